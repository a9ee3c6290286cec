using System.Text;

namespace Mazekeep.Desktop.Text;

/// <summary>Greedy line breaking over shaped advances. Breaks go after spaces, and between any two Han, kana or
/// CJK punctuation characters except where that would start a line with closing punctuation or end one with an
/// opening bracket. Hangul wraps at spaces like the Korean text it is written as. A word wider than the line
/// is cut at a cluster edge rather than overflow.</summary>
internal static class LineBreaker
{
    private const string NoLineStart =
        "!%),.:;?]}¢°’”‰′″℃、。〃々〆〉》」』】〕〗〙〟ゝゞーヽヾ・…‥！％），．：；？］｝｡｣､･ｰ" +
        "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ";
    private const string NoLineEnd = "([{£¥‘“〈《「『【〔〖〘〝（［｛｢";

    public static bool IsSpace(char c) => c is ' ' or '\u3000';

    /// <summary>Splits [start, end) into lines no wider than maxWidth.</summary>
    /// <param name="advance">Pixel advance per UTF-16 unit of the paragraph (index 0 is <paramref name="start"/>);
    /// a cluster's whole advance sits on its first unit.</param>
    /// <param name="clusterStart">Whether a unit begins a cluster; only there may a line begin.</param>
    public static List<(int Start, int End)> Wrap(string text, int start, int end, float[] advance, bool[] clusterStart, float maxWidth)
    {
        var lines = new List<(int, int)>();
        var lineStart = start;
        var width = 0f;
        var lastBreak = -1;
        var i = start;
        while (i < end)
        {
            if (i > lineStart && clusterStart[i - start] && CanBreakBefore(text, i)) lastBreak = i;
            var next = width + advance[i - start];
            if (next > maxWidth && i > lineStart && !IsSpace(text[i]))
            {
                var cut = lastBreak > lineStart ? lastBreak : LastClusterStart(lineStart, i, start, clusterStart);
                if (cut > lineStart)
                {
                    lines.Add((lineStart, cut));
                    lineStart = cut;
                    lastBreak = -1;
                    width = Sum(advance, lineStart - start, i - start);
                    continue;
                }
            }
            width = next;
            i++;
        }
        lines.Add((lineStart, end));
        return lines;
    }

    public static bool CanBreakBefore(string text, int index)
    {
        var current = CodePointAt(text, index);
        var previous = CodePointBefore(text, index);
        if (current is ' ' or 0x3000) return false;
        if (previous is ' ' or 0x3000 or 0x200B) return true;
        if (Contains(NoLineStart, current) || Contains(NoLineEnd, previous)) return false;
        return ScriptClassifier.BreaksAnywhere(ScriptClassifier.Classify(previous))
            || ScriptClassifier.BreaksAnywhere(ScriptClassifier.Classify(current));
    }

    private static int LastClusterStart(int lineStart, int i, int start, bool[] clusterStart)
    {
        var j = i;
        while (j > lineStart && !clusterStart[j - start]) j--;
        return j;
    }

    private static float Sum(float[] values, int from, int to)
    {
        var sum = 0f;
        for (var k = from; k < to; k++) sum += values[k];
        return sum;
    }

    private static bool Contains(string set, int codePoint) => codePoint < 0x10000 && set.Contains((char)codePoint);

    private static int CodePointAt(string text, int index) =>
        Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out _) == System.Buffers.OperationStatus.Done ? rune.Value : text[index];

    private static int CodePointBefore(string text, int index) =>
        Rune.DecodeLastFromUtf16(text.AsSpan(0, index), out var rune, out _) == System.Buffers.OperationStatus.Done ? rune.Value : text[index - 1];
}
