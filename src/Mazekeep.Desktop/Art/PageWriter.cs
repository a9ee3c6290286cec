/*
 * Creates transparent RGBA pages and copies sprites into them byte by byte, repeating border
 * pixels outward so that sampling just past a sprite's edge still finds its own colour.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>Copies painted sprites into atlas pages, extruding their edges into the padding around them.</summary>
internal static class PageWriter
{
    public static SKBitmap CreatePage(int size)
    {
        var page = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        page.Erase(SKColors.Transparent);
        return page;
    }

    /// <summary>
    /// Both bitmaps need four bytes per pixel in the same layout, with unpadded rows. Keep extrude
    /// pixels free on all four sides, or neighbours are overwritten.
    /// </summary>
    public static void Blit(SKBitmap sprite, SKBitmap page, int left, int top, int extrude)
    {
        var source = sprite.GetPixelSpan();
        var target = page.GetPixelSpan();
        int width = sprite.Width, height = sprite.Height, pageWidth = page.Width;
        for (var y = -extrude; y < height + extrude; y++)
        {
            // Clamping makes rows above and below repeat the nearest edge row, corners included.
            var sourceRow = Math.Clamp(y, 0, height - 1) * width * 4;
            var targetRow = ((top + y) * pageWidth + left) * 4;
            source.Slice(sourceRow, width * 4).CopyTo(target.Slice(targetRow, width * 4));
            var first = source.Slice(sourceRow, 4);
            var last = source.Slice(sourceRow + (width - 1) * 4, 4);
            for (var x = 1; x <= extrude; x++)
            {
                first.CopyTo(target.Slice(targetRow - x * 4, 4));
                last.CopyTo(target.Slice(targetRow + (width - 1 + x) * 4, 4));
            }
        }
    }
}
