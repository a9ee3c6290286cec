namespace Mazekeep.Profile;

public static partial class PrefRegistry
{
    /// <summary>Sign-in and cloud copy.</summary>
    private static PrefEntry[] GroupE() =>
    [
        IntLine(PrefKeys.Logintrue, 0, "1 = signed in; gates the uploads on currency changes", "sign-in, options", "sign-in, options, battle controller, main menu"),
        IntLine(PrefKeys.offline, 0, "1 = the player chose offline play", "sign-in", "sign-in"),
        IntLine(PrefKeys.firstLogin, 0, "1 after the first sign-in that followed offline play", "sign-in", "sign-in"),
        StringLine(PrefKeys.FireBaseId, "", "user id from the authentication service; names the cloud document; deleted at sign-out", "sign-in", "cloud save"),
        WriteOnly(PrefKeys.Level_Login, PrefType.Int, "written 0 at sign-out; nothing reads it", "sign-in", ""),
    ];
}
