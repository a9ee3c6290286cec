/*
 * Tests the achievements panel inside the whole menu: what it shows, what a claim pays and when
 * the badge appears. Preferences drive it: achieveN holds the counter of achievement N, A_N the
 * tiers already claimed, and value_JamStone the balance. Each test stores these before the menu is
 * built, then reads the panel and the store after a click or a direct call.
 */
using Mazekeep.Engine.UI;
using Mazekeep.Menu.Achievements;

namespace Mazekeep.Tests.Menu.Achievements;

public class AchieveTests
{
    /// <summary>
    /// Shows tab 4 and runs one frame before the panel is looked up. The menu is returned as well,
    /// for clicks and stored values.
    /// </summary>
    private static (MenuFixture Menu, Achieve Panel) Open(params (string, int)[] prefs)
    {
        var menu = new MenuFixture(prefs);
        menu.Menu.Tabs.Show(4);
        menu.Frames(1);
        return (menu, menu.Engine.FindObjectOfType<Achieve>()!);
    }

    [Fact]
    public void A_fresh_store_shows_empty_bars_the_first_thresholds_and_rewards_and_no_badge()
    {
        var (menu, panel) = Open();
        Assert.Equal(new[] { "0 / 100", "0 / 5", "0 / 1000", "0 / 1", "0 / 1", "0 / 1", "0 / 1", "0 / 1" }, panel.text_slider.Select(t => t.Value));
        Assert.Equal(new[] { "+100J", "+100J", "+100J", "+100J", "+200J", "+300J", "+400J", "+500J" }, panel.text_reward.Select(t => t.Value));
        Assert.All(panel.slider, s => Assert.Equal(0f, s.Value));
        Assert.All(panel.ArchieveMent, c => Assert.False(c.ActiveSelf));
        Assert.All(panel.ArchieveMent_Clear, c => Assert.False(c.ActiveSelf));
        Assert.False(panel.ICON.ActiveSelf);
    }

    [Fact]
    public void A_claim_pays_through_the_menu_once_and_moves_one_tier_on()
    {
        // A counter of 1 just reaches the first threshold of achievement 3, so its claim is open.
        var (menu, panel) = Open(("achieve3", 1), ("value_JamStone", 50));
        Assert.True(panel.ArchieveMent[3].ActiveSelf);
        Assert.True(panel.ICON.ActiveSelf);

        menu.Click(panel.ArchieveMent[3].GetComponent<Button>()!);
        // The 50 in store plus the first reward of 100.
        Assert.Equal(150, menu.Pref("value_JamStone"));
        // Claiming is itself counted, in the counter of achievement 2.
        Assert.Equal(1, menu.Pref("achieve2"));
        Assert.Equal(1, menu.Pref("A_3"));
        Assert.Equal("1 / 3", panel.text_slider[3].Value);
        Assert.Equal("+200J", panel.text_reward[3].Value);
        Assert.False(panel.ArchieveMent[3].ActiveSelf);
        Assert.False(panel.ICON.ActiveSelf);

        // Calls the claim directly, past the hidden button: the counter is 1 and the next
        // threshold 3, so nothing may be paid.
        panel.Achievement_Get(3);
        Assert.Equal(150, menu.Pref("value_JamStone"));
        Assert.Equal(1, menu.Pref("A_3"));
        Assert.All(menu.Balances(), b => Assert.Equal("150J", b));
    }

    [Fact]
    public void A_counter_past_several_thresholds_is_claimed_one_tier_at_a_time()
    {
        // 600 passes the thresholds 100 and 500 but not the next, 1000.
        var (menu, panel) = Open(("achieve0", 600));
        var claim = panel.ArchieveMent[0].GetComponent<Button>()!;
        menu.Click(claim);
        Assert.True(panel.ArchieveMent[0].ActiveSelf);
        Assert.Equal("600 / 500", panel.text_slider[0].Value);
        menu.Click(claim);
        Assert.False(panel.ArchieveMent[0].ActiveSelf);
        // The rewards 100 and 200 add up to 300, and the two claims raise both A_0 and achieve2 to
        // 2.
        Assert.Equal((300, 2, 2), (menu.Pref("value_JamStone"), menu.Pref("A_0"), menu.Pref("achieve2")));
        // The bar now measures against the third threshold: 600 / 1000.
        Assert.Equal(0.6f, panel.slider[0].Value, 3);
    }

    /// <summary>
    /// Tier 99 lies past the last one and must count as finished too. The counters lie on both
    /// sides of the 10000000 shown, so the finished state depends on the tier alone.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 99999999)]
    [InlineData(7, 5, 40)]
    [InlineData(7, 99, 40)]
    public void A_finished_achievement_shows_its_mark_pays_nothing_and_offers_no_claim(int index, int tier, int counter)
    {
        var (menu, panel) = Open(($"A_{index}", tier), ($"achieve{index}", counter), ("value_JamStone", 10));
        Assert.True(panel.ArchieveMent_Clear[index].ActiveSelf);
        Assert.Equal("+0J", panel.text_reward[index].Value);
        Assert.Equal($"{counter} / 10000000", panel.text_slider[index].Value);
        Assert.False(panel.ArchieveMent[index].ActiveSelf);
        panel.Achievement_Get(index);
        // achieve2 was not stored here, and -1 shows that the refused claim did not write it.
        Assert.Equal((10, tier, -1), (menu.Pref("value_JamStone"), menu.Pref($"A_{index}"), menu.Pref("achieve2")));
    }

    [Fact]
    public void The_badge_shows_from_the_start_without_opening_the_tab()
    {
        // A counter of 5 meets the first threshold of achievement 1, and no tab is opened.
        var menu = new MenuFixture(("achieve1", 5));
        Assert.True(menu.Shown("ICON"));
        Assert.False(menu.Shown("Page_Achievements"));
    }
}
