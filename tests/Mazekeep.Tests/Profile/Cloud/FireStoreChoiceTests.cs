using Mazekeep.Engine.Core;
using Mazekeep.Profile.Cloud;
using Mazekeep.Profile.Cloud.Backends;

namespace Mazekeep.Tests.Profile.Cloud;

/// <summary>Two copies that differ are never silently merged or overwritten: the player chooses, with both in view.</summary>
public class FireStoreChoiceTests
{
    private static CloudFixture TwoDifferentCopies(out RecordingChooser chooser)
    {
        var cloud = new CloudFixture(null, ("value_JamStone", 1200), ("level_orb0", 2), ("Purchase_Acher", 1));
        chooser = RecordingChooser.On(cloud.Engine);
        cloud.Fake.Documents["player-1"] = new()
        {
            ["first"] = 1, ["Coin"] = 300, ["A_0"] = 2, ["A_3"] = 1, ["Orb0"] = 4, ["Orb5"] = 1,
            ["PurChase_Hero_ResRona"] = 1, ["PurChase_Hero_IS"] = 1,
        };
        cloud.SignedInAs();
        cloud.Copy.LoadDataFromFirestore();
        cloud.Frames();
        return cloud;
    }

    [Fact]
    public void The_player_sees_both_summaries_and_nothing_changes_or_goes_up_until_they_choose()
    {
        var cloud = TwoDifferentCopies(out var chooser);
        cloud.Copy.fires();
        cloud.Frames();

        var (here, there) = Assert.Single(chooser.Asked);
        Assert.Equal(new ProgressSummary(1200, 0, 2, 1), here);
        Assert.Equal(new ProgressSummary(300, 3, 5, 2), there);
        Assert.Equal(1200, cloud.Get("value_JamStone"));
        Assert.Equal(0, cloud.Fake.Count("write"));
        Assert.True(cloud.Copy.Status.ChoicePending);
    }

    [Fact]
    public void Keeping_this_machines_copy_replaces_the_cloud_copy_with_it()
    {
        var cloud = TwoDifferentCopies(out var chooser);

        chooser.Answer(CopyChoice.KeepThisMachine);
        cloud.Frames();

        Assert.Equal(1200, cloud.Fake.Documents["player-1"]["Coin"]);
        Assert.Equal(0, cloud.Fake.Documents["player-1"]["A_0"]);
        Assert.Equal(1200, cloud.Get("value_JamStone"));
        Assert.False(cloud.Copy.Status.ChoicePending);
    }

    [Fact]
    public void Taking_the_clouds_copy_writes_it_here_and_refreshes_the_menu_of_the_moment()
    {
        var cloud = TwoDifferentCopies(out var chooser);
        var menu = RefreshCounter.On(cloud.Engine);

        chooser.Answer(CopyChoice.TakeCloud);
        cloud.Frames();

        Assert.Equal(300, cloud.Get("value_JamStone"));
        Assert.Equal(2, cloud.Get("A_0"));
        Assert.Equal(1, cloud.Get("Purchase_Thief"));
        Assert.Equal(1, menu.Refreshes);
        Assert.Equal(0, cloud.Fake.Count("write"));
    }

    [Theory]
    [InlineData(false, false, 100, 100, false)]
    [InlineData(true, false, 150, 150, false)]
    [InlineData(false, true, 300, 300, false)]
    [InlineData(true, true, 150, 300, true)]
    public void After_this_run_saw_the_cloud_only_a_copy_where_both_sides_moved_is_put_to_the_player(
        bool hereMoves, bool cloudMoves, int jamstonesHere, int jamstonesInCloud, bool asked)
    {
        var cloud = new CloudFixture(null, ("value_JamStone", 100));
        var chooser = RecordingChooser.On(cloud.Engine);
        cloud.Fake.Documents["player-1"] = FakeCloud.WholeDocument(("Coin", 100));
        cloud.SignedInAs();
        cloud.Copy.LoadDataFromFirestore();
        cloud.Frames();

        if (hereMoves) cloud.Set("value_JamStone", 150);
        if (cloudMoves) cloud.Fake.Documents["player-1"]["Coin"] = 300;
        cloud.Copy.ASD();
        cloud.Frames(2);

        Assert.Equal(jamstonesHere, cloud.Get("value_JamStone"));
        Assert.Equal(jamstonesInCloud, cloud.Fake.Documents["player-1"]["Coin"]);
        Assert.Equal(asked, chooser.Asked.Count == 1);
    }

