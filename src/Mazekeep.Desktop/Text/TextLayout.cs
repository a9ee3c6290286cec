/*
 * Turns spans into positioned lines in two passes. Create joins the spans' texts and hands each
 * newline-separated paragraph to LayParagraph, which itemizes, shapes and wraps it into
 * LineDrafts. Only when all drafts exist is the widest line known, so the second pass does the
 * alignment, stacks the lines from the top and calls Place to turn shaped glyphs into absolute
 * positions. Glyph clusters index the joined text throughout, while the per-paragraph arrays are
 * offset by the paragraph's start.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Text;

/// <summary>Spans shaped and broken into positioned lines: what <see cref="TextRasterizer"/> draws and measures.</summary>
public sealed class TextLayout
{
    private TextLayout(IReadOnlyList<TextLine> lines, float width, int height)
    {
        Lines = lines;
        Width = width;
        Height = height;
    }

    public static TextLayout Empty { get; } = new([], 0f, 0);

    public IReadOnlyList<TextLine> Lines { get; }
    /// <summary>Width of the widest line in pixels, not rounded.</summary>
    public float Width { get; }
    public int Height { get; }
    public int Baseline => Lines.Count > 0 ? Lines[0].Baseline : 0;

    /// <param name="maxWidth">Widest a line may be; 0 or less lets lines run on.</param>
    public static TextLayout Create(FontSet fonts, IReadOnlyList<TextSpan> spans, float fontSize, float maxWidth, TextAlign align, float lineSpacing)
    {
        var joined = JoinedText.From(spans);
        // The negated comparison also turns away a NaN font size, which `fontSize <= 0f` would let
        // through.
        if (joined.Text.Length == 0 || fonts.Faces.Count == 0 || !(fontSize > 0f)) return Empty;
        var limit = maxWidth > 0f ? maxWidth : float.PositiveInfinity;
        // Its metrics are the minimum for every line, so blank lines get a height and lines in
        // smaller type don't collapse.
        var baseFace = fonts.Preferred(TextScript.Latin, false) ?? fonts.AnyFace(false)!;

        var drafts = new List<LineDraft>();
        var paragraphStart = 0;
        // The newline itself belongs to no line. "a\n" gives two paragraphs, [0,1) and the empty
        // [2,2), so a trailing newline adds a blank line.
        while (true)
        {
            var newline = joined.Text.IndexOf('\n', paragraphStart);
            var paragraphEnd = newline < 0 ? joined.Text.Length : newline;
            LayParagraph(joined, paragraphStart, paragraphEnd, spans, fonts, fontSize, limit, drafts);
            if (newline < 0) break;
            paragraphStart = newline + 1;
        }

        var blockWidth = 0f;
        foreach (var draft in drafts) blockWidth = MathF.Max(blockWidth, draft.Width);

        var lines = new List<TextLine>(drafts.Count);
        var top = 0;
        foreach (var draft in drafts)
        {
            var ascent = (int)MathF.Ceiling(MathF.Max(draft.Ascent, baseFace.Ascent * fontSize));
            var descent = (int)MathF.Ceiling(MathF.Max(draft.Descent, baseFace.Descent * fontSize));
            var natural = ascent + descent;
            var height = Math.Max(1, (int)MathF.Round(natural * lineSpacing));
            // Half the extra height goes above the text: ascent 15, descent 5 and spacing 1.5 give
            // height 30 and a baseline at top + 5 + 15. Spacing below 1 makes the share negative,
            // so neighbouring lines move closer.
            var baseline = top + (height - natural) / 2 + ascent;
            var x = MathF.Round(align switch
            {
                TextAlign.Center => (blockWidth - draft.Width) / 2f,
                TextAlign.Right => blockWidth - draft.Width,
                _ => 0f,
            });
            lines.Add(new TextLine(draft.Start, draft.End, x, draft.Width, top, height, baseline, Place(draft, spans, x, baseline)));
            top += height;
        }
        return new TextLayout(lines, blockWidth, top);
    }

    private static void LayParagraph(JoinedText joined, int start, int end, IReadOnlyList<TextSpan> spans, FontSet fonts,
        float fontSize, float limit, List<LineDraft> drafts)
    {
        if (start == end)
        {
            drafts.Add(new LineDraft(start, end, 0f, 0f, 0f, []));
            return;
        }
        var text = joined.Text;
        var shaped = new List<ShapedRun>();
        foreach (var run in TextItemizer.Itemize(joined, start, end, spans, fonts))
            shaped.Add(TextShaper.Shape(text, run, fontSize * SizeScale(spans[run.Span]), fonts.ShapingLanguageTag));

        // Both arrays have one entry per UTF-16 unit of the paragraph, so an absolute index needs
        // start subtracted.
        var advance = new float[end - start];
        var clusterStart = new bool[end - start];
        foreach (var run in shaped)
        {
            clusterStart[run.Run.Start - start] = true;
            for (var g = 0; g < run.Glyphs.Length; g++)
            {
                // Glyphs of one cluster add up on its first unit. If units 4 to 6 become one
                // ligature with cluster 4, entry 4 holds the full advance and entries 5 and 6 stay
                // 0 and closed to line starts.
                advance[run.Clusters[g] - start] += run.Advances[g];
                clusterStart[run.Clusters[g] - start] = true;
            }
        }

        foreach (var (lineStart, lineEnd) in LineBreaker.Wrap(text, start, end, advance, clusterStart, limit))
        {
            // Trailing spaces don't count towards the width, so they can't shift centred or
            // right-aligned text, but they remain in the line's range.
            var contentEnd = lineEnd;
            while (contentEnd > lineStart && LineBreaker.IsSpace(text[contentEnd - 1])) contentEnd--;
            var width = 0f;
            for (var k = lineStart; k < contentEnd; k++) width += advance[k - start];
            var ascent = 0f;
            var descent = 0f;
            var pieces = new List<ShapedRun>();
            foreach (var run in shaped)
            {
                // A run that wraps is added to each line it touches; it is not shaped again, and
                // Place picks out the glyphs for each line.
                if (run.Run.End <= lineStart || run.Run.Start >= lineEnd) continue;
                pieces.Add(run);
                ascent = MathF.Max(ascent, run.Run.Face.Ascent * run.FontSize);
                descent = MathF.Max(descent, run.Run.Face.Descent * run.FontSize);
            }
            drafts.Add(new LineDraft(lineStart, lineEnd, width, ascent, descent, pieces));
        }
    }

    private static List<GlyphRun> Place(LineDraft draft, IReadOnlyList<TextSpan> spans, float x, int baseline)
    {
        var placed = new List<GlyphRun>(draft.Runs.Count);
        var pen = x;
        foreach (var run in draft.Runs)
        {
            // Scanning for one contiguous slice works only because clusters never decrease within
            // a left-to-right run.
            var first = 0;
            while (first < run.Glyphs.Length && run.Clusters[first] < draft.Start) first++;
            var last = first;
            while (last < run.Glyphs.Length && run.Clusters[last] < draft.End) last++;
            if (last == first) continue;

            var glyphs = new ushort[last - first];
            var positions = new SKPoint[last - first];
            for (var g = first; g < last; g++)
            {
                glyphs[g - first] = run.Glyphs[g];
                // HarfBuzz offsets point up while y grows downwards, hence the subtraction.
                // Offsets move only this glyph; the pen moves by the advance alone.
                positions[g - first] = new SKPoint(pen + run.OffsetX[g], baseline - run.OffsetY[g]);
                pen += run.Advances[g];
            }
            placed.Add(new GlyphRun(run.Run.Face, run.FontSize, spans[run.Run.Span].Argb, glyphs, positions));
        }
        return placed;
    }

    /// <summary>
    /// A span made with `default` has a scale of 0, which is treated as 1.
    /// </summary>
    private static float SizeScale(TextSpan span) => span.SizeScale > 0f ? span.SizeScale : 1f;

    private sealed record LineDraft(int Start, int End, float Width, float Ascent, float Descent, List<ShapedRun> Runs);
}
