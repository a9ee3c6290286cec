namespace Mazekeep.Battle.Field;

/// <summary>Where the battle camera's centre may go on a map: x within [XMin, XMax], y within [YMin, YMax].</summary>
public readonly record struct CameraRanges(float XMin, float XMax, float YMin, float YMax)
{
    /// <summary>The ranges the camera starts with, kept on a map without its own.</summary>
    public static readonly CameraRanges AtCreation = new(-3f, 3f, -5f, 5f);

    /// <summary>The ranges of maps 1 to 5; false for any other map, whose ranges stay as they are.</summary>
    public static bool TryGet(int map, out CameraRanges ranges)
    {
        ranges = map switch
        {
            1 or 2 => new(-6f, 8f, -10f, 10f),
            3 or 4 => new(-6f, 8f, -19f, 10f),
            5 => new(-7f, 9f, -12f, 10f),
            _ => default,
        };
        return map is >= 1 and <= 5;
    }
}
