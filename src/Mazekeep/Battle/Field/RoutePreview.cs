using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Battle.Field;

/// <summary>
/// While the player builds, draws the monsters' route as chevrons from spawn to goal. In wall mode the cell
/// under the pointer (or the one selected by a first tap) previews the route a wall there would leave, with the
/// same search the monsters use, or shows the cell as blocking when no route would remain.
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
        if (!building)
        {
            Hide();
            return;
        }
        var cell = Battle.value_tower == 0 && !Battle.WallSell ? HoveredFreeCell() : null;
        if (cell != previewCell || --framesToRefresh <= 0)
        {
            framesToRefresh = RefreshFrames;
            previewCell = cell;
            Refresh();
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

    private void Refresh()
    {
        var search = Battle.aStarAlgorithm;
        var kept = search.FinalNodeList;
        previewBlocked = false;
        if (previewCell is null)
        {
            search.PathFinding();
            Draw(search.FinalNodeList, RouteColour);
        }
        else
        {
            // The same search the wall test runs, with the wall standing for a moment.
            previewCell.tile.SetActive(true);
            var found = search.PathFindingINT() == 1;
            previewCell.tile.SetActive(false);
            previewBlocked = !found;
            Draw(found ? search.FinalNodeList : null, PreviewColour);
        }
        if (previewCell is not null) search.FinalNodeList = kept;
        blockedMark.GameObject.SetActive(previewBlocked);
        if (previewBlocked) blockedMark.Transform.Position = previewCell!.button.Transform.Position;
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
