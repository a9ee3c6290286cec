namespace Mazekeep.Battle.Field;

/// <summary>
/// Keeps a battlefield in view along one axis: a field larger than the view's free band may move until its edge
/// meets the band's edge; a smaller one sits in the middle of the band, since there is nothing more to see.
/// </summary>
public static class CameraFieldFit
{
    /// <summary>The range of the camera's centre for one axis.</summary>
    /// <param name="fieldMin">Low edge of the field in world units.</param>
    /// <param name="fieldMax">High edge of the field in world units.</param>
    /// <param name="bandBelow">Distance from the camera's centre down (or left) to the band's edge.</param>
    /// <param name="bandAbove">Distance from the camera's centre up (or right) to the band's edge.</param>
    public static (float Min, float Max) CentreRange(float fieldMin, float fieldMax, float bandBelow, float bandAbove)
    {
        var lowEdgeMeets = fieldMin + bandBelow;
        var highEdgeMeets = fieldMax - bandAbove;
        if (lowEdgeMeets <= highEdgeMeets) return (lowEdgeMeets, highEdgeMeets);
        var centred = (lowEdgeMeets + highEdgeMeets) * 0.5f;
        return (centred, centred);
    }

    /// <summary>The fitted range kept inside [min, max] (min ≤ max); where the two do not meet, the end of
    /// [min, max] nearest to the fitted range.</summary>
    public static (float Min, float Max) Within(float min, float max, (float Min, float Max) fitted) =>
        (Math.Clamp(fitted.Min, min, max), Math.Clamp(fitted.Max, min, max));
}
