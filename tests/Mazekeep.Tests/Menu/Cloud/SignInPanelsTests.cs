/*
 * Runs the sign-in prompt and the no-network panel against a fake cloud that records sign-ins and
 * probes. Built raises the panels with the network reachable, and the tests type into the entries
 * by pointer and press a button. Frames must then pass before the outcome is read, because the
 * sign-in completes over later frames. Results are checked on the panels, on the manager's id
 * label and in what the fake received.
 */
using Mazekeep.Menu.Cloud;
using Mazekeep.Profile.Cloud.Backends;
using Mazekeep.Shared.Ui;
using Mazekeep.Tests.Profile.Cloud;

namespace Mazekeep.Tests.Menu.Cloud;

/// <summary>The sign-in panels as a player uses them, on a bare screen over a fake cloud.</summary>
public class SignInPanelsTests
{
    /// <summary>
    /// The screen size is set before the panels are built, and the frames afterwards let the
    /// start-up check finish and the prompt appear.
    /// </summary>
    private static (CloudFixture Cloud, Mazekeep.Profile.Cloud.SignIn.GameCenterManager Manager) Built(params (string Key, object Value)[] prefs)
    {
        var cloud = new CloudFixture(new RecordingCloudSave(), prefs);
        cloud.Engine.Screen.Width = 1280;
        cloud.Engine.Screen.Height = 720;
        var manager = SignInPanels.Build(cloud.Engine);
        cloud.Frames(4);
        return (cloud, manager);
    }

    [Fact]
    public void The_prompt_takes_a_typed_name_and_password_signs_in_and_forgets_the_password()
    {
        var (cloud, manager) = Built();
        Assert.True(cloud.Shown("Panel_Login"));
        Assert.True(cloud.Shown("LoginFail"));
        Assert.Equal("None_Login", manager.text_FireBaseID!.Value);

        var name = cloud.Engine.Find("Entry_Name")!.GetComponent<TextEntry>()!;
        var password = cloud.Engine.Find("Entry_Password")!.GetComponent<TextEntry>()!;
        Pointer.Type(cloud.Engine, name, "Keeper");
        Pointer.Type(cloud.Engine, password, "longpassphrase");
        Pointer.Click(cloud.Engine, "Button_SignIn");
        cloud.Frames(3);

        // The fake's list can also hold null entries, which are skipped here; exactly one attempt
        // with typed details must remain.
        var typed = Assert.Single(cloud.Fake.SignIns, s => s is not null)!;
        Assert.Equal(("Keeper", "longpassphrase", false), (typed.Name, typed.Password, typed.Register));
        // The entry is emptied once the sign-in succeeds, so the password does not linger in the
        // panel.
        Assert.Equal("", password.Value);
        Assert.False(cloud.Shown("Panel_Login"));
        Assert.True(cloud.Shown("LoginSuccess"));
        Assert.Equal("player-1", manager.text_FireBaseID!.Value);
    }

    [Fact]
    public void Register_asks_for_a_new_account_and_a_refusal_is_shown_on_the_prompt_in_words()
    {
        var (cloud, _) = Built();
        // The refusal is set before the button is pressed, so the attempt meets it; the prompt
        // then has to stay up with the reason on it.
        cloud.Fake.SignInFailure = new CloudFailure(CloudFailureKind.NameTaken);

        Pointer.Type(cloud.Engine, cloud.Engine.Find("Entry_Name")!.GetComponent<TextEntry>()!, "keeper");
        Pointer.Type(cloud.Engine, cloud.Engine.Find("Entry_Password")!.GetComponent<TextEntry>()!, "longpassphrase");
        Pointer.Click(cloud.Engine, "Button_Register");
        cloud.Frames(3);

        Assert.True(Assert.Single(cloud.Fake.SignIns, s => s is not null)!.Register);
        Assert.True(cloud.Shown("Panel_Login"));
        Assert.Equal("that name is taken", cloud.Engine.Find("text_state")!.GetComponent<Mazekeep.Engine.UI.Text>()!.Value);
    }

    [Fact]
    public void Without_a_network_the_panel_offers_retry_and_offline_play()
    {
        var cloud = new CloudFixture(new RecordingCloudSave());
        cloud.Engine.Screen.Width = 1280;
        cloud.Engine.Screen.Height = 720;
        // The network must be gone before the panels are built, since they probe it on start; that
        // is why Built is not used here.
        cloud.Fake.Reachable = false;
        SignInPanels.Build(cloud.Engine);
        cloud.Frames(4);
        Assert.True(cloud.Shown("internetCheckPanel"));

        Pointer.Click(cloud.Engine, "Button_Retry");
        cloud.Frames(2);
        // One probe comes from the start and one from Retry.
        Assert.Equal(2, cloud.Fake.Count("probe"));

        // Panel_Login has a button of the same name, so the search is limited to this panel.
        Pointer.Click(cloud.Engine, Pointer.Inside(cloud.Engine, "internetCheckPanel", "Button_PlayOffline"));
        Assert.False(cloud.Shown("internetCheckPanel"));
        Assert.Equal(1, cloud.Get("offline"));
    }
}
