namespace Mazekeep.Engine.Storage;

internal static class WellFormedText
{
    /// <summary>False when the text holds a lone surrogate, which UTF-8 cannot carry: the file would
    /// give back a replacement character instead.</summary>
    public static bool IsWellFormed(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (char.IsHighSurrogate(c))
            {
                if (i + 1 >= text.Length || !char.IsLowSurrogate(text[i + 1])) return false;
                i++;
            }
            else if (char.IsLowSurrogate(c))
            {
                return false;
            }
        }
        return true;
    }
}
