/*
 * Builds the placement strip and the separate hero hint, both hidden, and returns the three
 * objects other code needs to drive them. Build makes one inactive row per entry of
 * HunterClass.BuildOrder plus one for the barracks and gives them to a HunterPanelRows component.
 * When the strip is opened, that component reads GameManager's value_tower and shows the row at
 * that value minus one. The build mode must therefore be set before the strip is activated;
 * changing it while the strip is open does not swap the row.
 */
using System.Globalization;
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// The placement strip shown instead of the build bar while a hunter is placed: the class being placed, its
/// price, how to place it and a cancel button. One row per class and one for the barracks; the strip shows the
/// row of the build mode.
/// </summary>
public static class HunterPanelBuilder
{
    public sealed class HunterPanel
    {
        public GameObject Panel_HunterWall = null!;
        public Button Button_Cancel = null!;
        public GameObject Buttton_warnung = null!;
    }

    public static HunterPanel Build(Canvas canvas, Localizer loc)
    {
        var root = canvas.GameObject;
        var strip = HudKit.Box(root, "Panel_HunterWall", UiAnchor.Bottom, new Vector2(UnderBarsBuilder.CentreOffset, -16f), new Vector2(1260f, 120f));
        HudKit.Panel(strip);
        // Row i belongs to build mode i + 1. With five classes, indices 0 to 4 serve modes 1 to 5
        // and the barracks, stored last, appears for mode 6. Reordering the rows without the modes
        // would show the wrong class.
        var rows = new GameObject[HunterClass.BuildOrder.Count + 1];
        for (var i = 0; i < HunterClass.BuildOrder.Count; i++)
            rows[i] = ClassRow(strip.GameObject, HunterClass.BuildOrder[i], loc.Translate("Battle/HunterHint"), loc);
        rows[^1] = ClassRow(strip.GameObject, HunterClass.Barracks, loc.Translate("Battle/BarracksHint"), loc);
        var cancel = HudKit.SpriteButton(strip.GameObject, "Button_Cancel", UiAnchor.Right, new Vector2(-24f, 0f), new Vector2(200f, 92f), "ui/button_red");
        // This label fills the button instead of using a fixed box, so it bypasses HudKit.Label
        // and has its bold and outline set by hand.
        var label = UiFactory.Label(UiFactory.Fill(cancel.GameObject, "Text", 6f), loc.Translate("Battle/Cancel"), 36f, Color.White);
        label.Bold = true;
        label.OutlineColor = Palette.TitleOutline;
        // Rows is an empty array until this assignment, so an earlier OnEnable would have nothing
        // to switch.
        strip.GameObject.AddComponent<HunterPanelRows>().Rows = rows;
        strip.GameObject.SetActive(false);

        // Attached to the canvas and not to the strip, so it can be shown while the strip is
        // hidden. Despite its name it is a plain label with no Button component.
        var warning = HudKit.Label(root, "Buttton_warnung", UiAnchor.Left, new Vector2(140f, 80f), new Vector2(640f, 110f),
            loc.Translate("Battle/HeroHint"), 34f, HudKit.Warning, TextAlignment.Left, bold: true, outline: Palette.Ink);
        warning.GameObject.SetActive(false);
        return new HunterPanel { Panel_HunterWall = strip.GameObject, Button_Cancel = cancel, Buttton_warnung = warning.GameObject };
    }

    /// <summary>The emblem, name and price of what is placed, and how to place it.</summary>
    private static GameObject ClassRow(GameObject strip, HunterClass hunter, string hint, Localizer loc)
    {
        // The row ends at 20 + 970 = 990, short of the cancel button, whose left edge is at 1260 -
        // 24 - 200 = 1036.
        var row = HudKit.Box(strip, $"Row_{hunter.Id}", UiAnchor.Left, new Vector2(20f, 0f), new Vector2(970f, 110f));
        HudKit.Label(row.GameObject, "Hint", UiAnchor.Left, new Vector2(410f, 0f), new Vector2(560f, 70f), hint, 32f,
            Palette.Parchment, TextAlignment.Left, outline: Palette.Ink);
        HudKit.Icon(row.GameObject, "Icon", hunter.Icon, UiAnchor.Left, Vector2.Zero, 92f);
        // Name and price are both placed from the row's middle line. The name covers 42 above to 6
        // below it and the price 6 to 42 below, so they meet without overlapping.
        HudKit.Label(row.GameObject, "Name", UiAnchor.Left, new Vector2(104f, -18f), new Vector2(290f, 48f),
            loc.Translate(hunter.Term), 38f, Palette.Gold, TextAlignment.Left, bold: true, outline: Palette.Ink);
        var price = HudKit.Box(row.GameObject, "Price", UiAnchor.Left, new Vector2(104f, 24f), new Vector2(200f, 36f));
        HudKit.Icon(price.GameObject, "Coin", "icon/gold", UiAnchor.Left, Vector2.Zero, 34f);
        // The price is read once, while the strip is built, and stays as text; a later change in
        // HunterClass.Price would not appear here.
        HudKit.Label(price.GameObject, "Text", UiAnchor.Left, new Vector2(42f, 0f), new Vector2(150f, 36f),
            hunter.Price.ToString(CultureInfo.InvariantCulture), 32f, Palette.Parchment, TextAlignment.Left, bold: true, outline: Palette.Ink);
        row.GameObject.SetActive(false);
        return row.GameObject;
    }
}
