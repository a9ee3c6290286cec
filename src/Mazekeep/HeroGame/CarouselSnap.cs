using Mazekeep.Shared.Geometry;

namespace Mazekeep.HeroGame;

/// <summary>Snap points of a carousel of n entries spread evenly over the scroll range 0 to 1.</summary>
public static class CarouselSnap
{
    /// <summary>Where entry <paramref name="index"/> sits; a single entry sits at 0 (spreading it would divide by zero).</summary>
    public static float Point(int index, int count) => count > 1 ? (float)index / (count - 1) : 0f;

    /// <summary>The entry whose snap point is within half a gap of <paramref name="scroll"/>; a single entry always is.</summary>
    public static int Nearest(float scroll, int count)
    {
        if (count <= 1 || !float.IsFinite(scroll)) return 0;
        return Math.Clamp((int)MathF.Round(scroll * (count - 1)), 0, count - 1);
    }
}
