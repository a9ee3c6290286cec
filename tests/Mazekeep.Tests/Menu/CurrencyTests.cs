/*
 * Checks how a jamstone grant reaches the stored balance, the labels, the grant counter and the
 * cloud.
 */
namespace Mazekeep.Tests.Menu;

public class CurrencyTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void A_balance_change_saves_shows_everywhere_and_uploads_only_when_signed_in(int signedIn, int uploads)
    {
        var menu = new MenuFixture(("Logintrue", signedIn), ("value_JamStone", 40));
        // Building the menu may upload by itself, so only the difference counts.
        var before = menu.Game.Cloud.Uploads;
        menu.Menu.PlusJamStone(500);
        Assert.Equal(540, menu.Pref("value_JamStone"));
        Assert.Equal(1, menu.Pref("achieve2"));
        Assert.All(menu.Balances(), b => Assert.Equal("540J", b));
        Assert.Equal(uploads, menu.Game.Cloud.Uploads - before);
        // Clean preferences mean the change was already saved, not just set.
        Assert.False(menu.Engine.Prefs.IsDirty);
    }

    [Fact]
    public void A_grant_counts_once_whatever_its_amount_and_a_balance_at_the_top_stays_there()
    {
        var menu = new MenuFixture(("value_JamStone", int.MaxValue - 10), ("achieve2", 4));
        menu.Menu.PlusJamStone(1000);
        // Adding 1000 here would overflow an int, so the balance stops at int.MaxValue; achieve2
        // still rises by one.
        Assert.Equal(int.MaxValue, menu.Pref("value_JamStone"));
        Assert.Equal(5, menu.Pref("achieve2"));
    }
}
