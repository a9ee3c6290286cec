using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Storage;

/// <summary>
/// The preferences file on disk with its backup <c>&lt;path&gt;.bak</c>. Saves go through temporary files and
/// renames, so a save that dies at any step leaves a whole main file and a whole backup. A damaged file is copied aside to
/// <c>&lt;path&gt;.damaged-&lt;UTC time&gt;</c> before anything may overwrite it.
/// </summary>
internal sealed class PreferenceFile
{
    private enum ReadOutcome { Missing, Loaded, Damaged }

    private readonly Log log;
    private readonly PreferenceFileSystem files;
    private readonly List<string> notSetAside = new();

    // Only a main file that loaded cleanly (or that this store wrote) may become the backup; any other is
    // moved over, so the last good backup stays the backup.
    private bool mainIsSound;

    public PreferenceFile(string path, Log log, PreferenceFileSystem files)
    {
        Path = path;
        this.log = log;
        this.files = files;
    }

    public string Path { get; }
    public string BackupPath => Path + ".bak";
    public string TemporaryPath => Path + ".tmp";
    public string BackupTemporaryPath => BackupPath + ".tmp";
    private string Folder => System.IO.Path.GetDirectoryName(Path) ?? ".";

    /// <summary>
    /// Loads the entries: the main file, else the backup, else none. <paramref name="needsRewrite"/> is set when
    /// the main file lost anything, so the next save writes a sound one.
    /// </summary>
    public Dictionary<string, PreferenceValue> Load(out bool needsRewrite)
    {
        needsRewrite = false;
        var main = Read(Path, out var entries, out var skipped);
        if (main == ReadOutcome.Loaded)
        {
            mainIsSound = skipped == 0;
            if (mainIsSound) return entries;
            SetAside(Path);
            needsRewrite = true;
            return entries;
        }
        if (main == ReadOutcome.Damaged) SetAside(Path);

        var backup = Read(BackupPath, out entries, out skipped);
        // Neither file: a first start, nothing to say.
        if (main == ReadOutcome.Missing && backup == ReadOutcome.Missing) return entries;
        needsRewrite = true;
        if (main == ReadOutcome.Missing) log.Warning($"Preferences file {Path} is missing");
        switch (backup)
        {
            case ReadOutcome.Loaded:
                if (skipped > 0) SetAside(BackupPath);
                log.Warning($"Preferences restored from the backup {BackupPath}");
                break;
            case ReadOutcome.Missing:
                log.Warning("There is no backup of the preferences; starting with none");
                break;
            default:
                SetAside(BackupPath);
                log.Error(main == ReadOutcome.Missing
                    ? "The backup of the preferences is damaged; starting with none"
                    : "The backup of the preferences is damaged too; starting with none");
                break;
        }
        return entries;
    }

    /// <summary>Writes the content as the new main file. False (logged) when any step failed: the previous main
    /// file is then untouched, or, when only the final sync of the folder failed, replaced by one that a power cut
    /// might still undo.</summary>
    public bool Write(byte[] content)
    {
        if (!SetAsidePending()) return false;
        try
        {
            files.CreateDirectoryFor(Path);
            files.WriteDurably(TemporaryPath, content);
            if (mainIsSound && files.Exists(Path)) KeepMainAsBackup();
            files.MoveOver(TemporaryPath, Path);
            mainIsSound = true;
            files.SyncDirectory(Folder);
            return true;
        }
        catch (Exception e) when (PreferenceFileSystem.IsFault(e))
        {
            log.Error($"Preferences could not be saved to {Path}: {e.Message}");
            DeleteTemporaries();
            return false;
        }
    }

    // The old backup is never removed first: the new one gets a temporary name and is renamed over it.
    private void KeepMainAsBackup()
    {
        if (files.Exists(BackupTemporaryPath)) files.Delete(BackupTemporaryPath);
        files.LinkOrCopy(Path, BackupTemporaryPath);
        files.MoveOver(BackupTemporaryPath, BackupPath);
    }

    private ReadOutcome Read(string path, out Dictionary<string, PreferenceValue> entries, out int skipped)
    {
        entries = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        skipped = 0;
        byte[] content;
        try
        {
            if (!files.Exists(path)) return ReadOutcome.Missing;
            content = files.ReadAllBytes(path);
        }
        catch (Exception e) when (PreferenceFileSystem.IsFault(e))
        {
            log.Error($"Preferences file {path} could not be read: {e.Message}");
            return ReadOutcome.Damaged;
        }
        if (PreferenceJson.TryParse(content, path, log, out entries, out skipped, out var problem))
            return ReadOutcome.Loaded;
        log.Error($"Preferences file {path} is damaged: {problem}");
        return ReadOutcome.Damaged;
    }

    /// <summary>Copies a damaged file aside for recovery by hand. A failed copy is retried before every save,
    /// and no save happens until it succeeds.</summary>
    private bool SetAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            var copy = $"{path}.damaged-{stamp}";
            for (var n = 2; files.Exists(copy); n++) copy = $"{path}.damaged-{stamp}-{n}";
            files.CopyNew(path, copy);
            notSetAside.Remove(path);
            log.Warning($"A copy of the damaged preferences file was kept at {copy}");
            return true;
        }
        catch (Exception e) when (PreferenceFileSystem.IsFault(e))
        {
            if (!notSetAside.Contains(path)) notSetAside.Add(path);
            log.Error($"The damaged preferences file {path} could not be copied aside, so it will not be overwritten: {e.Message}");
            return false;
        }
    }

    private bool SetAsidePending()
    {
        for (var i = notSetAside.Count - 1; i >= 0; i--)
        {
            var path = notSetAside[i];
            if (!files.Exists(path)) notSetAside.RemoveAt(i);
            else if (!SetAside(path)) return false;
        }
        return true;
    }

    private void DeleteTemporaries()
    {
        foreach (var path in new[] { TemporaryPath, BackupTemporaryPath })
        {
            try
            {
                if (files.Exists(path)) files.Delete(path);
            }
            catch (Exception e) when (PreferenceFileSystem.IsFault(e))
            {
                log.Warning($"The temporary preferences file {path} could not be removed: {e.Message}");
            }
        }
    }
}
