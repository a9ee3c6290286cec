/*
 * Runs the sign-in controller frame by frame against a fake cloud that records its calls. The
 * first stage signs in to the games service, silently when it remembers the player; the second
 * waits for an identity token and authenticates with it, and success leads to one call on the
 * cloud copy, a download or a resync. Tests set up preferences and the fake first, create the
 * controller, advance frames, then check the recorded calls, preferences and visible panels.
 */
using Mazekeep.Profile.Cloud;
using Mazekeep.Profile.Cloud.Backends;
using Mazekeep.Profile.Cloud.SignIn;

namespace Mazekeep.Tests.Profile.Cloud;

/// <summary>The two sign-in stages, what the result decides and how the controller behaves when a stage fails.</summary>
public class SignInTests
{
    private static readonly AccountCredentials Typed = new("keeper", "correct horse battery", register: false);

    /// <summary>
    /// Frames given to a fresh controller to finish a silent sign-in or reach the prompt.
    /// </summary>
    private const int SignInFrames = 5;

    /// <summary>
    /// Seeds the preferences and the fake's memory before the controller exists, then runs the
    /// start-up frames. With a remembered player and Logintrue at 1, both stages are already done
    /// on return.
    /// </summary>
    private static (CloudFixture Cloud, GameCenterManager Manager, RecordingCloudSave Copy) Started(
        bool remembered, params (string Key, object Value)[] prefs)
    {
        var copy = new RecordingCloudSave();
        var cloud = new CloudFixture(copy, prefs);
        cloud.Fake.Remembers = remembered;
        var manager = cloud.SignInController();
        cloud.Frames(SignInFrames);
        return (cloud, manager, copy);
    }

    /// <summary>
    /// Login_First only begins the sign-in; the three frames carry it through both stages.
    /// </summary>
    private static void SignInFromPrompt(CloudFixture cloud, GameCenterManager manager)
    {
        manager.Credentials = Typed;
        manager.Login_First();
        cloud.Frames(3);
    }

    /// <summary>
    /// Columns are offline and firstLogin before, the expected call, then both values after. Only
    /// 1, 1 gives a resync, and that clears offline. With 1, 0 the copy is downloaded, offline
    /// stays 1 and firstLogin becomes 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "download", 0, 0)]
    [InlineData(0, 1, "download", 0, 1)]
    [InlineData(1, 0, "download", 1, 1)]
    [InlineData(1, 1, "resync", 0, 1)]
    public void The_first_copy_after_signing_in_follows_offline_and_firstLogin(int offline, int firstLogin, string copyCall,
        int offlineAfter, int firstLoginAfter)
    {
        var (cloud, manager, copy) = Started(false, ("offline", offline), ("firstLogin", firstLogin));

        SignInFromPrompt(cloud, manager);

        Assert.Equal([copyCall], copy.Calls);
        Assert.Equal(offlineAfter, cloud.Get("offline"));
        Assert.Equal(firstLoginAfter, cloud.Get("firstLogin"));
        Assert.Equal("player-1", cloud.Text("FireBaseId"));
        Assert.Equal(1, cloud.Get("Logintrue"));
    }

    [Fact]
    public void After_offline_play_the_first_sign_in_downloads_and_the_second_resynchronises_and_ends_offline_play()
    {
        var (cloud, manager, copy) = Started(false, ("offline", 1));

        // firstLogin is unset here; this sign-in leaves it at 1 with offline still 1, which turns
        // the next one into a resync.
        SignInFromPrompt(cloud, manager);
        manager.TryGoogleLogout();
        SignInFromPrompt(cloud, manager);

        Assert.Equal(["download", "resync"], copy.Calls);
        Assert.Equal(0, cloud.Get("offline"));
    }

    [Fact]
    public void At_start_with_a_network_the_sign_in_is_silent_and_ends_with_a_download()
    {
        var (cloud, manager, copy) = Started(true, ("Logintrue", 1));

        Assert.Equal(["probe", "sign-in silent", "authenticate"], cloud.Fake.Calls);
        Assert.Equal(["download"], copy.Calls);
        Assert.True(cloud.Shown("LoginSuccess"));
        Assert.False(cloud.Shown("LoginFail"));
        Assert.Equal("player-1", manager.text_FireBaseID!.Value);
    }

