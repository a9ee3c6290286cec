namespace Mazekeep.Tests.Profile.Cloud;

/// <summary>Without a network the no-connection panel stays up and the check repeats every 2 seconds, until there
/// is one or the player chooses offline play.</summary>
public class ConnectionCheckTests
{
    private const int TwoSeconds = 120;

    [Fact]
    public void The_panel_shows_and_the_check_repeats_every_two_seconds_until_the_network_is_back()
    {
        var cloud = new CloudFixture(new RecordingCloudSave());
        cloud.Fake.Reachable = false;
        cloud.SignInController();
        cloud.Frames(2);
        Assert.True(cloud.Shown("internetCheckPanel"));
        Assert.Equal(1, cloud.Fake.Count("probe"));

        cloud.Frames(TwoSeconds - 10);
        Assert.Equal(1, cloud.Fake.Count("probe"));
        cloud.Frames(12);
        Assert.Equal(2, cloud.Fake.Count("probe"));
        cloud.Frames(TwoSeconds);
        Assert.Equal(3, cloud.Fake.Count("probe"));
        Assert.Equal(0, cloud.Fake.Count("sign-in silent"));

        cloud.Fake.Reachable = true;
        cloud.Frames(TwoSeconds + 2);

        Assert.False(cloud.Shown("internetCheckPanel"));
        Assert.Equal(4, cloud.Fake.Count("probe"));
        Assert.Equal(1, cloud.Fake.Count("sign-in silent"));
        Assert.True(cloud.Shown("Panel_Login"));
        cloud.Frames(TwoSeconds * 2);
        Assert.Equal(4, cloud.Fake.Count("probe"));
    }

    [Fact]
    public void Playing_offline_closes_the_panel_and_stops_the_checks_for_this_and_every_later_start()
    {
        var cloud = new CloudFixture(new RecordingCloudSave());
        cloud.Fake.Reachable = false;
        var manager = cloud.SignInController();
        cloud.Frames(2);

        manager.OflineJoin();
        cloud.Frames(TwoSeconds * 3);

        Assert.False(cloud.Shown("internetCheckPanel"));
        Assert.Equal(1, cloud.Get("offline"));
        Assert.Equal(1, cloud.Fake.Count("probe"));

        cloud.Engine.Destroy(manager.GameObject);
        cloud.SignInController();
        cloud.Frames(TwoSeconds);
        Assert.Equal(1, cloud.Fake.Count("probe"));
        Assert.False(cloud.Shown("Panel_Login"));
    }

    [Fact]
    public void Retry_checks_at_once_instead_of_waiting_out_the_two_seconds()
    {
        var cloud = new CloudFixture(new RecordingCloudSave());
        cloud.Fake.Reachable = false;
        var manager = cloud.SignInController();
        cloud.Frames(2);

        cloud.Fake.Reachable = true;
        manager.RetryCheck();
        cloud.Frames(2);

        Assert.Equal(2, cloud.Fake.Count("probe"));
        Assert.False(cloud.Shown("internetCheckPanel"));
    }

    [Fact]
    public void Playing_offline_from_the_prompt_closes_it_and_keeps_the_progress_here()
    {
        var cloud = new CloudFixture(new RecordingCloudSave());
        var manager = cloud.SignInController();
        cloud.Frames(2);
        Assert.True(cloud.Shown("Panel_Login"));

        manager.OflineJoin_LoginPanel();

        Assert.False(cloud.Shown("Panel_Login"));
        Assert.Equal(1, cloud.Get("offline"));
    }
}
