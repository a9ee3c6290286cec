using Mazekeep.Combat;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Battle.Field;

public sealed partial class ASTARAL
{
    public const string WallLayerName = "Wall";
    public const float WallProbeRadius = 0.4f;

    // Far above the largest map; a scene value past it is a mistake, not a map.
    private const long MaxCells = 1 << 16;

    /// <summary>Sizes the grid and reads every cell's wall flag afresh; false, logged, for unusable corners.</summary>
    private bool BuildGrid()
    {
        var width = (long)topRight.X - bottomLeft.X + 1;
        var height = (long)topRight.Y - bottomLeft.Y + 1;
        if (width <= 0 || height <= 0 || width * height > MaxCells)
        {
            Log.Error($"Route grid from {bottomLeft} to {topRight} is not a usable grid");
            return false;
        }
        sizeX = (int)width;
        sizeY = (int)height;
        if (!Inside(startPos) || !Inside(targetPos))
        {
            Log.Error($"Route ends {startPos} and {targetPos} must lie inside the grid from {bottomLeft} to {topRight}");
            return false;
        }
        if (NodeArray.GetLength(0) != sizeX || NodeArray.GetLength(1) != sizeY) NodeArray = NewGrid(sizeX, sizeY);
        if (wallFlags.Length != sizeX * sizeY) wallFlags = new bool[sizeX * sizeY];
        var wallMask = WallMask();
        // One sweep over the walls gives every cell's flag, as a probe on each cell would.
        if (wallMask != 0)
            Engine.Physics.FlagPointsOverlapping(bottomLeft.X, bottomLeft.Y, sizeX, sizeY, WallProbeRadius, wallMask, wallFlags);
        else Array.Clear(wallFlags);
        for (var i = 0; i < sizeX; i++)
            for (var j = 0; j < sizeY; j++)
                NodeArray[i, j].Reset(wallFlags[j * sizeX + i], bottomLeft.X + i, bottomLeft.Y + j);
        return true;
    }

    private bool[] wallFlags = [];

    private static Node[,] NewGrid(int width, int height)
    {
        var grid = new Node[width, height];
        for (var i = 0; i < width; i++)
            for (var j = 0; j < height; j++)
                grid[i, j] = new Node(false, 0, 0);
        return grid;
    }

    // Without a "Wall" layer nothing can be a wall.
    private int WallMask() =>
        Engine.Physics.Layers.NameToLayer(WallLayerName) < 0 ? 0 : Engine.Physics.Layers.GetMask(WallLayerName);

    private bool Inside(GridPoint cell) =>
        cell.X >= bottomLeft.X && cell.X <= topRight.X && cell.Y >= bottomLeft.Y && cell.Y <= topRight.Y;

    // The grid as last built; null when the corners changed since and the cell is not in it.
    private Node? BuiltNodeAt(int x, int y)
    {
        var i = x - bottomLeft.X;
        var j = y - bottomLeft.Y;
        return (uint)i < (uint)NodeArray.GetLength(0) && (uint)j < (uint)NodeArray.GetLength(1) ? NodeArray[i, j] : null;
    }
}
