using System.Runtime.InteropServices;
using Mazekeep.Combat;

namespace Mazekeep.Battle.Field;

public sealed partial class ASTARAL
{
    private const int StraightCost = 10;
    private const int DiagonalCost = 14;

    private bool Search()
    {
        var found = FindTarget();
        FinalNodeList = found ? CopyRoute(StartNode!, TargetNode!) : new List<Node>();
        return found;
    }

    private bool FindTarget()
    {
        OpenList.Clear();
        ClosedList.Clear();
        CurNode = null;
        StartNode = TargetNode = null;
        if (!BuildGrid()) return false;
        StartNode = NodeArray[startPos.X - bottomLeft.X, startPos.Y - bottomLeft.Y];
        TargetNode = NodeArray[targetPos.X - bottomLeft.X, targetPos.Y - bottomLeft.Y];
        AddToOpenList(StartNode);
        while (OpenList.Count > 0)
        {
            var chosen = ChooseFromOpenList();
            var current = OpenList[chosen];
            CurNode = current;
            OpenList.RemoveAt(chosen);
            current.InClosedList = true;
            ClosedList.Add(current);
            if (current == TargetNode) return true;
            OfferNeighbours(current.x, current.y);
        }
        return false;
    }

    // The first entry stays chosen unless a later one has an F no greater AND an H strictly smaller, so the
    // route is not always the shortest. The index found is the node's first entry in the list: a later
    // duplicate of the chosen node can never beat it.
    private int ChooseFromOpenList()
    {
        var entries = CollectionsMarshal.AsSpan(OpenList);
        var chosen = 0;
        var best = entries[0];
        for (var k = 1; k < entries.Length; k++)
        {
            var entry = entries[k];
            if (entry.F <= best.F && entry.H < best.H)
            {
                best = entry;
                chosen = k;
            }
        }
        return chosen;
    }

    private void OfferNeighbours(int x, int y)
    {
        if (allowDiagonal)
        {
            OpenListAdd(x + 1, y + 1);
            OpenListAdd(x - 1, y + 1);
            OpenListAdd(x - 1, y - 1);
            OpenListAdd(x + 1, y - 1);
        }
        OpenListAdd(x, y + 1);
        OpenListAdd(x + 1, y);
        OpenListAdd(x, y - 1);
        OpenListAdd(x - 1, y);
    }

    // A node offered again with a lower cost is appended again; its earlier entry keeps its place.
    private void AddToOpenList(Node node)
    {
        node.InOpenList = true;
        OpenList.Add(node);
    }

    /// <summary>The route from start to target as detached copies, each linked to the copy before it.</summary>
    private static List<Node> CopyRoute(Node start, Node target)
    {
        var length = 1;
        for (var node = target; node != start; node = node.ParentNode!) length++;
        var route = new List<Node>(length);
        CollectionsMarshal.SetCount(route, length);
        var steps = CollectionsMarshal.AsSpan(route);
        var walker = target;
        for (var k = length - 1; k >= 0; k--)
        {
            steps[k] = walker.CopyForRoute();
            walker = walker.ParentNode!;
        }
        for (var k = 1; k < length; k++) steps[k].ParentNode = steps[k - 1];
        return route;
    }
}
