using Mazekeep.Engine.Core;
using Mazekeep.Profile.Cloud;
using Mazekeep.Profile.Cloud.Backends;

namespace Mazekeep.Tests.Profile.Cloud;

/// <summary>When the cloud copy may upload, and what it leaves when calls overlap or come back out of order.</summary>
public class FireStoreOrderTests
{
    [Fact]
    public void Without_a_user_id_neither_copy_calls_the_cloud()
    {
        var cloud = new CloudFixture(null, ("Logintrue", 1), ("value_JamStone", 50));

        cloud.Copy.fires();
        cloud.Copy.LoadDataFromFirestore();
        cloud.Copy.ASD();
        cloud.Frames();

        Assert.Empty(cloud.Fake.Calls);
    }

    [Fact]
    public void Nothing_is_uploaded_before_this_runs_first_download_has_landed()
    {
        var cloud = new CloudFixture(null, ("value_JamStone", 50));
        cloud.SignedInAs();

        cloud.Copy.fires();
        cloud.Frames();
        Assert.Empty(cloud.Fake.Calls);
        Assert.True(cloud.Copy.Status.UploadWaiting);

        // A purchase while the download is on its way waits for it, too.
        cloud.Fake.Hold = true;
        cloud.Copy.LoadDataFromFirestore();
        cloud.Set("value_JamStone", 40);
        cloud.Copy.fires();
        cloud.Frames();
        Assert.Equal(["read"], cloud.Fake.Calls);

        cloud.Fake.Hold = false;
        cloud.Fake.Release();
        cloud.Frames(2);

        Assert.Equal(["read", "write"], cloud.Fake.Calls);
        Assert.Equal(40, cloud.Fake.Documents["player-1"]["Coin"]);
        Assert.False(cloud.Copy.Status.UploadWaiting);
    }

    [Fact]
    public void After_a_failed_download_uploads_wait_for_one_that_succeeds()
    {
        var cloud = new CloudFixture(null, ("value_JamStone", 50));
        cloud.Fake.Documents["player-1"] = new() { ["Coin"] = 9000, ["Orb3"] = 5 };
        cloud.SignedInAs();
        cloud.Fake.ReadFailure = new CloudFailure(CloudFailureKind.Unreachable, "Connection refused");

        cloud.Copy.LoadDataFromFirestore();
        cloud.Frames();
        cloud.Copy.fires();
        cloud.Frames();

        Assert.Equal(["read"], cloud.Fake.Calls);
        Assert.Equal(9000, cloud.Fake.Documents["player-1"]["Coin"]);
        Assert.Contains(cloud.Log.Recent, l => l.Level == LogLevel.Error && l.Text.Contains("Fetching the cloud copy failed") && l.Text.Contains("Connection refused"));
        Assert.True(cloud.Copy.Status.UploadWaiting);
    }

    [Fact]
    public void One_upload_at_a_time_and_those_asked_for_meanwhile_fold_into_the_latest()
    {
        var cloud = new CloudFixture();
        cloud.SignedInWithNoCloudCopy();
        cloud.Fake.Hold = true;

        cloud.Set("value_JamStone", 10);
        cloud.Copy.fires();
        cloud.Set("value_JamStone", 20);
        cloud.Copy.fires();
        cloud.Set("value_JamStone", 30);
        cloud.Copy.fires();
        cloud.Frames();
        Assert.Equal(1, cloud.Fake.HeldCount);

        cloud.Fake.Release();
        cloud.Frames();
        Assert.Equal(1, cloud.Fake.HeldCount);
        cloud.Fake.Release();
        cloud.Frames();

        Assert.Equal([10, 30], cloud.Fake.Writes.Select(w => w.Coin));
        Assert.Equal(30, cloud.Fake.Documents["player-1"]["Coin"]);
    }

    [Fact]
    public void Completions_that_come_back_reversed_still_leave_the_later_snapshot_in_the_cloud()
    {
        var cloud = new CloudFixture();
        cloud.SignedInWithNoCloudCopy();
        cloud.Fake.Hold = true;

        cloud.Set("level_orb0", 1);
        cloud.Copy.fires();
        cloud.Copy.LoadDataFromFirestore();
        cloud.Set("level_orb0", 2);
        cloud.Copy.fires();
        // Everything on its way ends newest first, round after round.
        for (var round = 0; round < 4; round++)
        {
            cloud.Fake.Release(reversed: true);
            cloud.Frames();
        }

        Assert.Equal(2, cloud.Fake.Documents["player-1"]["Orb0"]);
        Assert.Equal(2, cloud.Get("level_orb0"));
        Assert.Equal(0, cloud.Fake.HeldCount);
    }

    [Fact]
    public void A_failed_upload_is_logged_as_a_failure_with_its_reason_and_shown_as_one()
    {
        var cloud = new CloudFixture(null, ("value_JamStone", 5));
        cloud.SignedInWithNoCloudCopy();
        cloud.Fake.WriteFailure = new CloudFailure(CloudFailureKind.ServerError, "503 database unavailable");

        cloud.Copy.fires();
        cloud.Frames();

        Assert.Contains(cloud.Log.Recent, l => l.Level == LogLevel.Error && l.Text.Contains("failed") && l.Text.Contains("503 database unavailable"));
        Assert.False(cloud.Logged(FireStore.UploadedLine));
        Assert.Equal("Saving to the cloud failed (09:26): the server had a problem",
            CloudWords.Upload(cloud.Engine.Localization, cloud.Copy.Status));

        cloud.Fake.WriteFailure = null;
        cloud.Clock.Now = cloud.Clock.Now.AddMinutes(3);
        cloud.Copy.fires();
        cloud.Frames();

        Assert.True(cloud.Logged(FireStore.UploadedLine));
        Assert.Equal("Last saved to the cloud: 09:29", CloudWords.Upload(cloud.Engine.Localization, cloud.Copy.Status));
    }

    [Fact]
    public void An_upload_of_what_the_cloud_already_holds_is_not_sent()
    {
        var cloud = new CloudFixture();
        cloud.Fake.Documents["player-1"] = FakeCloud.WholeDocument(("Coin", 70));
        cloud.Set("value_JamStone", 70);
        cloud.SignedInAs();

        cloud.Copy.LoadDataFromFirestore();
        cloud.Frames();
        cloud.Copy.fires();
        cloud.Frames();

        Assert.Equal(["read"], cloud.Fake.Calls);
    }

    [Fact]
    public void A_read_that_lands_after_its_player_signed_out_changes_nothing()
    {
        var cloud = new CloudFixture(null, ("value_JamStone", 0));
        cloud.Fake.Documents["player-1"] = new() { ["Coin"] = 800 };
        cloud.SignedInAs();
        cloud.Fake.Hold = true;

        cloud.Copy.LoadDataFromFirestore();
        cloud.Engine.Prefs.DeleteKey("FireBaseId");
        cloud.Fake.Release();
        cloud.Frames();

        Assert.Equal(0, cloud.Get("value_JamStone"));
    }
}
