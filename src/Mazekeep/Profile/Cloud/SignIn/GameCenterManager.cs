using System.Collections;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.UI;
using Mazekeep.Profile.Cloud.Backends;

namespace Mazekeep.Profile.Cloud.SignIn;

/// <summary>
/// Signs the player in when the menu comes up, in two stages: the account (the games sign-in), then the
/// authentication, whose user id names the player's cloud copy. The result decides the first copy: a download,
/// or after offline play a resynchronisation. The panels are set by the menu that builds them.
/// </summary>
public sealed partial class GameCenterManager : Singleton<GameCenterManager>
{
    public const float ConnectionRetrySeconds = 2f;

    /// <summary>How long the authentication stage waits for the identity token before it counts as failed.</summary>
    public const float IdentityTokenWaitSeconds = 15f;

    public const string NoUserText = "None_Login";
    public const string GamesSignInFailedLine = " Fail";

    /// <summary>The no-connection panel, with retry and play-offline buttons.</summary>
    public GameObject? internetCheckPanel;

    /// <summary>User id of the signed-in player; empty until the authentication stage gives one.</summary>
    public string FireBaseId = "";

    /// <summary>Says, in words, why the last sign-in did not go through; empty after one that did.</summary>
    public Text? text_state;

    public GameObject? LoginSuccess;
    public GameObject? LoginFail;

    /// <summary>The sign-in prompt, with sign-in and play-offline buttons.</summary>
    public GameObject? Panel_Login;

    public Text? text_FireBaseID;

    public ICloudSave script_fs = null!;

    public int Logintrue;

    /// <summary>What the player typed for the next sign-in; taken by the sign-in buttons and not kept.</summary>
    public AccountCredentials? Credentials;

    private CloudLink link = null!;
    private Routine? connectionCheck;
    private Routine? authentication;
    private bool signingIn;

    public IAuthentication auth => link.Backend.Authentication;

    private IGamesSignIn Games => link.Backend.GamesSignIn;

    /// <summary>Why the last sign-in stage failed; null after one that succeeded.</summary>
    public CloudFailure? LastFailure { get; private set; }

    /// <summary>A stage of a sign-in is on its way.</summary>
    public bool IsSigningIn => signingIn || authentication is { IsDone: false };

    /// <summary>Moves on with every change a screen shows, so it redraws only then.</summary>
    public int Version { get; private set; }

    protected override void Start()
    {
        link = Engine.Services.Get<CloudLink>();
        script_fs = Engine.Services.Get<ICloudSave>();
        internetCheckPanel?.SetActive(false);
        Logintrue = Prefs.Read(SignInKeys.Logintrue);
        var signedInThisRun = link.AuthenticatedUser.Length > 0 && Games.IsSignedIn;
        ShowSignedIn(signedInThisRun ? link.AuthenticatedUser : "");
        if (!link.Backend.IsConfigured)
        {
            Panel_Login?.SetActive(false);
            Debug("no cloud server is set: nothing to sign in to");
            return;
        }
        connectionCheck = StartRoutine(CheckInternetConnection());
        Panel_Login?.SetActive(Logintrue == 0 && Prefs.Read(SignInKeys.offline) == 0);
    }

    /// <summary>Sign in (a button elsewhere than the prompt).</summary>
    public void Login2() => SignInFromButton(closesPrompt: false);

    /// <summary>Sign in from the prompt, which closes on success.</summary>
    public void Login_First() => SignInFromButton(closesPrompt: true);

    public void RetryCheck()
    {
        if (!link.Backend.IsConfigured) return;
        StopRoutine(connectionCheck);
        connectionCheck = StartRoutine(CheckInternetConnection());
    }

    /// <summary>Play offline, from the no-connection panel.</summary>
    public void OflineJoin()
    {
        internetCheckPanel?.SetActive(false);
        PlayOffline();
    }

    /// <summary>Play offline, from the sign-in prompt.</summary>
    public void OflineJoin_LoginPanel()
    {
        Panel_Login?.SetActive(false);
        PlayOffline();
    }

    private void PlayOffline()
    {
        Prefs.Write(SignInKeys.offline, 1);
        Prefs.Save();
        StopRoutine(connectionCheck);
        Changed();
    }

    private IEnumerator CheckInternetConnection()
    {
        var retry = new WaitForSecondsRealtime(ConnectionRetrySeconds);
        while (Prefs.Read(SignInKeys.offline) != 1)
        {
            var probe = link.Dispatcher.Await(link.Backend.Reachability.Probe(), _ => false);
            while (!probe.Landed) yield return null;
            if (!probe.Value)
            {
                internetCheckPanel?.SetActive(true);
                Debug($"the cloud server cannot be reached; trying again in {ConnectionRetrySeconds} s");
                yield return retry;
                continue;
            }
            if (!Games.IsSignedIn)
            {
                if (!signingIn) StartGamesSignIn(null, closesPrompt: false);
            }
            else if (link.AuthenticatedUser.Length == 0 && !IsSigningIn)
            {
                // Signed in to the account in an earlier menu of this run, which closed before the second stage.
                BeginAuthentication();
            }
            if (Prefs.Has(SignInKeys.Logintrue)) Logintrue = Prefs.Read(SignInKeys.Logintrue);
            internetCheckPanel?.SetActive(false);
            yield break;
        }
    }

    private void SignInFromButton(bool closesPrompt)
    {
        var credentials = Credentials;
        Credentials = null;
        if (!link.Backend.IsConfigured || IsSigningIn) return;
        if (Games.IsSignedIn)
        {
            // Signed in already, or the second stage failed: the button tries that stage again.
            if (link.AuthenticatedUser.Length == 0) BeginAuthentication();
            return;
        }
        StartGamesSignIn(credentials, closesPrompt);
    }

    private void Changed() => Version++;

    private void Debug(string line)
    {
        if (Prefs.Read(SignInKeys.SignInDebugLog) == 1) Log.Info("Sign-in: " + line);
    }
}
