using HarfBuzzSharp;
using HbBuffer = HarfBuzzSharp.Buffer;
using HbLanguage = HarfBuzzSharp.Language;

namespace Mazekeep.Desktop.Text;

/// <summary>Shapes one run with HarfBuzz: ligatures, kerning, Devanagari conjuncts and mark placement.</summary>
internal static class TextShaper
{
    public static ShapedRun Shape(string text, TextRun run, float fontSize, HbLanguage language)
    {
        using var buffer = new HbBuffer();
        // The whole text goes in as context so shaping at run edges sees its neighbours; clusters stay absolute.
        buffer.AddUtf16(text, run.Start, run.Length);
        buffer.Direction = Direction.LeftToRight;
        buffer.Language = language;
        buffer.ClusterLevel = ClusterLevel.MonotoneGraphemes;
        buffer.GuessSegmentProperties();
        run.Face.Shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var scale = fontSize / run.Face.UnitsPerEm;
        var count = infos.Length;
        var glyphs = new ushort[count];
        var clusters = new int[count];
        var advances = new float[count];
        var offsetX = new float[count];
        var offsetY = new float[count];
        for (var g = 0; g < count; g++)
        {
            glyphs[g] = (ushort)infos[g].Codepoint;
            clusters[g] = (int)infos[g].Cluster;
            advances[g] = positions[g].XAdvance * scale;
            offsetX[g] = positions[g].XOffset * scale;
            offsetY[g] = positions[g].YOffset * scale;
        }
        return new ShapedRun(run, fontSize, glyphs, clusters, advances, offsetX, offsetY);
    }
}
