using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;

namespace Mazekeep.Battle.Field;

/// <summary>
/// The emblem of a build card, dragged out over the battlefield: it follows the pointer with the range circle of
/// what it places, drawn at its world size for the camera's zoom. Dropped on a free wall it buys there as two
/// taps would; dropped into an empty slot of its type it stays there; anywhere else it goes back to its card.
/// </summary>
public sealed class IconDrag : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The kind of slot the icon fits.</summary>
    public int type = 1;

    /// <summary>Key of the range table; a value above 25 keeps <see cref="ownScale"/>.</summary>
    public int value_c;

    /// <summary>The range scale of an icon whose <see cref="value_c"/> is not in the table.</summary>
    public float ownScale = 1f;

    /// <summary>The build mode a drop on a wall buys: 1..5 a class, 6 the barracks.</summary>
    public int unitType;

    /// <summary>The emblem that travels with the pointer.</summary>
    public RectTransform? icon;

    /// <summary>The front layer the emblem moves under while dragged.</summary>
    public RectTransform? dragParent;

    public SlotPanel? slotPanel;

    /// <summary>The card the emblem sits on; a locked card lets nothing be dragged.</summary>
    public Selectable? card;

    private GameObject? panel;
    private Transform? startParent;
    private Vector2 startAnchorMin, startAnchorMax, startPivot, startPosition;
    private Graphic? blocking;
    private bool dragging;

    public GameObject DraggedObject => icon?.GameObject ?? GameObject;

    private static GameManager? Battle => GameManager.Instance;

    protected override void Start() => SetRangeScale();

    public void OnBeginDrag(PointerEventData e)
    {
        if (icon is null || card is { IsInteractable: false } || Battle is not { } battle) return;
        dragging = true;
        panel = slotPanel?.PanelFor(Prefs.Read(HeroGameKeys.MapSelect), panel);
        panel?.SetActive(true);
        battle.CheckSpawnImage?.SetActive(true);
        slotPanel?.Panel_SpawnCheck?.SetActive(false);
        battle.TileMap_Wall?.SetActive(true);
        Lift(icon);
        Follow(e);
    }

    public void OnDrag(PointerEventData e)
    {
        if (dragging) Follow(e);
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (!dragging) return;
        dragging = false;
        var battle = Battle;
        var slot = SlotUnder(e.PointerCurrentRaycast);
        if (slot is null || !slot.OnDrop(this)) PutBack();
        if (blocking is not null) blocking.RaycastTarget = true;
        panel?.SetActive(false);
        if (battle is null) return;
        Park(battle);
        if (e.PointerCurrentRaycast is null && WorldTapRouter.CellAt(Engine, e.ScreenPosition) is { } cell) battle.DropOnCell(unitType, cell);
        else if (!battle.IsBuilding) battle.TileMap_Wall?.SetActive(false);
    }

    /// <summary>Sizes the range circle for this icon at the camera's zoom.</summary>
    public void SetRangeScale()
    {
        var circle = Battle?.towerRange;
        if (circle is null) return;
        var scale = (IconRangeTable.ScaleOf(value_c) ?? ownScale) * IconRangeTable.ZoomFactor(OrthographicSize());
        circle.Transform.LocalScale = new Vector3(scale, scale, 1f);
        if (circle.GameObject.GetComponentInParent<Canvas>() is { } canvas) circle.SizeDelta = new Vector2(IconRangeTable.CircleSize(canvas.Size.Y));
    }

    private float OrthographicSize() => Engine.Rendering.MainCamera?.OrthographicSize ?? IconRangeTable.ReferenceOrthographicSize;

    // The emblem leaves its card for the front layer and lets the pointer see what lies under it.
    private void Lift(RectTransform emblem)
    {
        startParent = emblem.Transform.Parent;
        (startAnchorMin, startAnchorMax, startPivot, startPosition) = (emblem.AnchorMin, emblem.AnchorMax, emblem.Pivot, emblem.AnchoredPosition);
        blocking = emblem.GetComponent<Graphic>();
        if (blocking is not null) blocking.RaycastTarget = false;
        if (dragParent is not null) emblem.Transform.SetParent(dragParent.Transform);
        emblem.SetAnchors(UiAnchor.TopLeft);
        emblem.Pivot = UiAnchor.Center;
    }

    private void Follow(PointerEventData e)
    {
        if (icon is not null) icon.AnchoredPosition = e.Position;
        if (Battle?.CheckSpawnImage?.GetComponent<RectTransform>() is { } marker) marker.AnchoredPosition = e.Position;
        SetRangeScale();
    }

    private void PutBack()
    {
        if (icon is null) return;
        icon.Transform.SetParent(startParent);
        icon.SetAnchors(startAnchorMin, startAnchorMax);
        icon.Pivot = startPivot;
        icon.AnchoredPosition = startPosition;
    }

    private static void Park(GameManager battle)
    {
        if (battle.CheckSpawnImage?.GetComponent<RectTransform>() is { } marker) marker.AnchoredPosition = GameManager.PreviewParking;
    }

    private static IconSlot? SlotUnder(GameObject? hit)
    {
        for (var t = hit?.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<IconSlot>() is { } slot) return slot;
        return null;
    }
}
