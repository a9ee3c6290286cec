using Mazekeep.Battle;

namespace Mazekeep.Tests.Battle.Hud;

/// <summary>A build card the gold does not reach is shaded red with the gold it still lacks.</summary>
public class PriceShortfallTests
{
    [Theory]
    [InlineData(60, new[] { "", "-10G", "-90G" })]
    [InlineData(5, new[] { "-5G", "-65G", "-145G" })]
    [InlineData(150, new[] { "", "", "" })]
    public void Open_cards_show_the_gold_they_lack(int gold, string[] missing)
    {
        var battle = new ResultsFixture(("Map", 1));
        var m = battle.Manager;
        m.InGameMony = gold;
        battle.Game.Frames(1);
        var cards = battle.Find<Mazekeep.Battle.Hud.PriceShortfallView>("GameManager").Cards;

        Assert.Equal(missing, cards.Take(3).Select(c => c.Shade.ActiveSelf ? c.Missing.Value : ""));
        // The locked classes show their lock, not a price.
        Assert.All(cards.Skip(3), c => Assert.False(c.Shade.ActiveSelf));
        m.InGameMony = 1000;
        battle.Game.Frames(1);
        Assert.All(cards, c => Assert.False(c.Shade.ActiveSelf));
    }
}
