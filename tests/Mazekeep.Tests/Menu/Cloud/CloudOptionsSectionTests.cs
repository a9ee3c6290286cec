/*
 * Drives the cloud section through real pointer clicks and key taps, then compares its labels, its
 * buttons and the stored preferences. Section builds the fixture, the view and the sign-in panels
 * over one engine, and the tests go on from there. UseServer replaces the address the way a player
 * would. The view shows what the player reads, while the fixture's link, preferences and fake
 * cloud show what really changed, so most tests check both sides.
 */
using System.Numerics;
using Mazekeep.Engine.UI;
using Mazekeep.Menu.Cloud;
using Mazekeep.Shared.Ui;
using Mazekeep.Tests.Profile.Cloud;

namespace Mazekeep.Tests.Menu.Cloud;

/// <summary>The options' cloud section on a bare screen: the server address, signing in and out, and the state of
/// the copy in words.</summary>
public class CloudOptionsSectionTests
{
    /// <summary>
    /// The server is emptied before the section is built, so the offline case starts without one.
    /// The sign-in panels come last and need a few frames to raise their prompt, which would
    /// otherwise lie over the section and take the clicks.
    /// </summary>
    private static (CloudFixture Cloud, CloudOptionsView View) Section(bool offline)
    {
        var cloud = new CloudFixture();
        cloud.Engine.Screen.Width = 1280;
        cloud.Engine.Screen.Height = 720;
        if (offline) cloud.Link.UseServer("");
        var canvas = UiFactory.Canvas(cloud.Engine, "Options");
        var area = UiFactory.Rect(canvas.GameObject, "CloudArea", new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(1000f, 800f), new Vector2(0.5f, 0f));
        var view = CloudOptionsSection.Build(area);
        SignInPanels.Build(cloud.Engine);
        cloud.Frames(4);
        // The prompt over the menu is answered first, as a player would before opening the options.
        if (!offline) Pointer.Click(cloud.Engine, Pointer.Inside(cloud.Engine, "Panel_Login", "Button_PlayOffline"));
        return (cloud, view);
    }

    private static void UseServer(CloudFixture cloud, CloudOptionsView view, string address)
    {
        // Typing appends to what the entry holds, so the old address has to be cleared first.
        view.Server.SetValue("");
        Pointer.Type(cloud.Engine, view.Server, address);
        Pointer.Click(cloud.Engine, "Button_UseServer");
    }

    [Fact]
    public void With_no_server_the_section_says_the_progress_stays_here_and_a_plain_http_address_elsewhere_is_refused()
    {
        var (cloud, view) = Section(offline: true);
        Assert.Equal("No cloud server is set: your progress stays on this machine", view.Account.Value);
        Assert.False(view.SignInButton.Interactable);

        UseServer(cloud, view, "http://cloud.example");

        // A refused address must leave no trace: the backend stays unconfigured and the preference
        // is not even created, which the fixture reports as "<missing>".
        Assert.Equal("Use an https:// address (http:// only for this computer)", view.ServerProblem.Value);
        Assert.False(cloud.Link.Backend.IsConfigured);
        Assert.Equal("<missing>", cloud.Text("CloudServer"));
    }

    [Fact]
    public void A_good_address_is_stored_and_used_and_emptying_it_goes_back_to_no_server()
    {
        var (cloud, view) = Section(offline: true);

        UseServer(cloud, view, "http://127.0.0.1:5999");

        Assert.Equal("", view.ServerProblem.Value);
        Assert.Equal("http://127.0.0.1:5999/", cloud.Text("CloudServer"));
        Assert.True(cloud.Link.Backend.IsConfigured);
        Assert.Equal("http://127.0.0.1:5999/", view.Server.Value);

        view.Server.SetValue("");
        Pointer.Click(cloud.Engine, "Button_UseServer");

        // Emptying the address keeps the preference with no text in it, unlike the refused address
        // above, which never creates it.
        Assert.Equal("", cloud.Text("CloudServer"));
        Assert.False(cloud.Link.Backend.IsConfigured);
    }

    [Fact]
    public void Signing_in_from_the_options_shows_who_is_signed_in_and_what_the_copy_did_then_signing_out_undoes_it()
    {
        var (cloud, view) = Section(offline: false);
        Assert.Equal("Not signed in", view.Account.Value);
        Assert.Equal("Not loaded from the cloud yet", view.Download.Value);

        Pointer.Type(cloud.Engine, view.AccountName, "keeper");
        Pointer.Type(cloud.Engine, view.Password, "longpassphrase");
        Pointer.Click(cloud.Engine, "Button_SignIn");
        // Signing in and the download that follows finish over several frames, so the labels are
        // read only after these.
        cloud.Frames(4);

        Assert.Equal("Signed in as: player-1", view.Account.Value);
        // The fake cloud holds no document for player-1, so the download ends with nothing to load
        // and nothing is uploaded yet. The time in the label is compared literally and so depends
        // on the fixture's clock.
        Assert.Equal("No copy in the cloud yet: 09:26", view.Download.Value);
        Assert.Equal("Not saved to the cloud yet", view.Upload.Value);
        Assert.False(view.SignInButton.Interactable);
        Assert.True(view.SignOutButton.Interactable);

        Pointer.Click(cloud.Engine, "Button_SignOut");
        cloud.Frames();

        Assert.Equal("Not signed in", view.Account.Value);
        // Signing out has to remove the stored id as well as change the label.
        Assert.False(cloud.Engine.Prefs.HasKey("FireBaseId"));
    }

    [Fact]
    public void The_sign_in_details_in_the_log_are_off_until_the_player_turns_them_on()
    {
        var (cloud, view) = Section(offline: false);
        Assert.Equal("Sign-in details in the log: off", view.DebugLog.Value);

        Pointer.Click(cloud.Engine, "Button_DebugLog");

        Assert.Equal(1, cloud.Get("SignInDebugLog"));
        Assert.Equal("Sign-in details in the log: on", view.DebugLog.Value);
    }
}