    [Fact]
    public void The_prompt_shows_for_a_player_neither_signed_in_nor_offline()
    {
        var cloud = new CloudFixture();
        cloud.SignInController();
        cloud.Frames(SignInFrames);

        Assert.True(cloud.Shown("Panel_Login"));
        Assert.True(cloud.Shown("LoginFail"));
        Assert.False(cloud.Shown("LoginSuccess"));
        // Showing the prompt does not count as a failed sign-in, so the log stays free of that
        // line.
        Assert.False(cloud.Logged(GameCenterManager.GamesSignInFailedLine));
    }

    [Fact]
    public void Logintrue_is_set_only_once_the_authentication_succeeded_and_a_failed_one_can_be_retried_from_the_prompt()
    {
        var cloud = new CloudFixture(new RecordingCloudSave());
        cloud.Fake.Remembers = true;
        // The first stage succeeds and just the second fails, so the games service knows the
        // player but nobody is authenticated.
        cloud.Fake.AuthenticationFailure = new CloudFailure(CloudFailureKind.Unreachable, "Connection reset");
        var manager = cloud.SignInController();
        cloud.Frames(SignInFrames);

        Assert.NotEqual(1, cloud.Get("Logintrue"));
        Assert.False(cloud.Engine.Prefs.HasKey("FireBaseId"));
        Assert.True(cloud.Logged("Authentication failed"));
        Assert.True(cloud.Shown("Panel_Login"));
        Assert.Equal("the server cannot be reached", manager.text_state!.Value);

        // The retry resumes at the second stage, which is why it needs no credentials: one silent
        // sign-in in total, no interactive one, two authentications.
        cloud.Fake.AuthenticationFailure = null;
        manager.Login_First();
        cloud.Frames(3);

        Assert.Equal(1, cloud.Get("Logintrue"));
        Assert.Equal(1, cloud.Fake.Count("sign-in silent"));
        Assert.Equal(0, cloud.Fake.Count("sign-in"));
        Assert.Equal(2, cloud.Fake.Count("authenticate"));
    }

    [Fact]
    public void An_identity_token_that_never_comes_times_out_as_a_failed_authentication()
    {
        var cloud = new CloudFixture(new RecordingCloudSave());
        cloud.Fake.Remembers = true;
        // Makes the token never arrive, so the second stage can end only by its time limit.
        cloud.Fake.IdentityTokenLate = -1;
        var manager = cloud.SignInController();
        // At 60 frames a second this stops 10 frames short of the limit; the 20 frames that follow
        // pass it by about 10.
        cloud.Frames((int)(GameCenterManager.IdentityTokenWaitSeconds * 60) - 10);
        Assert.False(cloud.Logged("Authentication failed"));

        cloud.Frames(20);

        Assert.True(cloud.Logged("Authentication failed"));
        Assert.Equal(0, cloud.Fake.Count("authenticate"));
        Assert.NotEqual(1, cloud.Get("Logintrue"));
        Assert.True(cloud.Shown("Panel_Login"));
        Assert.False(manager.IsSigningIn);

        // Three frames late is well inside the limit, and six frames leave room for the remaining
        // steps.
        cloud.Fake.IdentityTokenLate = 3;
        manager.Login2();
        cloud.Frames(6);
        Assert.Equal(1, cloud.Get("Logintrue"));
    }

    [Fact]
    public void A_second_tap_on_a_sign_in_button_while_signed_in_does_nothing()
    {
        var (cloud, manager, copy) = Started(false);
        SignInFromPrompt(cloud, manager);
        // Counted after the sign-in, so that any call caused by the two extra taps would show.
        var calls = cloud.Fake.Calls.Count;

        manager.Credentials = Typed;
        manager.Login2();
        manager.Login_First();
        cloud.Frames(3);

        Assert.Equal(calls, cloud.Fake.Calls.Count);
        Assert.Single(copy.Calls);
        // The typed credentials are dropped even when the tap is ignored.
        Assert.Null(manager.Credentials);
    }

