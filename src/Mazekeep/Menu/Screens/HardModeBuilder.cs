using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Menu.Maps;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Menu.Screens;

/// <summary>
/// The hard mode of each map: a card over a dim backdrop with the three difficulties side by side, each a card of
/// its own that starts that difficulty; a locked one says what opens it. Built hidden, one per map.
/// </summary>
internal static class HardModeBuilder
{
    public static readonly Vector2 CardSize = new(1340f, 800f);
    public static readonly Vector2 DifficultySize = new(390f, 470f);

    public static void Build(GameObject frame, Localizer loc, MenuScreen screen)
    {
        var count = MainManu.MapCount;
        screen.Panel_HardMode = new GameObject[count];
        screen.HardButtons = new Button[count][];
        screen.DifficultyLocks = new GameObject[count][];
        screen.Button_CloseHardMode = new Button[count];
        for (var map = 0; map < count; map++) BuildPanel(frame, loc, screen, map);
    }

    private static void BuildPanel(GameObject frame, Localizer loc, MenuScreen screen, int map)
    {
        var number = map + 1;
        var backdrop = UiKit.Backdrop(frame, $"Panel_HardMode_{number}");
        screen.Panel_HardMode[map] = backdrop;
        var card = UiKit.Box(backdrop, "Card", UiAnchor.Center, Vector2.Zero, CardSize);
        UiKit.Panel(card);
        var page = card.GameObject;
        MenuKit.Term(page, loc, "Title", UiAnchor.Top, new Vector2(0f, 30f), new Vector2(1100f, 90f), "Menu/HardTitle", 60f, Palette.Gold,
            bold: true, outline: Palette.TitleOutline, compose: t => MapFacts.Fill(t, number));
        MenuKit.TermParagraph(page, loc, "Text_Rules", UiAnchor.Top, new Vector2(0f, 126f), new Vector2(1180f, 100f), "Menu/Hard_Common", 32f,
            Palette.Parchment, TextAlignment.Top);
        screen.Button_CloseHardMode[map] = MenuKit.CloseButton(page);

        screen.HardButtons[map] = new Button[3];
        screen.DifficultyLocks[map] = new GameObject[3];
        for (var d = 0; d < 3; d++)
        {
            var x = (d - 1) * (DifficultySize.X + 40f);
            var (button, veil) = Difficulty(page, loc, map, d + 1, new Vector2(x, 80f));
            screen.HardButtons[map][d] = button;
            screen.DifficultyLocks[map][d] = veil;
        }
        backdrop.SetActive(false);
    }

    private static (Button, GameObject) Difficulty(GameObject page, Localizer loc, int map, int difficulty, Vector2 position)
    {
        var button = UiKit.SpriteButton(page, $"HardButton_{map + 1}_{difficulty}", UiAnchor.Center, position, DifficultySize, "ui/panel_light");
        button.DisabledColor = MenuKit.ShutCard;
        var card = button.GameObject;
        UiKit.Icon(card, "Medal", "menu/medal_hard", UiAnchor.Top, new Vector2(0f, 22f), 110f);
        UiKit.Label(card, "Level", UiAnchor.Top, new Vector2(0f, 52f), new Vector2(80f, 60f), difficulty.ToString(System.Globalization.CultureInfo.InvariantCulture),
            44f, Color.White, bold: true, outline: Palette.TitleOutline).RaycastTarget = false;
        MenuKit.Term(card, loc, "Title", UiAnchor.Top, new Vector2(0f, 140f), new Vector2(DifficultySize.X - 30f, 60f), "Menu/HardLevel", 42f,
            UiKit.CardInk, bold: true, compose: t => MapFacts.Fill(t, difficulty));
        MenuKit.TermParagraph(card, loc, "Text_Rule", UiAnchor.Top, new Vector2(0f, 204f), new Vector2(DifficultySize.X - 40f, 160f),
            RuleTerm(map, difficulty), 26f, UiKit.CardInk, TextAlignment.Top);
        var start = UiKit.Box(card, "Start", UiAnchor.Bottom, new Vector2(0f, -18f), new Vector2(DifficultySize.X - 44f, 84f));
        UiKit.Panel(start, "ui/button_green").RaycastTarget = false;
        MenuKit.Term(start.GameObject, loc, "Text", UiAnchor.Center, new Vector2(0f, -3f), new Vector2(DifficultySize.X - 70f, 70f), "Menu/Start",
            38f, Color.White, bold: true, outline: Palette.TitleOutline);
        // The lock covers the rule and the start, so the card still shows which difficulty it is.
        var lower = UiKit.Box(card, "RuleArea", UiAnchor.Top, new Vector2(0f, 196f), new Vector2(DifficultySize.X - 24f, DifficultySize.Y - 208f));
        var veil = LockFor(lower.GameObject, loc, map, difficulty);
        return (button, veil);
    }

    /// <summary>What a difficulty asks of the player; the last map's third opens nothing after it.</summary>
    private static string RuleTerm(int map, int difficulty) =>
        difficulty == 3 && map == MainManu.MapCount - 1 ? "Menu/Hard_Rule3Last" : $"Menu/Hard_Rule{difficulty}";

    /// <summary>Difficulty 1 of map 1 opens with map 5's clear, difficulty 1 of a later map with the previous map's
    /// difficulty 3, and any other with the difficulty before it on the same map.</summary>
    private static GameObject LockFor(GameObject card, Localizer loc, int map, int difficulty)
    {
        if (difficulty > 1) return MenuKit.LockVeil(card, loc, "Panel_Lock", "Menu/Locked_Difficulty", t => MapFacts.Fill(t, difficulty - 1), 30f, solid: true);
        if (map == 0) return MenuKit.LockVeil(card, loc, "Panel_Lock", "Menu/Locked_HardFirst", null, 30f, solid: true);
        return MenuKit.LockVeil(card, loc, "Panel_Lock", "Menu/Locked_Hard", t => MapFacts.Fill(t, map), 30f, solid: true);
    }
}
