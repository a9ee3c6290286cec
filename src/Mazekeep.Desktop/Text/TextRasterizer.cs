/*
 * Renders labels by laying out the spans, drawing the glyphs into a premultiplied Skia bitmap and
 * copying that out as straight-alpha bytes. Measure and Render both go through Layout and SizeOf,
 * so a measured size matches the rendered image for the same spans and options. The layout knows
 * nothing of the outline: its padding is taken off the wrapping width beforehand and added to the
 * size, glyph positions and baseline afterwards. No layout is kept between calls, so measuring and
 * then rendering does the work twice.
 */
using System.Drawing;
using Mazekeep.Engine.Core;
using SkiaSharp;

namespace Mazekeep.Desktop.Text;

/// <summary>Lays out, measures and draws labels into RGBA pixel buffers. The host uploads and caches the result;
/// nothing here is meant to run every frame.</summary>
public sealed class TextRasterizer(FontSet fonts, Log log)
{
    /// <summary>
    /// Limits the missing-font error to one log entry per rasterizer, however many labels are
    /// requested.
    /// </summary>
    private bool reportedNoFonts;

    public FontSet Fonts { get; } = fonts;

    /// <summary>Shaped lines for the spans; MaxWidth applies to the finished image, so the outline's padding is taken off.</summary>
    public TextLayout Layout(IReadOnlyList<TextSpan> spans, in TextOptions options)
    {
        if (Fonts.Faces.Count == 0 && !reportedNoFonts)
        {
            reportedNoFonts = true;
            log.Error("text requested but no fonts are loaded; labels stay blank");
        }
        // The floor of 1 matters because 0 or less means no wrapping to TextLayout. MaxWidth 4
        // with padding 3 would give -2 and let lines run on; instead they wrap as tightly as
        // clusters allow.
        var maxWidth = options.MaxWidth > 0f ? MathF.Max(1f, options.MaxWidth - 2 * options.Padding) : 0f;
        return TextLayout.Create(Fonts, spans, options.FontSize, maxWidth, options.Align, options.LineSpacing);
    }

    /// <summary>Size in whole pixels of the image <see cref="Render(IReadOnlyList{TextSpan}, in TextOptions)"/> makes.</summary>
    public SizeF Measure(IReadOnlyList<TextSpan> spans, in TextOptions options) => SizeOf(Layout(spans, options), options.Padding);

    /// <summary>
    /// Colour has no effect on size, so any value would do. This measures with bold off; bold text
    /// needs the span overload.
    /// </summary>
    public SizeF Measure(string text, in TextOptions options) => Measure([new TextSpan(text, 0xFFFFFFFF, false)], options);

    public RenderedText Render(string text, uint argb, in TextOptions options, bool bold = false) =>
        Render([new TextSpan(text, argb, bold)], options);

    public RenderedText Render(IReadOnlyList<TextSpan> spans, in TextOptions options)
    {
        var layout = Layout(spans, options);
        var padding = options.Padding;
        var size = SizeOf(layout, padding);
        var width = (int)size.Width;
        var height = (int)size.Height;
        // Text of spaces alone has width 0, so without an outline it ends here, before a bitmap of
        // no size is created.
        if (width == 0 || height == 0 || layout.Lines.Count == 0) return RenderedText.Empty;

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var blobs = BuildBlobs(layout, padding);
            // The blobs hold native memory and belong to this method once built, so they are
            // released even if drawing throws.
            try
            {
                if (options.OutlineWidth > 0f) DrawOutline(canvas, blobs, options);
                DrawFill(canvas, blobs);
            }
            finally
            {
                foreach (var (blob, _) in blobs) blob.Dispose();
            }
        }
        return new RenderedText(width, height, Unpremultiplied(bitmap, info), layout.Baseline + padding);
    }

    /// <summary>
    /// A layout without lines stays at zero size, with no padding added. Otherwise a width of 10.2
    /// with padding 2 becomes 11 + 4 = 15.
    /// </summary>
    private static SizeF SizeOf(TextLayout layout, int padding) =>
        layout.Lines.Count == 0
            ? SizeF.Empty
            : new SizeF(MathF.Ceiling(layout.Width) + 2 * padding, layout.Height + 2 * padding);

    private static List<(SKTextBlob Blob, uint Argb)> BuildBlobs(TextLayout layout, int padding)
    {
        var blobs = new List<(SKTextBlob, uint)>();
        // One font object serves all runs, with typeface and size set before each use. Subpixel
        // placement without hinting respects the fractional positions that shaping produced.
        using var font = new SKFont { Edging = SKFontEdging.Antialias, Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true };
        foreach (var line in layout.Lines)
        {
            foreach (var run in line.Runs)
            {
                font.Typeface = run.Face.Typeface;
                font.Size = run.FontSize;
                // Shifted positions go into a new array so that the layout's own arrays stay
                // unchanged.
                var positions = new SKPoint[run.Positions.Length];
                for (var g = 0; g < positions.Length; g++)
                    positions[g] = new SKPoint(run.Positions[g].X + padding, run.Positions[g].Y + padding);
                using var builder = new SKTextBlobBuilder();
                builder.AddPositionedRun(run.Glyphs, font, positions);
                // Build returns null when there is nothing to draw, and such runs are left out.
                if (builder.Build() is { } blob) blobs.Add((blob, run.Argb));
            }
        }
        return blobs;
    }

    private static void DrawOutline(SKCanvas canvas, List<(SKTextBlob Blob, uint Argb)> blobs, in TextOptions options)
    {
        // A stroke twice the outline width, centred on the glyph edge; the fill drawn next covers the inner half.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = options.OutlineWidth * 2f,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
            Color = new SKColor(options.OutlineArgb),
        };
        // Every outline is drawn before any fill; otherwise a glyph's outline could cover the fill
        // of its neighbour.
        foreach (var (blob, _) in blobs) canvas.DrawText(blob, 0, 0, paint);
    }

    private static void DrawFill(SKCanvas canvas, List<(SKTextBlob Blob, uint Argb)> blobs)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        foreach (var (blob, argb) in blobs)
        {
            paint.Color = new SKColor(argb);
            canvas.DrawText(blob, 0, 0, paint);
        }
    }

    /// <summary>
    /// ReadPixels converts the alpha while copying: half-transparent red stored as (128, 0, 0, 128)
    /// comes out as (255, 0, 0, 128). The row size of width × 4 leaves no gap between rows.
    /// </summary>
    private static unsafe byte[] Unpremultiplied(SKBitmap bitmap, SKImageInfo info)
    {
        var pixels = new byte[info.Width * info.Height * 4];
        using var source = bitmap.PeekPixels();
        fixed (byte* target = pixels)
            source.ReadPixels(info.WithAlphaType(SKAlphaType.Unpremul), (IntPtr)target, info.Width * 4, 0, 0);
        return pixels;
    }
}
