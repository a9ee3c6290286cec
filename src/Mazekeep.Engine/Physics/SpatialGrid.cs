using System.Numerics;

namespace Mazekeep.Engine.Physics;

/// <summary>
/// An unbounded uniform grid of hashed cells holding collider slots. Each collider sits in every cell its
/// bounds touch; cells are kept once made, so a world whose colliders roam a fixed area stops allocating.
/// </summary>
internal sealed class SpatialGrid
{
    /// <summary>A collider covering more cells than this goes to the large list instead.</summary>
    public const int LargeCellLimit = 1024;

    private const float CoordinateLimit = 1e9f;

    private readonly PairMap cellIndex = new();
    private readonly List<GridCell> cells = new();
    private float inverseCellSize;

    public SpatialGrid(float cellSize) => SetCellSize(cellSize);

    public float CellSize { get; private set; }

    public List<int> Large { get; } = new();

    /// <summary>Every cell that ever held a collider lies inside; queries never walk past it.</summary>
    public CellRange Occupied { get; private set; } = new(0, 0, -1, -1);

    public void SetCellSize(float cellSize)
    {
        CellSize = cellSize;
        inverseCellSize = 1f / cellSize;
    }

    public GridCell? CellAt(int x, int y) => cellIndex.TryGetValue(KeyOf(x, y), out var index) ? cells[index] : null;

    // Coordinates stay within ±1e9, so flipping the top bit never gives the map's empty key 0.
    private static long KeyOf(int x, int y) => (((long)x << 32) | (uint)y) ^ long.MinValue;

    public int CellCoordinate(float v) => (int)Math.Clamp(MathF.Floor(v * inverseCellSize), -CoordinateLimit, CoordinateLimit);

    public CellRange RangeOf(Vector2 min, Vector2 max) =>
        new(CellCoordinate(min.X), CellCoordinate(min.Y), CellCoordinate(max.X), CellCoordinate(max.Y));

    /// <summary>Moves the collider to the cells its new shape touches.</summary>
    public void Place(Collider2D collider, in WorldShape shape, bool trigger, int layer)
    {
        if (!float.IsFinite(shape.Centre.X + shape.Centre.Y + shape.Half.X + shape.Half.Y))
        {
            Remove(collider);
            return;
        }
        var range = RangeOf(shape.Min, shape.Max);
        if (range.CellCount > LargeCellLimit)
        {
            if (collider.Placement == GridPlacement.Large) return;
            Remove(collider);
            Large.Add(collider.Slot);
            collider.Placement = GridPlacement.Large;
            return;
        }
        if (collider.Placement == GridPlacement.Cells && collider.Range == range && collider.PlacedAsTrigger == trigger
            && collider.PlacedLayer == layer) return;
        Remove(collider);
        Insert(collider, range, trigger, layer);
    }

    private void Insert(Collider2D collider, CellRange range, bool trigger, int layer)
    {
        var needed = (int)range.CellCount;
        if (collider.Cells.Length < needed) collider.Cells = new GridCell[Math.Max(needed, collider.Cells.Length * 2)];
        var n = 0;
        for (var y = range.MinY; y <= range.MaxY; y++)
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                var cell = GetOrCreate(x, y);
                cell.Add(collider.Slot, layer, trigger);
                collider.Cells[n++] = cell;
            }
        collider.CellCount = n;
        collider.Range = range;
        collider.Placement = GridPlacement.Cells;
        collider.PlacedAsTrigger = trigger;
        collider.PlacedLayer = layer;
        Occupied = Occupied.IsEmpty ? range : Occupied.Union(range);
    }

    public void Remove(Collider2D collider)
    {
        if (collider.Placement == GridPlacement.Cells)
        {
            for (var i = 0; i < collider.CellCount; i++)
            {
                collider.Cells[i].Remove(collider.Slot, collider.PlacedAsTrigger);
                collider.Cells[i] = null!;
            }
            collider.CellCount = 0;
        }
        else if (collider.Placement == GridPlacement.Large)
        {
            Large.Remove(collider.Slot);
        }
        collider.Placement = GridPlacement.None;
    }

    /// <summary>Forgets every cell once the caller has removed every collider; it places them again.</summary>
    public void ClearCells()
    {
        cells.Clear();
        cellIndex.Clear();
        Occupied = new CellRange(0, 0, -1, -1);
    }

    private GridCell GetOrCreate(int x, int y)
    {
        var key = KeyOf(x, y);
        if (cellIndex.TryGetValue(key, out var index)) return cells[index];
        var cell = new GridCell();
        cellIndex.Add(key, cells.Count);
        cells.Add(cell);
        return cell;
    }
}
