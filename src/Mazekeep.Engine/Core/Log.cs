namespace Mazekeep.Engine.Core;

public enum LogLevel { Info, Warning, Error }

/// <summary>The game's log: every line goes to the console and, once a file is attached, to the data folder.</summary>
public sealed class Log
{
    private readonly object gate = new();
    private TextWriter? file;
    private readonly List<(LogLevel Level, string Text)> recent = new();

    /// <summary>How many recent lines are kept in memory for tests and the debug overlay.</summary>
    public int RecentCapacity { get; set; } = 512;

    public bool WriteToConsole { get; set; } = true;

    public IReadOnlyList<(LogLevel Level, string Text)> Recent => recent;

    public event Action<LogLevel, string>? Written;

    /// <summary>Sends the lines to the file too; with <paramref name="createIfMissing"/> off, only to a file that
    /// is already there.</summary>
    public void AttachFile(string path, bool createIfMissing = true)
    {
        lock (gate)
        {
            file?.Dispose();
            try
            {
                if (createIfMissing) Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                var mode = createIfMissing ? FileMode.Append : FileMode.Open;
                var stream = new FileStream(path, mode, FileAccess.Write, FileShare.ReadWrite);
                stream.Seek(0, SeekOrigin.End);
                file = new StreamWriter(stream) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                file = null;
                Console.Error.WriteLine($"[Warning] log file unavailable: {e.Message}");
            }
        }
    }

    public void Info(string text) => Write(LogLevel.Info, text);
    public void Warning(string text) => Write(LogLevel.Warning, text);
    public void Error(string text) => Write(LogLevel.Error, text);

    public bool Contains(string fragment)
    {
        lock (gate)
        {
            foreach (var line in recent)
                if (line.Text.Contains(fragment, StringComparison.Ordinal)) return true;
            return false;
        }
    }

    public void Write(LogLevel level, string text)
    {
        lock (gate)
        {
            if (recent.Count >= RecentCapacity) recent.RemoveAt(0);
            recent.Add((level, text));
            var line = $"{DateTime.Now:HH:mm:ss.fff} [{level}] {text}";
            if (WriteToConsole)
            {
                if (level == LogLevel.Info) Console.Out.WriteLine(line);
                else Console.Error.WriteLine(line);
            }
            file?.WriteLine(line);
        }
        Written?.Invoke(level, text);
    }

    public void Close()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}
