/*
 * Creates the wall-placing strip with its hint, sell toggle and done button, plus a separate route
 * warning, and returns them in a WallPanel. Both the strip and the warning start hidden, and no
 * handlers are attached here, so the caller has to show them and bind the controls.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>The wall-building strip shown instead of the build bar while walls are placed, and the route warning.</summary>
public static class WallPanelBuilder
{
    /// <summary>
    /// The fields are null until Build fills them, so take an instance from Build and don't
    /// construct one elsewhere.
    /// </summary>
    public sealed class WallPanel
    {
        public GameObject Panel_ExWall = null!;
        public Toggle Toggle_Sell = null!;
        public Button Button_Done = null!;
        public Text warning_text = null!;
        /// <summary>What the strip's mode does: building walls, or taking bare walls down.</summary>
        public Text Hint = null!;
    }

    public static WallPanel Build(Canvas canvas, Localizer loc)
    {
        var root = canvas.GameObject;
        var result = new WallPanel();
        var strip = HudKit.Box(root, "Panel_ExWall", UiAnchor.Bottom, new Vector2(UnderBarsBuilder.CentreOffset, -16f), new Vector2(1260f, 120f));
        HudKit.Panel(strip);
        HudKit.Icon(strip.GameObject, "Icon", "icon/wall", UiAnchor.Left, new Vector2(24f, 0f), 84f);
        // Starts with the controller's own hint term; the label is handed out so that its text can
        // follow the strip's mode.
        result.Hint = HudKit.Label(strip.GameObject, "Hint", UiAnchor.Left, new Vector2(126f, 0f), new Vector2(700f, 100f),
            loc.Translate(GameManager.WallHintTerm), 34f, Palette.Parchment, TextAlignment.Left, outline: Palette.Ink);
        result.Hint.WordWrap = true;

        var sell = HudKit.Box(strip.GameObject, "Toggle_Sell", UiAnchor.Right, new Vector2(-250f, 0f), new Vector2(200f, 92f));
        var sellImage = UiFactory.Image(sell, "ui/button_red", Color.White, ImageType.Sliced);
        // The negative inset lets the ring reach 6 beyond the button's edges, so it frames the
        // button.
        var ring = UiFactory.Image(UiFactory.Fill(sell.GameObject, "On", -6f), "ui/ring", Palette.Gold, ImageType.Simple);
        ring.RaycastTarget = false;
        ButtonLabel(sell.GameObject, loc.Translate("Battle/Sell"));
        result.Toggle_Sell = sell.GameObject.AddComponent<Toggle>();
        result.Toggle_Sell.TargetGraphic = sellImage;
        // The ring serves as the toggle's checkmark, so selling mode shows as a gold outline and
        // not as a tick.
        result.Toggle_Sell.Checkmark = ring;

        result.Button_Done = HudKit.SpriteButton(strip.GameObject, "Button_Done", UiAnchor.Right, new Vector2(-24f, 0f), new Vector2(200f, 92f), "ui/button_green");
        ButtonLabel(result.Button_Done.GameObject, loc.Translate("Battle/Done"));
        result.Panel_ExWall = strip.GameObject;
        strip.GameObject.SetActive(false);

        // Parented to the canvas root and not to the strip, so the warning can be shown while the
        // strip is hidden.
        result.warning_text = HudKit.Label(root, "warning_text", UiAnchor.Bottom, new Vector2(UnderBarsBuilder.CentreOffset, -170f),
            new Vector2(1100f, 72f), loc.Translate("Battle/RouteBlocked"), 48f, HudKit.Warning, bold: true, outline: Palette.Ink);
        result.warning_text.GameObject.SetActive(false);
        return result;
    }

    /// <summary>
    /// Fills the button with its caption, inset by 6; shared so that the sell and done captions
    /// look alike.
    /// </summary>
    private static void ButtonLabel(GameObject button, string text)
    {
        var label = UiFactory.Label(UiFactory.Fill(button, "Text", 6f), text, 36f, Color.White);
        label.Bold = true;
        label.OutlineColor = Palette.TitleOutline;
    }
}
