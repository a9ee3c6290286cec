/*
 * Builds the sprite atlas, puts its pages on the GPU and finds sprites on them by key. The
 * AtlasTextures constructor sends each page through TextureUpload, which converts pixels to
 * straight RGBA where needed; TryGet then pairs a sprite's region with its page's texture.
 * Uploading needs an open window, and Dispose must run before that window closes.
 */
using Mazekeep.Desktop.Art;
using Mazekeep.Engine.Core;
using Raylib_cs;
using SkiaSharp;

namespace Mazekeep.Desktop.Rendering;

/// <summary>A sprite's place on an uploaded atlas page.</summary>
public readonly record struct SpriteSlot(Texture2D Texture, Rectangle Source, Borders NineSlice);

/// <summary>The painted sprite atlas, uploaded to the GPU once at start-up.</summary>
public sealed class AtlasTextures : IDisposable
{
    private readonly SpriteAtlas atlas;
    private readonly List<Texture2D> pages = new();
    /// <summary>
    /// Keys already warned about, so a missing sprite asked for on each frame is logged once.
    /// </summary>
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private readonly Log log;

    public AtlasTextures(Log log)
    {
        this.log = log;
        atlas = SpriteAtlasBuilder.Build(SpriteCatalog.All(), log: log);
        foreach (var page in atlas.Pages)
        {
            var texture = TextureUpload.FromBitmap(page);
            // Trilinear filtering blends between mipmap levels, so the levels are generated first.
            // This filter replaces the bilinear one set during upload.
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            // Added in atlas order, because TryGet uses region.Page as an index into this list.
            pages.Add(texture);
        }
        log.Info($"Sprite atlas: {atlas.Keys.Count} sprites on {pages.Count} pages");
    }

    public bool TryGet(string key, out SpriteSlot slot)
    {
        if (atlas.TryGet(key, out var region))
        {
            slot = new SpriteSlot(pages[region.Page], new Rectangle(region.X, region.Y, region.Width, region.Height), region.NineSlice);
            return true;
        }
        if (reported.Add(key)) log.Warning($"No sprite named '{key}'");
        slot = default;
        return false;
    }

    public void Dispose()
    {
        foreach (var t in pages) Raylib.UnloadTexture(t);
        pages.Clear();
    }
}

/// <summary>Uploads SkiaSharp bitmaps and raw RGBA pixels as textures with straight (not premultiplied) alpha.</summary>
public static class TextureUpload
{
    public static unsafe Texture2D FromBitmap(SKBitmap bitmap)
    {
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Pixels already in the wanted layout are uploaded directly; others are first converted
        // into a temporary bitmap, which also undoes premultiplied alpha.
        if (bitmap.ColorType == SKColorType.Rgba8888 && bitmap.AlphaType == SKAlphaType.Unpremul)
            return FromPixels((byte*)bitmap.GetPixels(), bitmap.Width, bitmap.Height);
        using var straight = new SKBitmap(info);
        using var source = bitmap.PeekPixels();
        if (source is null || !source.ReadPixels(info, straight.GetPixels(), info.RowBytes, 0, 0))
            throw new InvalidOperationException("could not read the bitmap's pixels");
        return FromPixels((byte*)straight.GetPixels(), bitmap.Width, bitmap.Height);
    }

    /// <summary>
    /// Expects width * height * 4 bytes with no padding between rows. The memory stays the caller's
    /// and needs to be valid only during the call, so the Image around it is not unloaded.
    /// </summary>
    public static unsafe Texture2D FromPixels(byte* rgba, int width, int height)
    {
        var image = new Image
        {
            Data = rgba,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
