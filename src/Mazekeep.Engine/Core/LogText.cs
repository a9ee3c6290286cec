namespace Mazekeep.Engine.Core;

public static class LogText
{
    /// <summary>The text, or its first <paramref name="max"/> characters with its whole length, so a huge stored
    /// value never floods the log. A surrogate pair is never split.</summary>
    public static string Cut(string text, int max)
    {
        if (text.Length <= max) return text;
        var keep = char.IsHighSurrogate(text[max - 1]) ? max - 1 : max;
        return $"{text.AsSpan(0, keep)}… ({text.Length} characters)";
    }
}
