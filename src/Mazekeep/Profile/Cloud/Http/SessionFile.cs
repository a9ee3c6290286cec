using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mazekeep.Profile.Cloud.Http;

/// <summary>
/// Where this machine remembers its sign-in between runs: the refresh token, with the server it belongs to, in a
/// file of the data folder that only its owner may read. Never in the preference store or the log. A store that
/// lives in memory only (tests) keeps it in memory too.
/// </summary>
public sealed class SessionFile
{
    public const string FileName = "cloud-session.json";

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly object gate = new();
    private readonly string? path;
    private Remembered? inMemory;

    private SessionFile(string? path) => this.path = path;

    /// <summary>The file next to the preferences, or memory when they have no file.</summary>
    public static SessionFile BesidePreferences(string? preferencesPath) =>
        new(Path.GetDirectoryName(preferencesPath) is { Length: > 0 } folder ? Path.Combine(folder, FileName) : null);

    /// <summary>The refresh token kept for <paramref name="server"/>, or null: none, another server's, or a file
    /// that cannot be read (the player then signs in again).</summary>
    public string? Load(ServerAddress server)
    {
        lock (gate)
        {
            var remembered = path is null ? inMemory : ReadFile(path);
            return remembered is { } r && r.Server == server.ToString() && r.RefreshToken.Length > 0 ? r.RefreshToken : null;
        }
    }

    public void Save(ServerAddress server, string refreshToken)
    {
        var remembered = new Remembered(server.ToString(), refreshToken);
        lock (gate)
        {
            if (path is null) inMemory = remembered;
            else WriteFile(path, remembered);
        }
    }

    public void Delete()
    {
        lock (gate)
        {
            inMemory = null;
            if (path is null) return;
            try
            {
                File.Delete(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Left behind, it names a session the service has ended or will end: it signs nobody in.
            }
        }
    }

    private static Remembered? ReadFile(string path)
    {
        try
        {
            if (!File.Exists(path)) return null;
            if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(path) & ~OwnerOnly) != 0)
                File.SetUnixFileMode(path, OwnerOnly);
            return JsonSerializer.Deserialize<Remembered>(File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    // Written beside and renamed over, so a crash never leaves half a token; created owner-only, never widened.
    private static void WriteFile(string path, Remembered remembered)
    {
        var temporary = path + ".new";
        try
        {
            File.Delete(temporary);
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;
            using (var stream = new FileStream(temporary, options))
            {
                JsonSerializer.Serialize(stream, remembered);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The sign-in still holds for this run; the next start asks for the password again.
        }
    }

    private sealed record Remembered(
        [property: JsonPropertyName("server")] string Server,
        [property: JsonPropertyName("refreshToken")] string RefreshToken);
}
