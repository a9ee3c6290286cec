/*
 * Checks the menu tutorial, which runs when firstGame is stored as 1 and alternates between typed
 * texts and waits for a named tab. value_Tutorial counts the texts tapped away, and tuto_clear
 * tells that the current text is fully typed; until then input does not move the tutorial on.
 * During a wait the panel is hidden and just one tab can be pressed, and pressing it brings the
 * panel back with the next text. The tests therefore run TypingFrames before each step they expect
 * to succeed.
 */
using Mazekeep.Menu;

namespace Mazekeep.Tests.Menu;

public class MenuTutorialTests
{
    /// <summary>A second of real time and a little more: each text types in over one second.</summary>
    private const int TypingFrames = 65;

    /// <summary>
    /// This pair follows the fixture's own firstGame of 2 and overrides it, which is what makes the
    /// tutorial appear.
    /// </summary>
    private static MenuFixture Started() => new(("firstGame", 1));

    private static string Translated(MenuFixture menu, int step) => menu.Engine.Localization.Translate(MainManu.TutorialTerm(step));

    [Fact]
    public void The_tutorial_starts_after_the_first_battle_with_its_first_text_typed_in()
    {
        var menu = Started();
        var m = menu.Menu;
        Assert.True(menu.Shown(m.Panel_tutorial));
        Assert.Equal(0, m.value_Tutorial);
        Assert.False(m.tuto_clear);
        menu.Frames(20);
        Assert.InRange(m.text_Tutorial.VisibleCharacters, 1, m.text_Tutorial.PlainText.Length - 1);
        // With the text only partly typed, the request to move on must be ignored.
        m.NextTutorial();
        Assert.Equal(0, m.value_Tutorial);
        menu.Frames(TypingFrames);
        Assert.True(m.tuto_clear);
        Assert.Equal(Translated(menu, 0), m.text_Tutorial.Value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Only_the_second_battle_shows_it(int firstGame)
    {
        var menu = new MenuFixture(("firstGame", firstGame));
        Assert.False(menu.Shown(menu.Menu.Panel_tutorial));
    }

    /// <summary>Step by step: a tap or the named tab moves on; the tabs that can be pressed while it waits.</summary>
    [Fact]
    public void Texts_and_tab_presses_alternate_to_the_end_and_then_every_tab_works()
    {
        // Each entry of waits holds the value_Tutorial at which the tutorial waits, the tabs open
        // then, and the tab to press.
        var menu = Started();
        var m = menu.Menu;
        var tabs = m.Button_Tuto_Manu;
        (int Step, string Open, int Tab)[] waits = [(1, "10000", 0), (3, "01000", 1), (5, "00001", 4)];
        var expectedText = 0;
        foreach (var (step, open, tab) in waits)
        {
            // expectedText carries on across the waits: text 0 comes before the first, texts 1 and
            // 2 before the second, texts 3 and 4 before the third. It always equals
            // value_Tutorial, because pressing a tab shows the next text without raising the
            // count.
            for (; expectedText < step; expectedText++)
            {
                Assert.Equal(Translated(menu, expectedText), TypedText(menu));
                menu.Click(menu.Engine.Find("Panel_tutorial")!.GetComponent<Engine.UI.Button>()!);
            }
            Assert.Equal(step, m.value_Tutorial);
            Assert.False(menu.Shown(m.Panel_tutorial));
            Assert.Equal(open, MenuFixture.Open(tabs));
            Assert.True(m.Pointer_Tutorial.IsPointing);
            menu.Click(tabs[tab]);
            Assert.Equal(tab, m.Tabs.Current);
            Assert.True(menu.Shown(m.Panel_tutorial));
        }
        Assert.Equal(Translated(menu, 5), TypedText(menu));
        menu.Click(menu.Engine.Find("Panel_tutorial")!.GetComponent<Engine.UI.Button>()!);

        Assert.False(menu.Shown(m.Panel_tutorial));
        Assert.False(m.Pointer_Tutorial.IsPointing);
        // A stored 2 keeps the tutorial from showing at the next start.
        Assert.Equal(2, menu.Pref("firstGame"));
        Assert.Equal("11111", MenuFixture.Open(tabs));
        // Tab 4 is still current from the last wait, so the loop also covers pressing the tab that
        // is already open.
        for (var i = 4; i >= 0; i--)
        {
            menu.Click(tabs[i]);
            Assert.Equal(i, m.Tabs.Current);
            Assert.False(menu.Shown(m.Panel_tutorial));
        }
    }

    [Fact]
    public void Escape_and_enter_move_the_tutorial_on_like_a_tap_once_the_text_is_in()
    {
        var menu = Started();
        var m = menu.Menu;
        menu.Escape();
        Assert.Equal(0, m.value_Tutorial);
        menu.Frames(TypingFrames);
        menu.Escape();
        Assert.Equal(1, m.value_Tutorial);
        // Step 1 waits for tab 0, so Submit has a text to act on only after this click and the
        // typing time.
        menu.Click(m.Button_Tuto_Manu[0]);
        menu.Frames(TypingFrames);
        menu.Key(Engine.Core.NavigationKeys.Submit);
        Assert.Equal(2, m.value_Tutorial);
    }

    [Fact]
    public void A_tab_pressed_out_of_turn_leaves_the_tutorial_where_it_is()
    {
        var menu = Started();
        var m = menu.Menu;
        menu.Frames(TypingFrames);
        m.NextTutorial();
        // Step 1 leaves only tab 0 open, so a click on tab 3 would not get through; the direct
        // call tests that the handler itself turns down the wrong tab.
        m.TutorialTabPressed(3);
        Assert.False(menu.Shown(m.Panel_tutorial));
        Assert.Equal(1, m.value_Tutorial);
    }

    /// <summary>
    /// Waits out the typing before reading, which also leaves the panel ready to accept the
    /// caller's next tap.
    /// </summary>
    private static string TypedText(MenuFixture menu)
    {
        menu.Frames(TypingFrames);
        Assert.True(menu.Menu.tuto_clear);
        return menu.Menu.text_Tutorial.Value;
    }
}