    [Fact]
    public void Signing_out_forgets_the_user_id_and_shows_None_Login()
    {
        var (cloud, manager, _) = Started(true, ("Logintrue", 1));

        manager.TryGoogleLogout();
        cloud.Frames();

        Assert.False(cloud.Engine.Prefs.HasKey("FireBaseId"));
        Assert.Equal("None_Login", manager.text_FireBaseID!.Value);
        Assert.Equal(0, cloud.Get("Logintrue"));
        Assert.Equal(0, cloud.Get("Level_Login"));
        Assert.True(cloud.Shown("LoginFail"));
        Assert.False(cloud.Shown("LoginSuccess"));
        Assert.False(cloud.Fake.IsSignedIn);
        Assert.Equal("", cloud.Link.AuthenticatedUser);
    }

    [Fact]
    public void A_remembered_sign_in_the_service_no_longer_knows_signs_the_player_out()
    {
        // Both keys are seeded as an earlier sign-in would leave them, so their clearing can be
        // seen.
        var cloud = new CloudFixture(new RecordingCloudSave(), ("Logintrue", 1), ("FireBaseId", "player-1"));
        cloud.Fake.Remembers = true;
        cloud.Fake.SignInFailure = new CloudFailure(CloudFailureKind.SessionEnded);
        var manager = cloud.SignInController();
        cloud.Frames(SignInFrames);

        Assert.True(cloud.Logged(GameCenterManager.GamesSignInFailedLine));
        Assert.Equal(0, cloud.Get("Logintrue"));
        Assert.False(cloud.Engine.Prefs.HasKey("FireBaseId"));
        Assert.Equal("None_Login", manager.text_FireBaseID!.Value);
    }

    [Fact]
    public void A_menu_that_closes_before_the_second_stage_leaves_it_to_the_next_menu()
    {
        var copy = new RecordingCloudSave();
        var cloud = new CloudFixture(copy, ("Logintrue", 1));
        cloud.Fake.Remembers = true;
        // The token is 30 frames late but the menu is destroyed after 5, between the two stages.
        cloud.Fake.IdentityTokenLate = 30;
        var first = cloud.SignInController();
        cloud.Frames(SignInFrames);
        cloud.Engine.Destroy(first.GameObject);
        // Long enough for the token to arrive; with the menu gone, nothing goes on to the
        // download.
        cloud.Frames(40);
        Assert.Empty(copy.Calls);

        cloud.SignInController();
        cloud.Frames(40);

        // Counted over both menus: the second takes up the player already signed in and does not
        // repeat the first stage.
        Assert.Equal(1, cloud.Fake.Count("sign-in silent"));
        Assert.Equal(["download"], copy.Calls);
        Assert.Equal(1, cloud.Get("Logintrue"));
    }

    [Fact]
    public void The_debug_log_is_off_by_default_and_never_holds_the_password()
    {
        var (quiet, quietManager, _) = Started(false);
        SignInFromPrompt(quiet, quietManager);
        Assert.DoesNotContain(quiet.Log.Recent, l => l.Text.StartsWith("Sign-in:", StringComparison.Ordinal));

        var (chatty, chattyManager, _) = Started(false, ("SignInDebugLog", 1));
        SignInFromPrompt(chatty, chattyManager);
        Assert.Contains(chatty.Log.Recent, l => l.Text.StartsWith("Sign-in:", StringComparison.Ordinal) && l.Text.Contains("keeper"));

        // Checked in both modes, since the debug lines do include the account name.
        foreach (var fixture in new[] { quiet, chatty })
        {
            Assert.DoesNotContain(fixture.Log.Recent, l => l.Text.Contains(Typed.Password, StringComparison.Ordinal));
            Assert.DoesNotContain(fixture.Engine.Prefs.Keys, k => fixture.Engine.Prefs.GetString(k, "").Contains(Typed.Password));
        }
    }

    [Fact]
    public void With_no_server_set_nothing_is_asked_of_the_cloud_and_no_prompt_shows()
    {
        var cloud = new CloudFixture(new RecordingCloudSave());
        cloud.Link.UseServer("");
        var manager = cloud.SignInController();
        // An explicit press is included, so the empty call list covers more than the automatic
        // start.
        manager.Login_First();
        cloud.Frames(130);

        Assert.Empty(cloud.Fake.Calls);
        Assert.False(cloud.Shown("Panel_Login"));
        Assert.False(cloud.Shown("internetCheckPanel"));
        Assert.True(cloud.Shown("LoginFail"));
    }
}
