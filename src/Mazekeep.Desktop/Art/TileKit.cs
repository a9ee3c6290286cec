using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>Helpers for seamless 64 px map tiles: tiling noise fills and details that wrap across the edges.</summary>
internal static class TileKit
{
    public const int Size = 64;

    /// <summary>Fills the tile with colours blended by tiling fractal noise.</summary>
    public static void NoiseFill(SKCanvas canvas, int seed, SKColor low, SKColor high, int period = 4, int octaves = 3, float contrast = 1f)
    {
        var noise = new TileNoise(seed);
        using var texture = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var pixels = texture.GetPixelSpan();
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            var t = noise.Fractal((x + 0.5f) / Size, (y + 0.5f) / Size, period, octaves);
            t = Math.Clamp(0.5f + (t - 0.5f) * contrast, 0f, 1f);
            var colour = PaintKit.Mix(low, high, t);
            var offset = (y * Size + x) * 4;
            pixels[offset] = colour.Red;
            pixels[offset + 1] = colour.Green;
            pixels[offset + 2] = colour.Blue;
            pixels[offset + 3] = 255;
        }
        canvas.DrawBitmap(texture, 0, 0);
    }

    /// <summary>Draws a detail at every wrapped copy so pieces cut by one edge continue on the opposite edge.</summary>
    public static void Wrapped(SKCanvas canvas, Action<SKCanvas> draw)
    {
        for (var dy = -Size; dy <= Size; dy += Size)
        for (var dx = -Size; dx <= Size; dx += Size)
        {
            canvas.Save();
            canvas.Translate(dx, dy);
            draw(canvas);
            canvas.Restore();
        }
    }

    /// <summary>A soft shadow under an object standing on the tile.</summary>
    public static void GroundShadow(SKCanvas canvas, SKRect oval, byte alpha = 80)
    {
        using var shadow = PaintKit.Blurred(new SKColor(0x20, 0x18, 0x10, alpha), 3);
        canvas.DrawOval(oval, shadow);
    }
}
