using Mazekeep.Combat;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Battle.Field;

/// <summary>
/// The battlefield's route finder: an A* search over the integer cells between <see cref="bottomLeft"/> and
/// <see cref="topRight"/>, from <see cref="startPos"/> to <see cref="targetPos"/>, around the cells that hold a
/// collider on the "Wall" layer. Each search writes a new <see cref="FinalNodeList"/>, so monsters already
/// walking keep the route they took.
/// </summary>
public sealed partial class ASTARAL : Behaviour
{
    public const string NoRouteMessage = "경로를 찾을 수 없습니다.";
    public const int RouteFound = 1;
    public const int NoRoute = 2;

    public GridPoint bottomLeft, topRight, startPos, targetPos;
    public List<Node> FinalNodeList = new();
    public bool allowDiagonal, dontCrossCorner;
    public int sizeX, sizeY;
    public Node[,] NodeArray = new Node[0, 0];
    public Node? StartNode, TargetNode, CurNode;
    public List<Node> OpenList = new();
    public List<Node> ClosedList = new();

    protected override void Awake()
    {
        // Four-way movement: monsters walk along the tile rows and columns, never diagonally.
        allowDiagonal = false;
        dontCrossCorner = false;
        if (!MapGeometry.TryGet(Prefs.Read(BattleKeys.Map), out var geometry)) return;
        bottomLeft = geometry.BottomLeft;
        topRight = geometry.TopRight;
        startPos = geometry.Start;
        targetPos = geometry.Target;
    }

    /// <summary>Searches the route; callers read <see cref="FinalNodeList"/>, empty when there is none.</summary>
    public void PathFinding() => Search();

    /// <summary>Searches the route; <see cref="RouteFound"/> (1) or <see cref="NoRoute"/> (2).</summary>
    public int PathFindingINT()
    {
        if (Search()) return RouteFound;
        Log.Info(NoRouteMessage);
        return NoRoute;
    }

    /// <summary>Offers the cell (checkX, checkY), a neighbour of <see cref="CurNode"/>, to the open list.</summary>
    public void OpenListAdd(int checkX, int checkY)
    {
        var current = CurNode;
        var target = TargetNode;
        if (current is null || target is null) return;
        if (checkX < bottomLeft.X || checkX > topRight.X || checkY < bottomLeft.Y || checkY > topRight.Y) return;
        var node = BuiltNodeAt(checkX, checkY);
        if (node is null || node.isWall || node.InClosedList) return;
        if (allowDiagonal || dontCrossCorner)
        {
            // For a straight step these two are the node itself and the current node.
            var sideWall = BuiltNodeAt(current.x, checkY)?.isWall == true;
            var otherSideWall = BuiltNodeAt(checkX, current.y)?.isWall == true;
            if (allowDiagonal && sideWall && otherSideWall) return;
            if (dontCrossCorner && (sideWall || otherSideWall)) return;
        }
        var moveCost = current.G + (checkX == current.x || checkY == current.y ? StraightCost : DiagonalCost);
        if (moveCost >= node.G && node.InOpenList) return;
        node.G = moveCost;
        node.H = (Math.Abs(node.x - target.x) + Math.Abs(node.y - target.y)) * StraightCost;
        node.ParentNode = current;
        AddToOpenList(node);
    }
}
