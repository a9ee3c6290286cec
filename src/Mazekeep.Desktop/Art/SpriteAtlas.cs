using Mazekeep.Engine.Core;
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// Packed sprite pages. Pixels are RGBA8888 with straight (unpremultiplied) alpha, ready for a texture upload
/// with ordinary alpha blending.
/// </summary>
public sealed class SpriteAtlas : IDisposable
{
    private readonly Dictionary<string, AtlasRegion> regions;
    private readonly Log? log;

    internal SpriteAtlas(IReadOnlyList<SKBitmap> pages, Dictionary<string, AtlasRegion> regions, int padding, Log? log)
    {
        Pages = pages;
        this.regions = regions;
        Padding = padding;
        this.log = log;
    }

    public IReadOnlyList<SKBitmap> Pages { get; }

    /// <summary>Gap kept around every region, filled with the sprite's own edge pixels.</summary>
    public int Padding { get; }

    public IReadOnlyCollection<string> Keys => regions.Keys;

    public bool TryGet(string key, out AtlasRegion region) => regions.TryGetValue(key, out region);

    /// <summary>Writes one page as PNG, for looking at the art outside the game.</summary>
    public void SavePage(int index, string pngPath)
    {
        if ((uint)index >= (uint)Pages.Count)
        {
            log?.Warning($"atlas page {index} does not exist ({Pages.Count} pages)");
            return;
        }
        try
        {
            using var data = Pages[index].Encode(SKEncodedImageFormat.Png, 100);
            using var file = File.Create(pngPath);
            data.SaveTo(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Warning($"atlas page {index} not saved to '{pngPath}': {e.Message}");
        }
    }

    public void Dispose()
    {
        foreach (var page in Pages) page.Dispose();
    }
}
