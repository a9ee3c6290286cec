namespace Mazekeep.Engine.Core;

public enum LogLevel { Info, Warning, Error }

/// <summary>The game's log: every line goes to the console and, once a file is attached, to the data folder.
/// Writing a line never fails: what cannot be written is dropped.</summary>
public sealed class Log
{
    /// <summary>The longest text of one line; longer text is cut, with its length.</summary>
    public const int MaxTextLength = 4096;

    /// <summary>The size at which the log file is rotated: the log and its one older file stay under twice this.</summary>
    public const long DefaultFileCapBytes = 2 * 1024 * 1024;

    private readonly object gate = new();
    private LogFile? file;
    private readonly List<(LogLevel Level, string Text)> recent = new();

    /// <summary>How many recent lines are kept in memory for tests and the debug overlay.</summary>
    public int RecentCapacity { get; set; } = 512;

    public bool WriteToConsole { get; set; } = true;

    public IReadOnlyList<(LogLevel Level, string Text)> Recent => recent;

    public event Action<LogLevel, string>? Written;

    /// <summary>Sends the lines to the file too, rotated at <see cref="DefaultFileCapBytes"/>. With
    /// <paramref name="createIfMissing"/> off the file belongs to another process: it is only appended to when it
    /// is there, and never rotated.</summary>
    public void AttachFile(string path, bool createIfMissing = true) => AttachFile(path, DefaultFileCapBytes, createIfMissing);

    public void AttachFile(string path, long capBytes, bool createIfMissing = true)
    {
        lock (gate)
        {
            file?.Dispose();
            file = LogFile.TryOpen(path, capBytes, createIfMissing, out var problem);
            if (file is null && createIfMissing) WriteConsole(LogLevel.Warning, $"[Warning] log file unavailable: {problem}");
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
        text = LogText.Cut(text, MaxTextLength);
        lock (gate)
        {
            if (recent.Count >= RecentCapacity) recent.RemoveAt(0);
            recent.Add((level, text));
            var line = $"{DateTime.Now:HH:mm:ss.fff} [{level}] {text}";
            if (WriteToConsole) WriteConsole(level, line);
            file?.Append(line);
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

    private static void WriteConsole(LogLevel level, string line)
    {
        try
        {
            if (level == LogLevel.Info) Console.Out.WriteLine(line);
            else Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            // A console redirected to a full disk loses the line; the file may still have it.
        }
    }
}
