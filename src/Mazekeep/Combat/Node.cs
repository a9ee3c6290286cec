namespace Mazekeep.Combat;

/// <summary>One cell of the route search: its wall flag, coordinates, costs and predecessor.</summary>
public sealed class Node
{
    public bool isWall;
    public Node? ParentNode;
    public int x, y, G, H;

    // Search bookkeeping of the working grid, so membership tests need no scan of the lists.
    internal bool InOpenList;
    internal bool InClosedList;

    public Node(bool _isWall, int _x, int _y)
    {
        isWall = _isWall;
        x = _x;
        y = _y;
    }

    public int F => G + H;

    /// <summary>Makes the node fresh for a new search over the same cell.</summary>
    internal void Reset(bool wall, int cellX, int cellY)
    {
        isWall = wall;
        x = cellX;
        y = cellY;
        G = 0;
        H = 0;
        ParentNode = null;
        InOpenList = false;
        InClosedList = false;
    }

    /// <summary>A detached copy for a route, so a later search cannot change a route a monster walks.</summary>
    internal Node CopyForRoute() => new(isWall, x, y) { G = G, H = H };
}
