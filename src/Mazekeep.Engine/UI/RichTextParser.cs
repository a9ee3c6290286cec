/*
 * Turns tagged text into styled spans plus a tag-free copy in a single left-to-right pass. Parse
 * hands whatever lies between a '<' and the next '>' to TryApply, which either changes the open
 * styles and consumes the tag, or returns false so that the characters are copied as text. State
 * carries the open styles and the pending run through that walk. An accepted tag flushes the run
 * before the style changes, so the text already gathered keeps its old look. Results are appended
 * to the caller's list and builder, which are not cleared here.
 */
using System.Globalization;
using System.Text;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.UI;

/// <summary>
/// Splits rich text into styled runs. Understands &lt;b&gt;, &lt;color=#RRGGBB&gt;, &lt;color=#RRGGBBAA&gt;,
/// &lt;color=name&gt; and &lt;size=N&gt; (N in font units, or N% of the font size) with their closing tags.
/// Each kind nests on its own stack, so crossed tags still close what they opened. Anything that is not a
/// well-formed known tag, including a closing tag with nothing open, stays in the text as written.
/// </summary>
internal static class RichTextParser
{
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["blue"] = Color.Blue,
        ["yellow"] = Color.Yellow,
        ["orange"] = new(1f, 0.647f, 0f),
        ["cyan"] = new(0f, 1f, 1f),
        ["magenta"] = new(1f, 0f, 1f),
        ["purple"] = new(0.5f, 0f, 0.5f),
        ["grey"] = Color.Gray,
        ["gray"] = Color.Gray,
    };

    private sealed class State(Color baseColor, bool baseBold, float fontSize, List<TextSpan> spans, StringBuilder plain)
    {
        /// <summary>
        /// The last entry is the style in force, and an empty list means the base colour. Sizes
        /// works alike, with a scale of 1 as its fallback.
        /// </summary>
        public readonly List<Color> Colors = new();
        public readonly List<float> Sizes = new();
        public readonly StringBuilder Run = new();
        public int BoldDepth;
        public int RunStart;

        public float FontSize => fontSize;

        public void Append(char c)
        {
            Run.Append(c);
            plain.Append(c);
        }

        /// <summary>
        /// Ends the pending run with the styles open right now, so it must run before they change.
        /// An empty run adds no span. For "a&lt;b&gt;bc&lt;/b&gt;" the spans are "a" at 0 and "bc"
        /// at 1, since starts count plain characters and not tags.
        /// </summary>
        public void Flush()
        {
            if (Run.Length > 0)
            {
                var color = Colors.Count > 0 ? Colors[^1] : baseColor;
                var size = Sizes.Count > 0 ? Sizes[^1] : 1f;
                spans.Add(new TextSpan(Run.ToString(), color, baseBold || BoldDepth > 0, size, RunStart));
                Run.Clear();
            }
            RunStart = plain.Length;
        }
    }

    public static void Parse(string value, Color baseColor, bool baseBold, float fontSize, List<TextSpan> spans, StringBuilder plain)
    {
        var state = new State(baseColor, baseBold, fontSize, spans, plain);
        var i = 0;
        while (i < value.Length)
        {
            if (value[i] == '<')
            {
                // A '<' at the very end is fine: IndexOf accepts a start equal to the length and
                // returns -1.
                var close = value.IndexOf('>', i + 1);
                if (close > i && TryApply(value.AsSpan(i + 1, close - i - 1), state))
                {
                    i = close + 1;
                    continue;
                }
            }
            // After a rejected tag only the '<' is copied and the scan resumes right behind it, so
            // a valid tag inside can still match: "<<b>x" keeps one '<' and makes x bold.
            state.Append(value[i]);
            i++;
        }
        state.Flush();
    }

    private static bool TryApply(ReadOnlySpan<char> tag, State state)
    {
        if (tag.Equals("b", StringComparison.OrdinalIgnoreCase))
        {
            state.Flush();
            state.BoldDepth++;
            return true;
        }
        if (tag.Equals("/b", StringComparison.OrdinalIgnoreCase))
        {
            if (state.BoldDepth == 0) return false;
            state.Flush();
            state.BoldDepth--;
            return true;
        }
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase)) return Pop(state.Colors, state);
        if (tag.Equals("/size", StringComparison.OrdinalIgnoreCase)) return Pop(state.Sizes, state);
        if (TryArgument(tag, "color=", out var colorText))
        {
            // Checked before the flush, so a bad argument leaves both the run and the stack
            // untouched.
            if (!TryParseColor(colorText, out var color)) return false;
            state.Flush();
            state.Colors.Add(color);
            return true;
        }
        if (TryArgument(tag, "size=", out var sizeText))
        {
            if (!TryParseSize(sizeText, state.FontSize, out var scale)) return false;
            state.Flush();
            state.Sizes.Add(scale);
            return true;
        }
        return false;
    }

    private static bool Pop<T>(List<T> stack, State state)
    {
        if (stack.Count == 0) return false;
        state.Flush();
        stack.RemoveAt(stack.Count - 1);
        return true;
    }

    /// <summary>
    /// Strips one pair of surrounding double quotes and refuses an empty argument. The colour and
    /// size parsers rely on that, as they index the first or last character without checking.
    /// </summary>
    private static bool TryArgument(ReadOnlySpan<char> tag, string prefix, out ReadOnlySpan<char> argument)
    {
        argument = default;
        if (!tag.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)) return false;
        argument = tag[prefix.Length..];
        if (argument.Length >= 2 && argument[0] == '"' && argument[^1] == '"') argument = argument[1..^1];
        return argument.Length > 0;
    }

    private static bool TryParseColor(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The lengths include the '#', so six or eight digits pass.
        if (text[0] == '#') return (text.Length == 7 || text.Length == 9) && Color.TryParseHex(text, out color);
        return NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out color);
    }

    private static bool TryParseSize(ReadOnlySpan<char> text, float fontSize, out float scale)
    {
        scale = 1f;
        var percent = text[^1] == '%';
        if (percent) text = text[..^1];
        // Signs, spaces and exponents fail to parse, as does a lone '%', which leaves nothing to
        // read. Writing the test as !(n > 0f) also turns away NaN.
        if (!float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var n) || !(n > 0f)) return false;
        // With a font size of 32, "16" gives 0.5 and "150%" gives 1.5. The scale is relative to
        // the base font size, so a nested size replaces the outer one instead of multiplying it.
        if (percent) scale = n / 100f;
        else scale = fontSize > 0f ? n / fontSize : 1f;
        return float.IsFinite(scale);
    }
}
