/*
 * Reads the pixels of one atlas region back from its page, so that the art tests can measure what
 * was painted.
 */
using Mazekeep.Desktop.Art;

namespace Mazekeep.Desktop.Tests.Art;

internal static class AtlasPixels
{
    /// <summary>Calls <paramref name="visit"/> with (r, g, b, a) for every pixel of a region.</summary>
    public static void ForEach(SpriteAtlas atlas, AtlasRegion region, Action<byte, byte, byte, byte> visit)
    {
        var page = atlas.Pages[region.Page];
        var pixels = page.GetPixelSpan();
        for (var y = region.Y; y < region.Y + region.Height; y++)
        for (var x = region.X; x < region.X + region.Width; x++)
        {
            // Rows follow each other with four bytes a pixel, and region coordinates are page
            // coordinates. On a page 100 wide, x 3 and y 2 give (200 + 3) * 4 = 812.
            var offset = (y * page.Width + x) * 4;
            visit(pixels[offset], pixels[offset + 1], pixels[offset + 2], pixels[offset + 3]);
        }
    }

    /// <summary>
    /// Averages alpha over the region, from 0 for clear to 1 for opaque, so a half-transparent
    /// pixel counts as about half. A region without area gives NaN, which fails every "greater
    /// than" check.
    /// </summary>
    public static double Coverage(SpriteAtlas atlas, AtlasRegion region)
    {
        double sum = 0;
        ForEach(atlas, region, (_, _, _, a) => sum += a / 255.0);
        return sum / (region.Width * region.Height);
    }
}
