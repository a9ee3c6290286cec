/*
 * Splits a paragraph first at span edges and then, inside each span, wherever the face has to
 * change. ItemizeSegment walks the code points and lets letters choose the face, while neutral
 * characters join the run in progress. Covers and AddEach deal with neutrals that come before the
 * first letter or stand alone. The runs come out in text order and together cover the whole range
 * without gaps, which TextLayout relies on when it maps glyphs back to text.
 */
using System.Text;

namespace Mazekeep.Desktop.Text;

/// <summary>Cuts a paragraph into runs of one face and one span. Spaces, punctuation and marks stay with the
/// letters around them when that face can draw them, so a Hindi sentence or a Japanese phrase shapes as one run.</summary>
internal static class TextItemizer
{
    public static List<TextRun> Itemize(JoinedText joined, int start, int end, IReadOnlyList<TextSpan> spans, FontSet fonts)
    {
        var runs = new List<TextRun>();
        var segmentStart = start;
        while (segmentStart < end)
        {
            // Two spans never share a run, even with the same face, because colour and size are
            // looked up per run through its span.
            var span = joined.SpanOf[segmentStart];
            var segmentEnd = segmentStart;
            while (segmentEnd < end && joined.SpanOf[segmentEnd] == span) segmentEnd++;
            ItemizeSegment(joined.Text, segmentStart, segmentEnd, span, spans[span].Bold, fonts, runs);
            segmentStart = segmentEnd;
        }
        return runs;
    }

    private static void ItemizeSegment(string text, int start, int end, int span, bool bold, FontSet fonts, List<TextRun> runs)
    {
        FontFace? current = null;
        var runStart = start;
        var i = start;
        while (i < end)
        {
            // An unpaired surrogate decodes as U+FFFD with a length of 1, so the loop still
            // advances.
            Rune.DecodeFromUtf16(text.AsSpan(i, end - i), out var rune, out var length);
            var codePoint = rune.Value;
            var script = ScriptClassifier.Classify(codePoint);
            var neutral = script is TextScript.Common or TextScript.Inherited or TextScript.CjkCommon;
            // A neutral that the current face lacks falls through and picks its own face like a
            // letter; marks stay regardless, so they are not parted from their base.
            if (neutral && (current is null || script == TextScript.Inherited || current.HasGlyph(codePoint)))
            {
                // Leading neutrals wait for the first letter to choose their face.
                i += length;
                continue;
            }

            var face = fonts.Pick(codePoint, bold) ?? current ?? fonts.AnyFace(bold)!;
            if (current is null)
            {
                // The waiting neutrals join this letter's run only if its face draws them. With
                // "、abc" and a face lacking "、", AddEach emits [0,1) and the letter run starts at
                // 1.
                if (!Covers(face, text, runStart, i))
                {
                    AddEach(text, runStart, i, span, bold, fonts, runs);
                    runStart = i;
                }
                current = face;
            }
            else if (face != current)
            {
                runs.Add(new TextRun(runStart, i - runStart, current, span));
                runStart = i;
                current = face;
            }
            i += length;
        }

        if (current is null) AddEach(text, runStart, end, span, bold, fonts, runs);
        else runs.Add(new TextRun(runStart, end - runStart, current, span));
    }

    private static bool Covers(FontFace face, string text, int start, int end)
    {
        // Marks are skipped because they follow their base anyway; an empty range counts as
        // covered.
        for (var i = start; i < end;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i, end - i), out var rune, out var length);
            if (ScriptClassifier.Classify(rune.Value) != TextScript.Inherited && !face.HasGlyph(rune.Value)) return false;
            i += length;
        }
        return true;
    }

    // Text of neutrals only: each character takes the first face that draws it, neighbours with the same face merge.
    private static void AddEach(string text, int start, int end, int span, bool bold, FontSet fonts, List<TextRun> runs)
    {
        FontFace? current = null;
        var runStart = start;
        for (var i = start; i < end;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i, end - i), out var rune, out var length);
            // A mark keeps the face of the character before it; only a mark at the very start has
            // to pick one.
            var face = ScriptClassifier.Classify(rune.Value) == TextScript.Inherited && current is not null
                ? current
                : fonts.Pick(rune.Value, bold) ?? current ?? fonts.AnyFace(bold)!;
            if (current is not null && face != current)
            {
                runs.Add(new TextRun(runStart, i - runStart, current, span));
                runStart = i;
            }
            current = face;
            i += length;
        }
        if (current is not null) runs.Add(new TextRun(runStart, end - runStart, current, span));
    }
}
