/*
 * Checks the geometry and click targets of the battle HUD at several screen shapes, and its texts
 * in the supported languages. A HudFixture builds the HUD for a given size or language, and the
 * tests then walk its objects, measure their canvas rectangles or ask which object a click would
 * hit. Violations are mostly gathered in a list and asserted empty at the end, so one run names
 * all the offenders. Because an empty walk would pass such a check, two of the tests also demand a
 * minimum number of objects.
 */
using System.Numerics;
using Mazekeep.Battle.Field;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;

namespace Mazekeep.Tests.Battle.Hud;

public class BattleHudLayoutTests
{
    public static readonly TheoryData<int, int> Screens = new()
    {
        { 1280, 720 }, { 1920, 1080 }, { 2560, 1080 }, { 1024, 768 },
    };

    /// <summary>The battlefield's part of the canvas: below the top 12 %, above the bottom 18 %, inside the side columns.</summary>
    private static UiRect Battlefield(Vector2 canvas) =>
        new(canvas.X * 0.08f, canvas.Y * 0.12f, canvas.X * 0.84f, canvas.Y * 0.70f);

    [Theory]
    [MemberData(nameof(Screens))]
    public void Nothing_shown_covers_the_middle_of_the_screen(int width, int height)
    {
        var game = new HudFixture(width, height);
        var field = Battlefield(game.CanvasSize);
        var intruders = new List<string>();
        var graphics = 0;
        foreach (var obj in game.ShownObjects())
        {
            // Objects without an enabled graphic draw nothing, so layout containers may span the
            // battlefield without counting as intruders.
            if (obj.GetComponent<Graphic>() is not { Enabled: true }) continue;
            graphics++;
            var rect = obj.GetComponent<RectTransform>()!.GetCanvasRect();
            if (!rect.Intersect(field).IsEmpty) intruders.Add($"{obj.Name} {rect}");
        }
        Assert.Empty(intruders);
        // Guards against a pass in which the HUD was not built or hardly anything was shown.
        Assert.True(graphics > 100, $"only {graphics} graphics shown");
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Edge_pieces_keep_to_their_edges(int width, int height)
    {
        var game = new HudFixture(width, height);
        var hud = game.Hud;
        var size = game.CanvasSize;
        Rect(game.Find("Hunting_Btn"), out var hunting);
        Rect(game.Find("Panel_Hero"), out var heroes);
        Rect(hud.Button_StartWave.GameObject, out var wave);
        Rect(game.Find("TopBar"), out var top);
        Assert.Equal(size.X - 16f, hunting.Right, 0.01f);
        Assert.Equal(16f, heroes.X, 0.01f);
        Assert.Equal(size.X - 24f, wave.Right, 0.01f);
        Assert.Equal(size.Y - 20f, wave.Bottom, 0.01f);
        // The bar's own height is used on the expected side, so only its position and full width
        // are fixed here.
        Assert.Equal(new UiRect(0f, 0f, size.X, top.Height), top);
        Assert.True(wave.X > hud.Panel_UnderBar.GetCanvasRect().Right, "the wave button overlaps the build bar");
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_shown_control_takes_a_click_at_its_centre(int width, int height)
    {
        var game = new HudFixture(width, height);
        var missed = new List<string>();
        var controls = 0;
        foreach (var obj in game.ShownObjects())
        {
            if (obj.GetComponent<Selectable>() is not { } control) continue;
            // The profession bar counts as shown although it is parked below the canvas, where no
            // click can reach it.
            if (obj.GetComponent<RectTransform>()!.GetCanvasRect().Y >= game.CanvasSize.Y) continue; // the bar out of sight
            controls++;
            var hit = game.HitAt(game.CentreOf(control));
            // A click may land on a child such as a label or icon, which still belongs to the
            // control.
            if (!HudFixture.IsSelfOrBelow(hit, obj)) missed.Add($"{obj.Name} -> {hit?.Name ?? "nothing"}");
        }
        Assert.Empty(missed);
        Assert.True(controls >= 22, $"only {controls} controls shown");
    }

    [Fact]
    public void Pause_menu_buttons_take_clicks_and_its_backdrop_blocks_everything_behind()
    {
        var game = new HudFixture();
        var hud = game.Hud;
        var middle = new Vector2(game.Engine.Screen.Width, game.Engine.Screen.Height) * 0.5f;
        // Nothing in the middle takes the click before the menu opens, which gives the later
        // checks on blocking and on closing a baseline.
        Assert.Null(game.HitAt(middle));

        hud.pauseUI.SetActive(true);
        foreach (var button in new Selectable[] { hud.Button_Resume, hud.Button_Options, hud.Button_Retry, hud.Button_Quit, hud.Button_ExitGame })
            Assert.True(HudFixture.IsSelfOrBelow(game.HitAt(game.CentreOf(button)), button.GameObject), button.GameObject.Name);
        // These controls lie outside the menu's own buttons, so a hit on pauseUI or a child of it
        // shows that the backdrop covers the screen as far as they reach.
        foreach (var behind in new Component[] { hud.Button_StartWave, hud.Button_Hunter[0], hud.Button_Pause, hud.Button_Hero[2] })
            Assert.True(HudFixture.IsSelfOrBelow(game.HitAt(game.CentreOf(behind)), hud.pauseUI), $"{behind.GameObject.Name} is reachable");

        // The two pages are swapped by hand, so this part does not depend on the click handlers of
        // the Options and Back buttons.
        hud.Panel_PauseMenu.SetActive(false);
        hud.Panel_Option.SetActive(true);
        foreach (var button in new Selectable[] { hud.Button_DecreaseBGM, hud.Button_IncreaseBGM, hud.Button_DecreaseSFX, hud.Button_IncreaseSFX, hud.Button_OptionBack })
            Assert.True(HudFixture.IsSelfOrBelow(game.HitAt(game.CentreOf(button)), button.GameObject), button.GameObject.Name);

        hud.pauseUI.SetActive(false);
        Assert.Null(game.HitAt(middle));
        Assert.True(HudFixture.IsSelfOrBelow(game.HitAt(game.CentreOf(hud.Button_StartWave)), hud.Button_StartWave.GameObject));
    }

    [Theory]
    [MemberData(nameof(LanguageNames))]
    public void Every_text_is_translated(string language)
    {
        var game = new HudFixture(language: language);
        // A warning or error logged while the HUD is built in this language fails the test, even
        // when the labels look right.
        Assert.DoesNotContain(game.Engine.Log.Recent, line => line.Level != LogLevel.Info);
        var terms = game.Engine.Localization.Terms.ToHashSet();
        var untranslated = game.AllObjects()
            .Select(o => o.GetComponent<Text>()?.Value)
            .Where(value => value != null && (terms.Contains(value) || value.StartsWith("Battle/", StringComparison.Ordinal)))
            .ToList();
        Assert.Empty(untranslated);
    }

    /// <summary>
    /// Builds one row per entry of Localizer.Languages, so a newly added language is tested without
    /// a change here.
    /// </summary>
    public static TheoryData<string> LanguageNames() => new(Localizer.Languages);

    private static void Rect(GameObject obj, out UiRect rect) => rect = obj.GetComponent<RectTransform>()!.GetCanvasRect();
}
