/*
 * Checks the state of a newly built battle HUD and the few changes it makes by itself on clicks.
 * The start-up tests look objects up by name and test ActiveInHierarchy, which also takes hidden
 * parents into account. The bar test compares positions with the marker objects that give the
 * shown and the hidden height. The last two tests send clicks through the fixture and read the
 * resulting pages and toggle state.
 */
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Tests.Battle.Hud;

public class BattleHudStateTests
{
    public static readonly TheoryData<string> HiddenAtStart = new()
    {
        "Buttton_GameSpeed2", "Buttton_GameSpeed3", "pauseUI", "Panel_Option", "LodingTextPanel", "Panel_Load",
        "warning_text_Hunter", "Panel_tutorial", "WaveTextObject", "Button_UnderBarActive_Open",
    };

    public static readonly TheoryData<string> ShownAtStart = new()
    {
        "Buttton_GameSpeed1", "Button_Pause", "moneyText", "livesText", "waveText", "Text_JamStone", "Panel_UnderBar",
        "Panel_UnderBar_ProFession", "moneyText1", "Button_UnderBarActive_Close", "Button_StartWave", "Hunting_Btn", "Panel_Hero",
    };

    [Theory]
    [MemberData(nameof(HiddenAtStart))]
    public void Hidden_at_start(string name) => Assert.False(new HudFixture().Find(name).ActiveInHierarchy, name);

    [Theory]
    [MemberData(nameof(ShownAtStart))]
    public void Shown_at_start(string name) => Assert.True(new HudFixture().Find(name).ActiveInHierarchy, name);

    [Fact]
    public void A_new_player_has_the_first_two_classes_open_and_the_rest_locked()
    {
        var hud = new HudFixture().Hud;
        for (var i = 0; i < 5; i++)
        {
            var open = i < 2;
            Assert.Equal(open, hud.Button_Hunter[i].IsInteractable);
            // Lock and button are opposites here: indexes 0 and 1 are open without an overlay, and
            // 2 to 4 are closed beneath one.
            Assert.Equal(!open, hud.Panel_Button_Hunter[i].ActiveInHierarchy);
        }
    }

    [Fact]
    public void The_bars_rest_on_their_markers_with_the_profession_bar_out_of_sight()
    {
        var game = new HudFixture();
        var hud = game.Hud;
        Assert.Equal(hud.Position_ActiveUnderBar.AnchoredPosition.Y, hud.Panel_UnderBar.AnchoredPosition.Y);
        Assert.Equal(hud.Position_HideUnderBar.AnchoredPosition.Y, hud.Panel_UnderBar_ProFession.AnchoredPosition.Y);
        // An anchored position is relative to the parent, so a bar and its marker must share one
        // for equal Y values to mean the same place.
        Assert.Same(hud.Panel_UnderBar.Transform.Parent, hud.Position_ActiveUnderBar.Transform.Parent);
        Assert.Same(hud.Panel_UnderBar_ProFession.Transform.Parent, hud.Position_HideUnderBar.Transform.Parent);

        var height = game.CanvasSize.Y;
        var shown = hud.Panel_UnderBar.GetCanvasRect();
        Assert.InRange(shown.Bottom, height * 0.9f, height);
        // Y is the rectangle's top edge and grows downwards, so a value at or past the canvas
        // height puts the whole bar out of sight.
        Assert.True(hud.Panel_UnderBar_ProFession.GetCanvasRect().Y >= height, "the profession bar peeks above the bottom");

        // Moved to the shown marker, the profession bar takes exactly the build bar's place.
        hud.Panel_UnderBar_ProFession.AnchoredPosition = hud.Panel_UnderBar_ProFession.AnchoredPosition with
        {
            Y = hud.Position_ActiveUnderBar.AnchoredPosition.Y,
        };
        Assert.Equal(shown, hud.Panel_UnderBar_ProFession.GetCanvasRect());
    }

    [Fact]
    public void Options_and_back_swap_the_pause_menu_pages()
    {
        var game = new HudFixture();
        var hud = game.Hud;
        hud.pauseUI.SetActive(true);
        // Runs a frame with the menu active before the first click is sent to it.
        game.Engine.Tick();
        game.Click(hud.Button_Options);
        Assert.True(hud.Panel_Option.ActiveInHierarchy);
        Assert.False(hud.Panel_PauseMenu.ActiveInHierarchy);
        // The volume label must become visible along with its page, so its own active flag may not
        // be off.
        Assert.True(hud.text_BGM.GameObject.ActiveInHierarchy);

        game.Click(hud.Button_OptionBack);
        Assert.False(hud.Panel_Option.ActiveInHierarchy);
        Assert.True(hud.Panel_PauseMenu.ActiveInHierarchy);
    }

    [Fact]
    public void The_sell_toggle_flips_and_shows_its_mark_only_while_on()
    {
        var game = new HudFixture();
        var toggle = game.Hud.Toggle_WallSell;
        var seen = new List<bool>();
        // The listener is added before the first click, so the list records the changes in order
        // and would show a doubled or missing event.
        toggle.OnValueChanged.AddListener(seen.Add);
        Assert.False(toggle.IsOn);
        // The mark is hidden by disabling its graphic, so the test reads Enabled and not the
        // object's active state.
        Assert.False(toggle.Checkmark!.Enabled);

        game.Click(toggle);
        Assert.True(toggle.IsOn);
        Assert.True(toggle.Checkmark.Enabled);
        game.Click(toggle);
        Assert.False(toggle.Checkmark.Enabled);
        Assert.Equal(new[] { true, false }, seen);
    }
}
