/*
 * Checks which hunter enhancements are open for given map clears, and what the card behind an open
 * one offers. The state is read both from the buttons and from the lock panels over them, which
 * must be exact opposites.
 */
namespace Mazekeep.Tests.Menu;

public class HunterInhanceTests
{
    /// <summary>
    /// A later clear opens the earlier enhancements too: clearing only the third map gives "111",
    /// only the second "110".
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "000")]
    [InlineData(1, 0, 0, "100")]
    [InlineData(1, 1, 0, "110")]
    [InlineData(1, 1, 1, "111")]
    [InlineData(0, 1, 0, "110")]
    [InlineData(0, 0, 1, "111")]
    public void Each_enhancement_opens_with_its_map_s_clear_and_its_lock_says_so_until_then(int map1, int map2, int map3, string open)
    {
        var menu = new MenuFixture(("ClearMap0", map1), ("ClearMap1", map2), ("ClearMap2", map3));
        var m = menu.Menu;
        Assert.Equal(open, MenuFixture.Open(m.Button_HunterInhance));
        for (var k = 0; k < 3; k++) Assert.Equal(open[k] == '0', m.Panel_HunterInhance[k].ActiveSelf);
    }

    [Fact]
    public void An_open_enhancement_says_what_it_will_hold_and_nothing_more()
    {
        var menu = new MenuFixture(("ClearMap0", 1));
        var m = menu.Menu;
        m.Tabs.Show(1);
        menu.Click(m.Button_HunterInhance[0]);
        var card = menu.Engine.Find("Panel_ClassLevels")!;
        Assert.True(card.ActiveInHierarchy);
        var buttons = new List<Mazekeep.Engine.UI.Button>();
        foreach (var child in Descendants(card.Transform))
            if (child.GameObject.GetComponent<Mazekeep.Engine.UI.Button>() is { } button) buttons.Add(button);
        // The card's sole button closes it, so nothing on it can be bought or changed.
        Assert.Equal(["Button_Close"], buttons.Select(b => b.GameObject.Name));
        menu.Click(buttons[0]);
        Assert.False(card.ActiveSelf);
    }

    /// <summary>
    /// Walks depth first, giving a child before what lies below it and leaving out the starting
    /// node.
    /// </summary>
    private static IEnumerable<Mazekeep.Engine.Core.Transform> Descendants(Mazekeep.Engine.Core.Transform node)
    {
        foreach (var child in node.Children)
        {
            yield return child;
            foreach (var below in Descendants(child)) yield return below;
        }
    }
}
