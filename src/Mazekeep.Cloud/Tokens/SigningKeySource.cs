/*
 * Nothing is loaded until Key is first read, and the one result is then kept for the life of the
 * object. Load prefers the configured text; otherwise it uses the key file and calls Generate when
 * there is none. Both routes end in Decode, so a malformed or short key raises
 * StartupRefusedException whichever source it came from.
 */
using System.Security.Cryptography;
using Mazekeep.Cloud.Hosting;
using Microsoft.Extensions.Options;
using Microsoft.IdentityModel.Tokens;

namespace Mazekeep.Cloud.Tokens;

/// <summary>
/// The key that signs access tokens: from the settings, or else a development key generated once into the data
/// folder, readable by its owner only.
/// </summary>
public sealed class SigningKeySource(IOptions<TokenSettings> options, DataDirectory data, ILogger<SigningKeySource> log)
{
    public const string DevelopmentKeyFile = "signing-key";
    private const int MinKeyBytes = 32;
    private const int GeneratedKeyBytes = 64;

    /// <summary>
    /// Lazy runs Load once even when first reads overlap. It also keeps an exception: after a
    /// refused key, later reads throw it again without another attempt.
    /// </summary>
    private readonly Lazy<SymmetricSecurityKey> _key = new(() => Load(options.Value, data, log));

    public SymmetricSecurityKey Key => _key.Value;

    private static SymmetricSecurityKey Load(TokenSettings options, DataDirectory data, ILogger log)
    {
        if (options.SigningKey is { Length: > 0 } configured)
            return new SymmetricSecurityKey(Decode(configured, "Tokens:SigningKey"));

        var path = data.File(DevelopmentKeyFile);
        if (!File.Exists(path)) Generate(data, path, log);
        else log.LogInformation("Using the development signing key in {Path}", path);
        // The file is read back even after Generate, because another instance may have put its own
        // key there.
        return new SymmetricSecurityKey(Decode(File.ReadAllText(path).Trim(), path));
    }

    private static void Generate(DataDirectory data, string path, ILogger log)
    {
        data.EnsureExists();
        // The key is written under a unique name in the same folder and then moved, so the final
        // path does not appear before its content is complete.
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        var ownerOnly = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        // Setting UnixCreateMode throws on Windows, hence the check.
        if (!OperatingSystem.IsWindows()) ownerOnly.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var writer = new StreamWriter(draft, ownerOnly))
            writer.Write(Convert.ToBase64String(RandomNumberGenerator.GetBytes(GeneratedKeyBytes)));
        try
        {
            File.Move(draft, path, overwrite: false);
            log.LogWarning(
                "Generated a development signing key in {Path}. Set Tokens:SigningKey when several instances share " +
                "one database", path);
        }
        catch (IOException) when (File.Exists(path))
        {
            // Another instance on the same folder got there first; its key wins.
            File.Delete(draft);
        }
    }

    private static byte[] Decode(string base64, string origin)
    {
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(base64);
        }
        catch (FormatException)
        {
            throw new StartupRefusedException($"The signing key in {origin} is not base64.");
        }

        return bytes.Length >= MinKeyBytes
            ? bytes
            : throw new StartupRefusedException($"The signing key in {origin} has {bytes.Length} bytes; it needs at least {MinKeyBytes}.");
    }
}
