/*
 * Declares the typed store keys for signing in and for the cloud copy, each pairing a stored name
 * with the value a reader gets while the key is absent. The int keys are flags with 0 as the unset
 * state; the string keys hold the user id and the service address. In each attribute the first
 * text gives the meaning, the second the writers and the third the readers.
 */
using Mazekeep.Engine.Storage;
using Mazekeep.Profile.Registry;

namespace Mazekeep.Profile;

/// <summary>Sign-in and the cloud copy of the progression.</summary>
public static class SignInKeys
{
    /// <summary>
    /// The quoted name is what the store looks up, so renaming it would leave flags already saved
    /// under the old name unread.
    /// </summary>
    [Pref("1 = signed in; gates the uploads on currency changes", "sign-in, options", "sign-in, options, battle controller, main menu")]
    public static readonly PrefKey<int> Logintrue = new("Logintrue", 0);

    [Pref("1 = the player chose offline play", "sign-in", "sign-in")]
    public static readonly PrefKey<int> offline = new("offline", 0);

    [Pref("1 after the first sign-in that followed offline play", "sign-in", "sign-in")]
    public static readonly PrefKey<int> firstLogin = new("firstLogin", 0);

    [Pref("user id from the authentication service; names the cloud document; deleted at sign-out", "sign-in", "cloud save")]
    public static readonly PrefKey<string> FireBaseId = new("FireBaseId", "");

    [Pref("written 0 at sign-out; nothing reads it", "sign-in", "", NoDefault = true)]
    public static readonly PrefKey<int> Level_Login = new("Level_Login", 0);

    [Pref("address of the cloud service (https, or http on this computer); empty: no cloud, progress stays here", "options", "cloud save, sign-in, options")]
    public static readonly PrefKey<string> CloudServer = new("CloudServer", "");

    [Pref("1 = the sign-in writes the details of each stage to the log (never a token or a password)", "options", "sign-in")]
    public static readonly PrefKey<int> SignInDebugLog = new("SignInDebugLog", 0);
}
