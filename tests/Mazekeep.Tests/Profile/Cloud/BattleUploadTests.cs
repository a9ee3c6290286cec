using Mazekeep.Battle;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Profile.Cloud;

/// <summary>The battle uploads through the installed cloud copy, which does nothing without a user id.</summary>
public class BattleUploadTests
{
    private static (CloudFixture Cloud, GameManager Manager) Battle(params (string Key, object Value)[] prefs)
    {
        var cloud = new CloudFixture(null, [("firstGame", 1), ("StartSet", 1), ("TutoMapClear1", 1), .. prefs]);
        cloud.Engine.Scenes.Open(SceneIndex.Battle);
        cloud.Frames();
        return (cloud, cloud.Engine.Find("GameManager")!.GetComponent<GameManager>()!);
    }

    [Fact]
    public void With_nobody_signed_in_the_clear_screen_finishes_and_nothing_reaches_the_cloud()
    {
        var (cloud, manager) = Battle();

        manager.MapClear(1, 0);
        cloud.Frames(30);

        Assert.Equal(2700, manager.save_jamstone);
        Assert.True(cloud.Shown("ClearPanel2"));
        Assert.Empty(cloud.Fake.Calls);
    }

    [Fact]
    public void A_signed_in_players_clear_and_currency_change_go_up_through_the_cloud_copy()
    {
        var (cloud, manager) = Battle(("value_JamStone", 80));
        cloud.SignedInWithNoCloudCopy();

        manager.ChangeCurrency2();
        cloud.Frames();
        Assert.Equal(80, cloud.Fake.Documents["player-1"]["Coin"]);

        // The clear screen asks for an upload; the cloud only hears of it when the document has changed.
        manager.MapClear(1, 0);
        cloud.Frames(30);
        Assert.Equal(1, cloud.Fake.Count("write"));
        cloud.Set("value_JamStone", 95);
        manager.MapClear(2, 0);
        cloud.Frames(30);
        Assert.Equal(95, cloud.Fake.Documents["player-1"]["Coin"]);
    }
}
