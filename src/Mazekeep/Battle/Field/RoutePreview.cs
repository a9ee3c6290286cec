using System.Numerics;
using Mazekeep.Combat;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Battle.Field;

/// <summary>
/// While the player builds, and at any time the player has the route arrows on, draws the monsters' route as
/// chevrons from spawn to goal. In wall mode the cell under the pointer (or the one selected by a first tap)
/// previews the route a wall there would leave, with the same search the monsters use, or marks the cell as
/// blocking over the route that stays. A wall taken back for closing the route never leaves the field without
/// arrows: while the finder has no route, the last one it had is drawn.
/// </summary>
public sealed class RoutePreview : Behaviour
{
    public const int ChevronOrder = 6;
    /// <summary>Frames between refreshes of the current route while building; walls change only between waves.</summary>
    public const int RefreshFrames = 15;

    public static readonly Color RouteColour = new(1f, 0.55f, 0.16f, 0.92f);
    public static readonly Color PreviewColour = new(0.3f, 0.85f, 1f, 0.95f);
    public static readonly Color BlockedColour = new(1f, 0.25f, 0.2f, 0.9f);

    public GameManager Battle = null!;
    public WorldTapRouter Taps = null!;

    private readonly List<SpriteRenderer> chevrons = new();
    private SpriteRenderer blockedMark = null!;
    private List<Node>? shownRoute;
    private List<Node>? routeSeen;
    private List<Node>? lastRoute;
    private TileMapManager? previewCell;
    private bool previewBlocked;
    private int framesToRefresh;

    /// <summary>The route drawn now (the preview while one is shown).</summary>
    public IReadOnlyList<Node>? ShownRoute => shownRoute;
    public bool PreviewBlocked => previewBlocked;
    public TileMapManager? PreviewCell => previewCell;

    protected override void Awake()
    {
        var mark = new GameObject(Engine, "RouteBlockedMark");
        mark.Transform.SetParent(Transform);
        blockedMark = mark.AddComponent<SpriteRenderer>();
        blockedMark.Sprite = "ui/ring";
        blockedMark.Color = BlockedColour;
        blockedMark.Size = new Vector2(0.95f);
        blockedMark.SortingOrder = ChevronOrder + 1;
        mark.SetActive(false);
    }

    protected override void LateUpdate()
    {
        var building = Battle.TileMap_Wall is { } map && map.ActiveInHierarchy;
        if (!building && !Battle.RouteArrowsShown)
        {
            Hide();
            return;
        }
        var cell = building && Battle.value_tower == 0 && !Battle.WallSell ? HoveredFreeCell() : null;
        // A search made elsewhere (a wave start, a wall taken back) shows at once.
        var searched = Battle.aStarAlgorithm.FinalNodeList != routeSeen;
        if (cell != previewCell || searched || --framesToRefresh <= 0)
        {
            framesToRefresh = RefreshFrames;
            previewCell = cell;
            Refresh(building);
        }
    }

    /// <summary>The free cell under the pointer, else the cell waiting for its second tap.</summary>
    private TileMapManager? HoveredFreeCell()
    {
        var cell = Taps.CellAt(Input.PointerPosition);
        if (cell is { SetWall: false }) return cell;
        var selected = Battle.clickObject?.GetComponent<TileMapManager>();
        return selected is { _select: true, SetWall: false } && selected.IsActiveAndEnabled ? selected : null;
    }

    // Outside building the walls do not change: the finder's route is drawn as it is, and searched only when the
    // battle has not searched it yet.
    private void Refresh(bool building)
    {
        var search = Battle.aStarAlgorithm;
        var kept = search.FinalNodeList;
        previewBlocked = false;
        if (previewCell is null)
        {
            if (building || search.FinalNodeList.Count == 0) search.PathFinding();
            Draw(Walkable(search.FinalNodeList), RouteColour);
        }
        else
        {
            // The same search the wall test runs, with the wall standing for a moment.
            previewCell.tile.SetActive(true);
            var found = search.PathFindingINT() == 1;
            previewCell.tile.SetActive(false);
            previewBlocked = !found;
            if (found) Draw(search.FinalNodeList, PreviewColour);
            else Draw(Walkable(kept), RouteColour);
            search.FinalNodeList = kept;
        }
        routeSeen = search.FinalNodeList;
        blockedMark.GameObject.SetActive(previewBlocked);
        if (previewBlocked) blockedMark.Transform.Position = previewCell!.button.Transform.Position;
    }

    /// <summary>The route, or while the finder has none (a wall waiting for its test) the last one it had.</summary>
    private List<Node>? Walkable(List<Node> route)
    {
        if (route.Count > 0) lastRoute = route;
        return lastRoute ?? Battle.LastGoodRoute;
    }

    private void Draw(List<Node>? route, Color colour)
    {
        shownRoute = route;
        var count = route is null ? 0 : Math.Max(0, route.Count - 1);
        while (chevrons.Count < count) chevrons.Add(NewChevron());
        for (var i = 0; i < chevrons.Count; i++)
        {
            var chevron = chevrons[i];
            if (i >= count)
            {
                chevron.GameObject.SetActive(false);
                continue;
            }
            var from = route![i];
            var to = route[i + 1];
            chevron.GameObject.SetActive(true);
            chevron.Color = colour;
            chevron.Transform.Position = new Vector3((from.x + to.x) * 0.5f, (from.y + to.y) * 0.5f, 0f);
            chevron.Transform.LocalRotation = MathF.Atan2(to.y - from.y, to.x - from.x) * 180f / MathF.PI - 90f;
        }
    }

    private SpriteRenderer NewChevron()
    {
        var obj = new GameObject(Engine, "RouteChevron");
        obj.Transform.SetParent(Transform);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = "icon/chevron_up";
        renderer.Size = new Vector2(0.5f);
        renderer.SortingOrder = ChevronOrder;
        return renderer;
    }

    private void Hide()
    {
        if (shownRoute is null && previewCell is null) return;
        Draw(null, RouteColour);
        previewCell = null;
        previewBlocked = false;
        blockedMark.GameObject.SetActive(false);
        framesToRefresh = 0;
    }
}