    [Fact]
    public void A_choice_that_found_no_screen_waits_for_one_and_holds_the_uploads_meanwhile()
    {
        var cloud = new CloudFixture(null, ("value_JamStone", 1200));
        cloud.Fake.Documents["player-1"] = new() { ["Coin"] = 300 };
        cloud.SignedInAs();
        cloud.Copy.LoadDataFromFirestore();
        cloud.Frames();
        cloud.Copy.fires();
        cloud.Frames();
        Assert.Equal(0, cloud.Fake.Count("write"));
        Assert.True(cloud.Logged("waits until the menu can ask"));

        var chooser = RecordingChooser.On(cloud.Engine);
        cloud.Copy.OfferPendingChoice(chooser);
        chooser.Answer(CopyChoice.KeepThisMachine);
        cloud.Frames();

        Assert.Equal(1200, cloud.Fake.Documents["player-1"]["Coin"]);
    }

    [Fact]
    public void A_copy_written_elsewhere_since_this_machine_looked_is_read_again_and_the_player_chooses()
    {
        var cloud = new CloudFixture();
        var chooser = RecordingChooser.On(cloud.Engine);
        cloud.SignedInWithNoCloudCopy();
        cloud.Fake.WriteFailure = new CloudFailure(CloudFailureKind.Conflict);
        cloud.Fake.Documents["player-1"] = new() { ["Coin"] = 5000 };
        cloud.Set("value_JamStone", 60);

        cloud.Copy.fires();
        cloud.Frames(2);

        Assert.Equal(["write", "read"], cloud.Fake.Calls);
        Assert.Equal(new ProgressSummary(5000, 0, 0, 0), Assert.Single(chooser.Asked).Cloud);
        Assert.Equal(5000, cloud.Fake.Documents["player-1"]["Coin"]);
    }

    [Fact]
    public void A_download_that_lands_after_the_menu_was_destroyed_refreshes_the_menu_that_is_there_now()
    {
        var cloud = new CloudFixture();
        cloud.Fake.Documents["player-1"] = FakeCloud.WholeDocument(("Coin", 640));
        cloud.SignedInAs();
        var first = RefreshCounter.On(cloud.Engine);
        cloud.Fake.Hold = true;

        cloud.Copy.LoadDataFromFirestore();
        cloud.Engine.Destroy(first.GameObject);
        cloud.Frames();
        cloud.Fake.Release();
        cloud.Frames();
        Assert.Equal(640, cloud.Get("value_JamStone"));
        Assert.Equal(0, first.Refreshes);

        var second = RefreshCounter.On(cloud.Engine);
        cloud.Fake.Documents["player-1"] = FakeCloud.WholeDocument(("Coin", 640), ("Orb1", 2));
        cloud.Copy.ASD();
        cloud.Fake.Release();
        cloud.Frames();

        Assert.Equal(1, second.Refreshes);
    }

    /// <summary>Stands in for the menu controller: counts its balance refreshes.</summary>
    private sealed class RefreshCounter : Behaviour, ICurrencyRefresh
    {
        public int Refreshes { get; private set; }

        public static RefreshCounter On(GameEngine engine) => new GameObject(engine, "MainManu").AddComponent<RefreshCounter>();

        public void ChangeCurrency() => Refreshes++;
    }
}
