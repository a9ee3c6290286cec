/*
 * Pairs each stored name with a typed key whose default PrefRegistry looks up by that exact name
 * during static initialisation; the lookup raises no error for a name the registry lacks.
 */
using Mazekeep.Engine.Storage;

namespace Mazekeep.Profile;

/// <summary>Keys of group E: sign-in and cloud copy.</summary>
public static partial class PrefKeys
{
    public const string Logintrue = "Logintrue";
    public static readonly PrefKey<int> LogintrueKey = PrefRegistry.Int(Logintrue);
    public const string offline = "offline";
    public static readonly PrefKey<int> offlineKey = PrefRegistry.Int(offline);
    public const string firstLogin = "firstLogin";
    public static readonly PrefKey<int> firstLoginKey = PrefRegistry.Int(firstLogin);
    public const string FireBaseId = "FireBaseId";
    public static readonly PrefKey<string> FireBaseIdKey = PrefRegistry.String(FireBaseId);
    public const string Level_Login = "Level_Login";
    /// <summary>
    /// Its registry line is write-only, so the default here is 0.
    /// </summary>
    public static readonly PrefKey<int> Level_LoginKey = PrefRegistry.Int(Level_Login);
}
