/*
 * Opens a font file twice, as a Skia typeface for drawing and as a HarfBuzz blob, face and font
 * for shaping, and ties them to one lifetime. Load is the way in: it returns a ready instance, or
 * logs a warning, releases what it had opened and returns null for the failures it handles. The
 * instance then owns these objects, so its typeface and shaper must not be used after Dispose.
 */
using HarfBuzzSharp;
using Mazekeep.Engine.Core;
using SkiaSharp;
using HbFont = HarfBuzzSharp.Font;

namespace Mazekeep.Desktop.Text;

/// <summary>One bundled font file, open both for Skia (drawing) and HarfBuzz (shaping).</summary>
public sealed class FontFace : IDisposable
{
    private readonly Blob blob;
    private readonly Face face;

    private FontFace(string name, FontRole role, bool bold, SKTypeface typeface, Blob blob, Face face, HbFont shaper)
    {
        Name = name;
        Role = role;
        Bold = bold;
        Typeface = typeface;
        this.blob = blob;
        this.face = face;
        Shaper = shaper;
        UnitsPerEm = face.UnitsPerEm;
        var extents = shaper.GetFontExtentsForDirection(Direction.LeftToRight);
        Ascent = extents.Ascender / (float)UnitsPerEm;
        // HarfBuzz gives depths below the baseline as negative, hence the sign change: -250 in a
        // 1000-unit font becomes 0.25.
        Descent = -extents.Descender / (float)UnitsPerEm;
    }

    /// <summary>File name without extension, e.g. "MazekeepSans-JP-Bold".</summary>
    public string Name { get; }
    public FontRole Role { get; }
    public bool Bold { get; }
    public SKTypeface Typeface { get; }
    public int UnitsPerEm { get; }
    /// <summary>Height above the baseline, as a fraction of the font size.</summary>
    public float Ascent { get; }
    /// <summary>Depth below the baseline (positive), as a fraction of the font size.</summary>
    public float Descent { get; }

    /// <summary>HarfBuzz font scaled to font units, so positions divide by <see cref="UnitsPerEm"/>.</summary>
    internal HbFont Shaper { get; }

    /// <summary>
    /// Glyph 0 is the font's missing-glyph box, so a lookup that lands on it counts as absent.
    /// </summary>
    public bool HasGlyph(int codePoint) => Shaper.TryGetGlyph(codePoint, out var glyph) && glyph != 0;

    internal static FontFace? Load(string path, FontRole role, bool bold, Log log)
    {
        // Declared outside the try so the catch can release whichever of them were opened.
        SKTypeface? typeface = null;
        Blob? blob = null;
        Face? face = null;
        try
        {
            typeface = SKTypeface.FromFile(path);
            blob = Blob.FromFile(path);
            face = new Face(blob, 0);
            // A bad file can show up as a null typeface or a face without glyphs rather than an
            // exception.
            if (typeface is null || face.GlyphCount == 0)
            {
                log.Warning($"font {path} could not be read");
                typeface?.Dispose();
                face.Dispose();
                blob.Dispose();
                return null;
            }
            var shaper = new HbFont(face);
            shaper.SetFunctionsOpenType();
            shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
            return new FontFace(Path.GetFileNameWithoutExtension(path), role, bold, typeface, blob, face, shaper);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
        {
            log.Warning($"font {path} could not be loaded: {e.Message}");
            typeface?.Dispose();
            face?.Dispose();
            blob?.Dispose();
            return null;
        }
    }

    public void Dispose()
    {
        // Goes from user to used: the shaper is built on the face, and the face on the blob.
        Shaper.Dispose();
        face.Dispose();
        blob.Dispose();
        Typeface.Dispose();
    }
}
