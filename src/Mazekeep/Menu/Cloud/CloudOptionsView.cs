/*
 * Connects the cloud controls to the link, the save copy and the sign-in manager. Update compares
 * two version numbers and the backend reference with those of the last drawing and calls Redraw on
 * a difference, so a sign-in that ends later shows up without a callback. SignIn and Register both
 * go through Submit, which leaves credentials on the manager and starts its login. The manager may
 * be missing: the sign-in and register buttons then stay disabled, while the server and log
 * settings still work.
 */
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;
using Mazekeep.Profile.Cloud;
using Mazekeep.Profile.Cloud.Backends;
using Mazekeep.Profile.Cloud.SignIn;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Menu.Cloud;

/// <summary>The behaviour of the options' cloud section. Its lines are redrawn only when the copy, the sign-in or
/// the server changed, so a frame costs a few comparisons.</summary>
public sealed class CloudOptionsView : Behaviour
{
    public TextEntry Server = null!;
    public Text ServerProblem = null!;
    public TextEntry AccountName = null!;
    public TextEntry Password = null!;
    public Button RegisterButton = null!;
    public Button SignInButton = null!;
    public Button SignOutButton = null!;
    public Text Account = null!;
    public Text Upload = null!;
    public Text Download = null!;
    public Text Waiting = null!;
    public Text DebugLog = null!;

    private CloudLink link = null!;
    private ICloudSave copy = null!;
    // The sign-in controller of the same scene, found once: looking for one every frame would scan the scene.
    private GameCenterManager? manager;
    /// <summary>
    /// Values the lines were last drawn from. Redraw records them and Update compares against them;
    /// a missing manager counts as version 0 in both places, so it causes no endless redrawing.
    /// </summary>
    private int shownStatus = -1;
    private int shownSignIn = -1;
    private CloudBackend? shownBackend;

    protected override void Start()
    {
        link = Engine.Services.Get<CloudLink>();
        copy = Engine.Services.Get<ICloudSave>();
        manager = GameCenterManager.Instance;
        Server.SetValue(link.Backend.Address);
        ShowDebugLog();
        Redraw();
    }

    protected override void Update()
    {
        var signIn = manager?.Version ?? 0;
        if (copy.Status.Version != shownStatus || signIn != shownSignIn || !ReferenceEquals(link.Backend, shownBackend)) Redraw();
    }

    /// <summary>Uses the typed address, or no server when the box is empty. The sign-in of the old server is ended
    /// first: it means nothing to the new one.</summary>
    public void UseServer()
    {
        var text = Server.Value.Trim();
        // Blank input skips the parser and counts as no problem; other text must parse, or the
        // problem is shown and the current server stays.
        var problem = text.Length == 0 ? ServerAddressProblem.None : ServerAddress.TryParse(text, out _);
        ServerProblem.Value = CloudWords.ServerProblem(Localization, problem);
        if (problem != ServerAddressProblem.None) return;
        ServerAddress.TryParse(text, out var address);
        var normalised = address?.ToString() ?? "";
        Server.Keyboard.Done();
        Server.SetValue(normalised);
        // Compared in normalised form, so applying the address already in use neither signs out
        // nor writes the preferences.
        if (normalised == link.Backend.Address) return;
        manager?.TryGoogleLogout();
        // The order matters: the sign-out above still runs against the old backend, and
        // ServerChanged is called only once the link and the stored address are the new ones.
        link.UseServer(normalised);
        Prefs.Write(SignInKeys.CloudServer, normalised);
        Prefs.Save();
        manager?.ServerChanged();
        Redraw();
    }

    public void SignIn() => Submit(register: false);

    public void Register() => Submit(register: true);

    public void SignOut() => manager?.TryGoogleLogout();

    public void ToggleDebugLog()
    {
        // A stored value other than 1 counts as off, so toggling it writes 1.
        Prefs.Write(SignInKeys.SignInDebugLog, Prefs.Read(SignInKeys.SignInDebugLog) == 1 ? 0 : 1);
        Prefs.Save();
        ShowDebugLog();
    }

    private void Submit(bool register)
    {
        var name = AccountName.Value.Trim();
        if (name.Length == 0 || Password.Value.Length == 0 || manager is null) return;
        AccountName.Keyboard.Done();
        // The manager takes the typed password before the box is emptied, and the credentials are
        // in place when Login2 starts.
        manager.Credentials = new AccountCredentials(name, Password.Value, register);
        Password.SetValue("");
        manager.Login2();
    }

    private void Redraw()
    {
        shownStatus = copy.Status.Version;
        shownSignIn = manager?.Version ?? 0;
        shownBackend = link.Backend;
        var configured = link.Backend.IsConfigured;
        var signedIn = link.AuthenticatedUser;
        Account.Value = CloudWords.Account(Localization, configured, signedIn, manager?.IsSigningIn ?? false, manager?.LastFailure);
        Upload.Value = configured ? CloudWords.Upload(Localization, copy.Status) : "";
        Download.Value = configured ? CloudWords.Download(Localization, copy.Status) : "";
        Waiting.Value = configured ? CloudWords.Waiting(Localization, copy.Status) : "";
        var canAct = configured && manager is not null && !(manager?.IsSigningIn ?? false);
        RegisterButton.Interactable = canAct && signedIn.Length == 0;
        SignInButton.Interactable = canAct && signedIn.Length == 0;
        // Sign-out stays available during a running sign-in, and also without an authenticated
        // user while the Logintrue preference is 1.
        SignOutButton.Interactable = configured && (signedIn.Length > 0 || Prefs.Read(SignInKeys.Logintrue) == 1);
    }

    private void ShowDebugLog() =>
        DebugLog.Value = Localization.Translate(Prefs.Read(SignInKeys.SignInDebugLog) == 1 ? "Cloud/DebugLogOn" : "Cloud/DebugLogOff");
}
