/*
 * Searches a route over a grid of integer cells and returns 1 when the target is reached, 2 when
 * the open list runs dry. PathFindingINT builds a node per cell, then keeps moving one node from
 * the open to the closed list and offers its neighbours to OpenListAdd, which prices them and
 * links them to the current node. The route is read back from the target along those links and
 * reversed. Both methods work on the same fields, so OpenListAdd depends on curNode and the lists
 * the loop has set up.
 */
using System.Numerics;
using Mazekeep.Battle.Field;
using Mazekeep.Combat;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Tests.Battle.Field;

/// <summary>
/// The route search written out literally, with fresh nodes and plain lists searched by Contains, as the
/// yardstick for the finder's faster bookkeeping.
/// </summary>
internal sealed class RouteReferenceSearch
{
    private readonly GameEngine engine;
    private readonly GridPoint bottomLeft, topRight, startPos, targetPos;
    private readonly bool allowDiagonal, dontCrossCorner;
    private Node[,] nodeArray = new Node[0, 0];
    private Node startNode = null!, targetNode = null!, curNode = null!;

    /// <summary>
    /// Corners, ends and movement rules are copied here, so a value assigned to the finder later is
    /// not seen. Walls are read at each search instead.
    /// </summary>
    public RouteReferenceSearch(GameEngine engine, ASTARAL settings)
    {
        this.engine = engine;
        bottomLeft = settings.bottomLeft;
        topRight = settings.topRight;
        startPos = settings.startPos;
        targetPos = settings.targetPos;
        allowDiagonal = settings.allowDiagonal;
        dontCrossCorner = settings.dontCrossCorner;
    }

    public List<Node> FinalNodeList { get; private set; } = new();
    public List<Node> OpenList { get; private set; } = new();
    public List<Node> ClosedList { get; private set; } = new();

    public int PathFindingINT()
    {
        // Both corners belong to the grid, hence the + 1: from -2 to 2 makes 5 columns. The ends
        // must lie inside it, as they are used as indexes without a check.
        var sizeX = topRight.X - bottomLeft.X + 1;
        var sizeY = topRight.Y - bottomLeft.Y + 1;
        nodeArray = new Node[sizeX, sizeY];
        var layer = engine.Physics.Layers.NameToLayer("Wall");
        for (var i = 0; i < sizeX; i++)
            for (var j = 0; j < sizeY; j++)
            {
                var isWall = false;
                // An unknown layer gives a negative number, and C# would turn 1 << -1 into bit 31
                // instead of failing, so the physics query is skipped and the cell stays free.
                if (layer >= 0)
                    isWall = engine.Physics.OverlapCircle(new Vector2(i + bottomLeft.X, j + bottomLeft.Y), 0.4f, 1 << layer) is not null;
                nodeArray[i, j] = new Node(isWall, i + bottomLeft.X, j + bottomLeft.Y);
            }
        startNode = nodeArray[startPos.X - bottomLeft.X, startPos.Y - bottomLeft.Y];
        targetNode = nodeArray[targetPos.X - bottomLeft.X, targetPos.Y - bottomLeft.Y];
        OpenList = new List<Node> { startNode };
        ClosedList = new List<Node>();
        FinalNodeList = new List<Node>();
        while (OpenList.Count > 0)
        {
            curNode = OpenList[0];
            // An entry replaces the candidate only with F no higher and H strictly lower. Against
            // F 60 and H 30, an entry with F 50 and H 40 is passed over, while F 60 and H 20 is
            // taken. Full ties keep the earlier entry, so insertion order shapes the route.
            for (var i = 1; i < OpenList.Count; i++)
                if (OpenList[i].F <= curNode.F && OpenList[i].H < curNode.H) curNode = OpenList[i];
            OpenList.Remove(curNode);
            ClosedList.Add(curNode);
            if (curNode == targetNode)
            {
                var targetCurNode = targetNode;
                // When start and target are the same cell this loop does not run and the route is
                // that one node.
                while (targetCurNode != startNode)
                {
                    FinalNodeList.Add(targetCurNode);
                    targetCurNode = targetCurNode.ParentNode!;
                }
                FinalNodeList.Add(startNode);
                FinalNodeList.Reverse();
                return 1;
            }
            if (allowDiagonal)
            {
                OpenListAdd(curNode.x + 1, curNode.y + 1);
                OpenListAdd(curNode.x - 1, curNode.y + 1);
                OpenListAdd(curNode.x - 1, curNode.y - 1);
                OpenListAdd(curNode.x + 1, curNode.y - 1);
            }
            OpenListAdd(curNode.x, curNode.y + 1);
            OpenListAdd(curNode.x + 1, curNode.y);
            OpenListAdd(curNode.x, curNode.y - 1);
            OpenListAdd(curNode.x - 1, curNode.y);
        }
        return 2;
    }

    private void OpenListAdd(int checkX, int checkY)
    {
        if (checkX < bottomLeft.X || checkX > topRight.X || checkY < bottomLeft.Y || checkY > topRight.Y) return;
        var node = nodeArray[checkX - bottomLeft.X, checkY - bottomLeft.Y];
        if (node.isWall || ClosedList.Contains(node)) return;
        // On a diagonal step these are the two cells beside it. On a straight step they are the
        // offered cell and the current one, so they only matter when the start itself is a wall;
        // dontCrossCorner then refuses straight steps out of it.
        var sideA = nodeArray[curNode.x - bottomLeft.X, checkY - bottomLeft.Y].isWall;
        var sideB = nodeArray[checkX - bottomLeft.X, curNode.y - bottomLeft.Y].isWall;
        if (allowDiagonal && sideA && sideB) return;
        if (dontCrossCorner && (sideA || sideB)) return;
        var moveCost = curNode.G + (curNode.x - checkX == 0 || curNode.y - checkY == 0 ? 10 : 14);
        // A cheaper way to a node already in the list appends it a second time, and Remove takes
        // out just one entry, so duplicates can be left over.
        if (moveCost < node.G || !OpenList.Contains(node))
        {
            node.G = moveCost;
            node.H = (Math.Abs(node.x - targetNode.x) + Math.Abs(node.y - targetNode.y)) * 10;
            node.ParentNode = curNode;
            OpenList.Add(node);
        }
    }
}
