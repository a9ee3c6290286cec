/*
 * Runs a definition's paint delegate on a premultiplied bitmap, the form Skia blends in, then
 * converts the result to straight alpha. Each call works on its own bitmaps, which lets
 * SpriteAtlasBuilder call it in parallel. The caller owns the returned bitmap and must dispose it.
 */
using Mazekeep.Engine.Core;
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>Paints one sprite definition into straight-alpha RGBA pixels.</summary>
internal static class SpriteRasterizer
{
    private static readonly SKImageInfo PremulLayout = new(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul);
    private static readonly SKImageInfo StraightLayout = new(1, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>The painted sprite, or null when its paint code failed (already logged).</summary>
    public static SKBitmap? Paint(SpriteDefinition definition, Log? log)
    {
        using var painted = new SKBitmap(PremulLayout.WithSize(definition.Width, definition.Height));
        painted.Erase(SKColors.Transparent);
        try
        {
            using var canvas = new SKCanvas(painted);
            definition.Paint(canvas, new SKRect(0, 0, definition.Width, definition.Height));
            canvas.Flush();
        }
        catch (Exception e)
        {
            // Catching here drops one sprite and lets the rest of the atlas build.
            log?.Error($"sprite '{definition.Key}' failed to paint: {e}");
            return null;
        }

        var straight = new SKBitmap(StraightLayout.WithSize(definition.Width, definition.Height));
        // ReadPixels converts between the two alpha types: half-transparent white goes from (128,
        // 128, 128, 128) to (255, 255, 255, 128).
        using (var source = painted.PeekPixels())
        using (var target = straight.PeekPixels())
            source.ReadPixels(target);
        AlphaBleed.Apply(straight.GetPixelSpan(), definition.Width, definition.Height);
        return straight;
    }
}
