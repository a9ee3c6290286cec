/*
 * Builds the top bar and stores its counters and buttons in the HUD for the battle to update and
 * bind. Build places the gold, lives and jamstone counters from the left and the pause button at
 * the right, and leaves the wave counter, speed buttons and route toggle to helpers. Each piece
 * has a fixed offset from its own anchor, so changing one width means moving its neighbours.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>The slim strip along the top: gold, lives, jamstones, the wave count, speed and pause.</summary>
internal static class TopBarBuilder
{
    /// <summary>
    /// The coming-waves strip and the undo-sale button are placed below the bar by this height, so
    /// they move when it changes.
    /// </summary>
    public const float Height = 108f;

    public static void Build(GameObject root, Localizer loc, BattleHud hud)
    {
        var bar = HudKit.TopStrip(root, "TopBar", Height);
        UiFactory.Image(bar, null, HudKit.Strip);
        var edge = HudKit.TopStrip(bar.GameObject, "Edge", 3f);
        // Puts the 3 high line at 105, flush with the bar's lower edge.
        edge.AnchoredPosition = new Vector2(0f, Height - 3f);
        UiFactory.Image(edge, null, HudKit.StripEdge).RaycastTarget = false;
        var top = bar.GameObject;

        // The counters leave gaps of 12: gold ends at 20 + 264 = 284 and lives start at 296, lives
        // end at 480 and jamstones start at 492.
        hud.moneyText = HudKit.Counter(top, "Gold", "moneyText", UiAnchor.TopLeft, new Vector2(20f, 14f), 264f, "icon/gold", Palette.Gold);
        hud.livesText = HudKit.Counter(top, "Lives", "livesText", UiAnchor.TopLeft, new Vector2(296f, 14f), 184f, "icon/heart", HudKit.LivesPink);
        hud.Text_JamStone = HudKit.Counter(top, "JamStone", "Text_JamStone", UiAnchor.TopLeft, new Vector2(492f, 14f), 224f, "icon/jamstone", HudKit.JamPink);
        hud.moneyText.Value = "0G";
        hud.Text_JamStone.Value = "0J";
        BuildWaveCounter(top, loc, hud);
        BuildSpeedButtons(top, hud);

        hud.Toggle_RouteArrows = BuildRouteToggle(top);
        // Counted from the right edge, pause covers 20 to 112, the speed buttons 126 to 302 and
        // the route toggle 314 to 402.
        hud.Button_Pause = HudKit.SpriteButton(top, "Button_Pause", UiAnchor.TopRight, new Vector2(-20f, 14f), new Vector2(92f, 80f), "ui/button");
        HudKit.Icon(hud.Button_Pause.GameObject, "Icon", "icon/pause", UiAnchor.Center, new Vector2(0f, -3f), 46f);
    }

    private static void BuildWaveCounter(GameObject top, Localizer loc, BattleHud hud)
    {
        var pill = HudKit.Box(top, "Wave", UiAnchor.Top, new Vector2(0f, 14f), new Vector2(440f, 80f));
        HudKit.Panel(pill);
        HudKit.Icon(pill.GameObject, "Icon", "icon/wave", UiAnchor.Left, new Vector2(12f, 0f), 60f);
        HudKit.Label(pill.GameObject, "Label", UiAnchor.Left, new Vector2(82f, 2f), new Vector2(170f, 60f),
            loc.Translate("Battle/Wave"), 30f, Palette.Muted, TextAlignment.Left);
        // Right-aligned, so the count grows towards the label and its end stays put as the numbers
        // get longer.
        hud.waveText = HudKit.Label(pill.GameObject, "waveText", UiAnchor.Right, new Vector2(-18f, 0f), new Vector2(200f, 70f),
            "0 / 0", 44f, Palette.Parchment, TextAlignment.Right, bold: true, outline: Palette.Ink);
    }

    /// <summary>Left of the speed button: the route arrows on or off, lit while on.</summary>
    private static Toggle BuildRouteToggle(GameObject top)
    {
        var rect = HudKit.Box(top, "Toggle_RouteArrows", UiAnchor.TopRight, new Vector2(-314f, 14f), new Vector2(88f, 80f));
        var image = HudKit.Panel(rect, "ui/button");
        var toggle = rect.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = image;
        HudKit.Icon(rect.GameObject, "Icon", "icon/route", UiAnchor.Center, new Vector2(0f, -3f), 56f);
        var ring = UiFactory.Image(UiFactory.Fill(rect.GameObject, "On", -4f), "ui/ring", Palette.Gold);
        // The ring is drawn over the button, so it must not catch the tap meant for the toggle.
        ring.RaycastTarget = false;
        toggle.Checkmark = ring;
        // The arrows start off, and setting it without notice keeps this first state from being
        // reported as a player's change.
        toggle.SetIsOnWithoutNotify(false);
        return toggle;
    }

    /// <summary>Three buttons on one spot; the battle shows only the one of the current speed, ×1 at first.</summary>
    private static void BuildSpeedButtons(GameObject top, BattleHud hud)
    {
        var speeds = new GameObject[3];
        hud.Button_GameSpeed = new Button[3];
        for (var i = 0; i < 3; i++)
        {
            // The speed is the index plus one and picks the object name, the icon and the label:
            // index 1 gives icon/speed2 and "×2".
            var speed = i + 1;
            var button = HudKit.SpriteButton(top, $"Buttton_GameSpeed{speed}", UiAnchor.TopRight, new Vector2(-126f, 14f),
                new Vector2(176f, 80f), "ui/button_green");
            HudKit.Icon(button.GameObject, "Icon", $"icon/speed{speed}", UiAnchor.Left, new Vector2(18f, -3f), 50f);
            HudKit.Label(button.GameObject, "Text", UiAnchor.Right, new Vector2(-20f, -4f), new Vector2(90f, 64f), $"×{speed}",
                42f, Color.White, TextAlignment.Center, bold: true, outline: Palette.TitleOutline);
            hud.Button_GameSpeed[i] = button;
            speeds[i] = button.GameObject;
            // All three cover the same place, so just the first starts active; whoever changes the
            // speed has to hide one and show another.
            button.GameObject.SetActive(i == 0);
        }
        // These fields hold the same three buttons as Button_GameSpeed, as game objects for
        // showing and hiding; Button_GameSpeed[0] and Buttton_GameSpeed1 belong together.
        hud.Buttton_GameSpeed1 = speeds[0];
        hud.Buttton_GameSpeed2 = speeds[1];
        hud.Buttton_GameSpeed3 = speeds[2];
    }
}
