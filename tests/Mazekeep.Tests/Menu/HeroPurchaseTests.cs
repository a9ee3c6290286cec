/*
 * Tests buying heroes with jamstones, both by calling the menu and by clicking a card. A purchase
 * takes 7000 from the balance, sets that hero's preference to 1 and hides its lock and price. A
 * refused one leaves all of that alone and shows a notice that fades by itself.
 */
using Mazekeep.Menu.Shop;

namespace Mazekeep.Tests.Menu;

public class HeroPurchaseTests
{
    /// <summary>
    /// The order matters: purchase value n stands for entry n - 1, so value 3 buys Purchase_Sword,
    /// and the lock and price panels follow the same order.
    /// </summary>
    private static readonly string[] PurchaseKeys = ["Purchase_Acher", "Purchase_Magic", "Purchase_Sword", "Purchase_Shooter", "Purchase_Thief"];

    /// <summary>
    /// 6999 is one short and 7000 is just enough. Values 0 and 6 lie outside the five heroes and
    /// are refused even with enough jamstones.
    /// </summary>
    [Theory]
    [InlineData(3, 6999, 6999, "", true)]
    [InlineData(3, 7000, 0, "Purchase_Sword", false)]
    [InlineData(1, 15000, 8000, "Purchase_Acher", false)]
    [InlineData(5, 7000, 0, "Purchase_Thief", false)]
    [InlineData(0, 9000, 9000, "", true)]
    [InlineData(6, 9000, 9000, "", true)]
    public void A_hero_costs_7000_jamstones_and_anything_else_shows_the_notice_and_charges_nothing(int value, int balance, int after,
        string bought, bool notice)
    {
        var menu = new MenuFixture(("value_JamStone", balance));
        menu.Menu.PurchaseHero_Jamestone(value);
        Assert.Equal(after, menu.Pref("value_JamStone"));
        // -1 means the key is absent, so a refusal must not write a 0 either.
        foreach (var key in PurchaseKeys) Assert.Equal(key == bought ? 1 : -1, menu.Pref(key));
        Assert.Equal(notice, menu.Menu.Script_InhancePaenl.text_overJamstone.GameObject.ActiveSelf);
        Assert.All(menu.Balances(), label => Assert.Equal($"{after}J", label));
        for (var i = 0; i < 5; i++)
        {
            var owned = PurchaseKeys[i] == bought;
            Assert.Equal(!owned, menu.Menu.Panel_Herolock[i].ActiveSelf);
            Assert.Equal(!owned, menu.Menu.Panel_purchase[i].ActiveSelf);
        }
    }

    [Fact]
    public void Owned_heroes_show_neither_lock_nor_price_and_a_click_buys_through_the_card()
    {
        var menu = new MenuFixture(("Purchase_Magic", 1), ("value_JamStone", 7000));
        var m = menu.Menu;
        Assert.Equal(new[] { true, false, true, true, true }, m.Panel_Herolock.Select(p => p.ActiveSelf));
        Assert.Equal(new[] { true, false, true, true, true }, m.Panel_purchase.Select(p => p.ActiveSelf));

        // The heroes' tab has to be on view before the card can be clicked; index 3 is purchase
        // value 4.
        m.Tabs.Show(2);
        menu.Click(m.Panel_purchase[3].GetComponent<Mazekeep.Engine.UI.Button>()!);
        Assert.Equal(1, menu.Pref("Purchase_Shooter"));
        Assert.Equal(0, menu.Pref("value_JamStone"));
        Assert.False(m.Panel_purchase[3].ActiveSelf);
    }

    [Fact]
    public void The_notice_fades_out_over_three_seconds_of_real_time()
    {
        var menu = new MenuFixture();
        var notice = menu.Engine.FindObjectOfType<InhancePaenl>()!.text_overJamstone;
        menu.Menu.PurchaseHero_Jamestone(2);
        Assert.True(notice.GameObject.ActiveSelf);
        menu.Frames(90);
        // Ninety frames are about half of the fade, so the alpha is near 0.5. Game time is then
        // stopped, and 95 more frames must still finish it, which shows the fade ignores
        // TimeScale.
        Assert.InRange(notice.Color.A, 0.4f, 0.6f);
        menu.Engine.Time.TimeScale = 0f;
        menu.Frames(95);
        Assert.False(notice.GameObject.ActiveSelf);
    }
}
