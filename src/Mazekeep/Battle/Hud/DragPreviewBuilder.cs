using System.Numerics;
using Mazekeep.Battle.Field;
using Mazekeep.Combat.Templates;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// The front layer a dragged build emblem travels on, with the marker and range circle that follow it (parked
/// off-screen between drags), the hint shown while one is dragged, and the slot panel that shows and hides them.
/// </summary>
internal static class DragPreviewBuilder
{
    public static void Build(GameObject root, Localizer loc, BattleHud hud)
    {
        var layer = UiFactory.Fill(root, "DragLayer");
        hud.DragLayer = layer;
        var marker = HudKit.Box(layer.GameObject, "CheckSpawnImage", UiAnchor.TopLeft, GameManager.PreviewParking, new Vector2(96f, 96f));
        marker.Pivot = UiAnchor.Center;
        var range = HudKit.Box(marker.GameObject, "towerRange", UiAnchor.Center, Vector2.Zero, new Vector2(IconRangeTable.CircleSize(Canvas.DefaultReferenceResolution.Y)));
        UiFactory.Image(range, UnitRangeCircle.Sprite, new Color(1f, 1f, 1f, 0.85f)).RaycastTarget = false;
        UiFactory.Image(marker, "ui/ring", new Color(0.45f, 0.95f, 0.45f, 0.95f)).RaycastTarget = false;
        hud.CheckSpawnImage = marker.GameObject;
        hud.towerRange = range;

        var hint = HudKit.Label(root, "Slot0", UiAnchor.Bottom, new Vector2(UnderBarsBuilder.CentreOffset, -UnderBarsBuilder.Height - 28f),
            new Vector2(1000f, 72f), loc.Translate("Battle/DragHint"), 40f, Palette.Parchment, bold: true, outline: Palette.Ink);
        hint.GameObject.SetActive(false);
        var panel = layer.GameObject.AddComponent<SlotPanel>();
        panel.Slot0 = hint.GameObject;
        hud.SlotPanel = panel;
        foreach (var drag in hud.IconDrags)
        {
            drag.dragParent = layer;
            drag.slotPanel = panel;
        }
    }
}
