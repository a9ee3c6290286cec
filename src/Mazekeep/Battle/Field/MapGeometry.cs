using Mazekeep.Shared.Geometry;

namespace Mazekeep.Battle.Field;

/// <summary>The search grid and the spawn and goal cells of one battlefield map.</summary>
public readonly record struct MapGeometry(GridPoint BottomLeft, GridPoint TopRight, GridPoint Start, GridPoint Target)
{
    /// <summary>The geometry of maps 1 to 5; false for any other map, whose scene values stay.</summary>
    public static bool TryGet(int map, out MapGeometry geometry)
    {
        geometry = map switch
        {
            1 => new(new(-11, -5), new(11, 6), new(-10, 1), new(11, 1)),
            2 => new(new(-11, -5), new(11, 6), new(0, 6), new(11, 1)),
            3 => new(new(-11, -16), new(13, 8), new(-10, 3), new(8, -16)),
            4 => new(new(-11, -16), new(13, 8), new(-4, -16), new(8, -16)),
            5 => new(new(-11, -10), new(15, 7), new(-11, 1), new(15, -5)),
            _ => default,
        };
        return map is >= 1 and <= 5;
    }
}
