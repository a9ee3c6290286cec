using SkiaSharp;

namespace Mazekeep.Desktop.Text;

/// <summary>Glyphs of one face, size and colour on one line, positioned from the layout's top-left corner
/// (y is the baseline, growing downwards).</summary>
public sealed class GlyphRun(FontFace face, float fontSize, uint argb, ushort[] glyphs, SKPoint[] positions)
{
    public FontFace Face { get; } = face;
    public float FontSize { get; } = fontSize;
    public uint Argb { get; } = argb;
    public ushort[] Glyphs { get; } = glyphs;
    public SKPoint[] Positions { get; } = positions;
}
