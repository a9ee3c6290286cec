using System.Collections;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile.Cloud.Backends;

namespace Mazekeep.Profile.Cloud.SignIn;

public sealed partial class GameCenterManager
{
    private void StartGamesSignIn(AccountCredentials? credentials, bool closesPrompt)
    {
        signingIn = true;
        Changed();
        Debug(credentials is null ? "account sign-in from what this machine remembers" : $"account sign-in: {credentials}");
        link.Dispatcher.When(Games.SignIn(credentials), done => GamesSignInLanded(done, closesPrompt),
            e => CloudDone.Failed(CloudFailureKind.ServerError, e.Message));
    }

    private void GamesSignInLanded(CloudDone done, bool closesPrompt)
    {
        if (!this.IsAlive()) return;
        signingIn = false;
        if (!done.Succeeded)
        {
            GamesSignInFailed(done.Failure!);
            return;
        }
        if (closesPrompt) Panel_Login?.SetActive(false);
        Log.Info("Signed in to the cloud account");
        BeginAuthentication();
    }

    private void GamesSignInFailed(CloudFailure failure)
    {
        Debug($"the account sign-in failed: {failure}");
        // A silent sign-in with nothing remembered is no attempt at all.
        if (failure.Kind == CloudFailureKind.NoStoredSignIn)
        {
            Changed();
            return;
        }
        Log.Info(GamesSignInFailedLine);
        Failed(failure);
        // The service no longer knows the sign-in this machine kept: the player is signed out, not half in.
        if (failure.Kind == CloudFailureKind.SessionEnded) ForgetSignIn();
    }

    private void BeginAuthentication()
    {
        StopRoutine(authentication);
        authentication = StartRoutine(TryFirebaseLogin());
        Changed();
    }

    private IEnumerator TryFirebaseLogin()
    {
        Panel_Login?.SetActive(false);
        var waited = 0f;
        var token = Games.IdentityToken;
        while (token.Length == 0)
        {
            if (waited >= IdentityTokenWaitSeconds)
            {
                AuthenticationFailed(new CloudFailure(CloudFailureKind.TimedOut, "no identity token came from the account sign-in"));
                yield break;
            }
            yield return null;
            waited += Time.UnscaledDeltaTime;
            token = Games.IdentityToken;
        }
        Debug("authenticating with the account's identity token");
        var landing = link.Dispatcher.Await(auth.SignInWithIdentityToken(token),
            e => Authenticated.Failed(CloudFailureKind.ServerError, e.Message));
        while (!landing.Landed) yield return null;
        if (landing.Value.Succeeded) AuthenticationSucceeded(landing.Value.UserId);
        else AuthenticationFailed(landing.Value.Failure ?? new CloudFailure(CloudFailureKind.BadAnswer, "no user id"));
    }

    private void AuthenticationSucceeded(string userId)
    {
        FireBaseId = userId;
        link.AuthenticatedUser = userId;
        LastFailure = null;
        if (text_state.IsAlive()) text_state!.Value = "";
        ShowSignedIn(userId);
        Prefs.Write(SignInKeys.FireBaseId, userId);
        Prefs.Write(SignInKeys.Logintrue, 1);
        Logintrue = 1;
        Debug("authenticated; the first copy is decided");
        DecideFirstCopy();
        Prefs.Save();
        Changed();
    }

    /// <summary>A download, except for the second sign-in after offline play, which looks at the cloud copy and
    /// uploads when there is none (or the player keeps this machine's), and ends offline play.</summary>
    private void DecideFirstCopy()
    {
        if (Prefs.Read(SignInKeys.offline) == 0)
        {
            script_fs.LoadDataFromFirestore();
        }
        else if (Prefs.Read(SignInKeys.firstLogin) == 0)
        {
            Prefs.Write(SignInKeys.firstLogin, 1);
            script_fs.LoadDataFromFirestore();
        }
        else
        {
            script_fs.ASD();
            Prefs.Write(SignInKeys.offline, 0);
        }
    }

    private void AuthenticationFailed(CloudFailure failure)
    {
        Log.Warning($"Authentication failed: {failure}");
        Failed(failure);
        // The prompt comes back for a player it was there for, so its buttons can try again.
        if (Logintrue == 0 && Prefs.Read(SignInKeys.offline) == 0) Panel_Login?.SetActive(true);
    }

    private void Failed(CloudFailure failure)
    {
        LastFailure = failure;
        if (text_state.IsAlive()) text_state!.Value = CloudWords.Failure(Localization, failure);
        Changed();
    }

    /// <summary>Sign out, when the player is signed in by any measure: this machine forgets the sign-in at once,
    /// and the service is told to end the session.</summary>
    public void TryGoogleLogout()
    {
        if (!Games.IsSignedIn && Prefs.Read(SignInKeys.Logintrue) == 0 && !Prefs.Has(SignInKeys.FireBaseId)) return;
        StopRoutine(authentication);
        link.Dispatcher.When(Games.SignOut(), ToldService, e => CloudDone.Failed(CloudFailureKind.ServerError, e.Message));
        ForgetSignIn();
        Log.Info("Signed out of the cloud account");
    }

    private void ToldService(CloudDone done)
    {
        if (!done.Succeeded) Log.Warning($"The cloud service did not hear of the sign-out ({done.Failure}); this machine has forgotten the sign-in anyway");
    }

    /// <summary>The server changed: the sign-in of the old one means nothing there, so it is forgotten, and the
    /// connection check starts over against the new one.</summary>
    public void ServerChanged()
    {
        StopRoutine(connectionCheck);
        StopRoutine(authentication);
        signingIn = false;
        ForgetSignIn();
        internetCheckPanel?.SetActive(false);
        if (link.Backend.IsConfigured) connectionCheck = StartRoutine(CheckInternetConnection());
    }

    private void ForgetSignIn()
    {
        FireBaseId = "";
        link.AuthenticatedUser = "";
        ShowSignedIn("");
        Prefs.Delete(SignInKeys.FireBaseId);
        Prefs.Write(SignInKeys.Logintrue, 0);
        Logintrue = 0;
        Prefs.Write(SignInKeys.Level_Login, 0);
        Prefs.Save();
        Changed();
    }

    private void ShowSignedIn(string userId)
    {
        var signedIn = userId.Length > 0;
        LoginSuccess?.SetActive(signedIn);
        LoginFail?.SetActive(!signedIn);
        if (text_FireBaseID.IsAlive()) text_FireBaseID!.Value = signedIn ? userId : NoUserText;
    }
}
