/*
 * Turns sprite definitions into a finished SpriteAtlas in three stages: Accept filters the input,
 * SpriteRasterizer paints what is left in parallel, and a single loop then packs and copies the
 * results in PackingOrder. Place gives each sprite a padded box on the first page with room and
 * opens a new page when none has any. The page and packer lists grow together, so one index names
 * the same page in both. The finished atlas takes over the page bitmaps and disposes them.
 */
using Mazekeep.Engine.Core;
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>Paints sprite definitions and packs them into as few atlas pages as they need.</summary>
public static class SpriteAtlasBuilder
{
    /// <summary>Space around each sprite, filled by extruding its edge so filtering never samples a neighbour.</summary>
    public const int Padding = 2;

    public static SpriteAtlas Build(IEnumerable<SpriteDefinition> definitions, int pageSize = 2048, Log? log = null)
    {
        var accepted = Accept(definitions, pageSize, log);
        var painted = new SKBitmap?[accepted.Count];
        // Each iteration writes only its own slot, so the array needs no lock and the finishing
        // order has no effect. Paint delegates can run on several threads at once, so they must
        // not change shared state.
        Parallel.For(0, accepted.Count, i => painted[i] = SpriteRasterizer.Paint(accepted[i], log));

        var pages = new List<SKBitmap>();
        var packers = new List<SkylinePacker>();
        var regions = new Dictionary<string, AtlasRegion>(StringComparer.Ordinal);
        foreach (var index in PackingOrder(accepted))
        {
            // Releases the sprite's own bitmap once its pixels are on the page. A failed paint
            // left null in this slot and gets no region, so TryGet returns false for its key.
            using var pixels = painted[index];
            if (pixels is null) continue;
            var definition = accepted[index];
            var (page, x, y) = Place(definition, pageSize, pages, packers);
            // The box includes the padding but the region does not: a 96x72 sprite placed at (0,
            // 0) takes a 100x76 box, and its region starts at (2, 2).
            PageWriter.Blit(pixels, pages[page], x + Padding, y + Padding, Padding);
            regions.Add(definition.Key,
                new AtlasRegion(page, x + Padding, y + Padding, definition.Width, definition.Height, definition.NineSlice));
        }
        return new SpriteAtlas(pages, regions, Padding, log);
    }

    private static List<SpriteDefinition> Accept(IEnumerable<SpriteDefinition> definitions, int pageSize, Log? log)
    {
        var accepted = new List<SpriteDefinition>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        // The key is claimed last, so a definition rejected for its size or borders does not block
        // a later valid one with the same key. Keys must end up unique because regions.Add in
        // Build throws on a repeat.
        foreach (var definition in definitions)
        {
            if (definition.Width <= 0 || definition.Height <= 0)
                log?.Warning($"sprite '{definition.Key}' has no area ({definition.Width}x{definition.Height}); skipped");
            else if (definition.Width + 2 * Padding > pageSize || definition.Height + 2 * Padding > pageSize)
                log?.Warning($"sprite '{definition.Key}' ({definition.Width}x{definition.Height}) does not fit a {pageSize} px page; skipped");
            else if (!definition.NineSlice.FitsWithin(definition.Width, definition.Height))
                log?.Warning($"sprite '{definition.Key}' has nine-slice borders {definition.NineSlice} wider than itself; skipped");
            else if (!seen.Add(definition.Key))
                log?.Warning($"sprite '{definition.Key}' is defined twice; the first one is kept");
            else
                accepted.Add(definition);
        }
        return accepted;
    }

    /// <summary>The monsters and what flies over them go first, so a wave draws from as few pages as they fill;
    /// within that, tall sprites first packs the skyline tightly; the key breaks ties so the layout never depends on
    /// input order.</summary>
    private static IEnumerable<int> PackingOrder(List<SpriteDefinition> accepted) =>
        Enumerable.Range(0, accepted.Count)
            .OrderBy(i => IsMonsterArt(accepted[i].Key) ? 0 : 1)
            .ThenByDescending(i => accepted[i].Height)
            .ThenByDescending(i => accepted[i].Width)
            .ThenBy(i => accepted[i].Key, StringComparer.Ordinal);

    private static (int Page, int X, int Y) Place(SpriteDefinition definition, int pageSize, List<SKBitmap> pages, List<SkylinePacker> packers)
    {
        var boxWidth = definition.Width + 2 * Padding;
        var boxHeight = definition.Height + 2 * Padding;
        for (var page = 0; page < packers.Count; page++)
            if (packers[page].TryPlace(boxWidth, boxHeight, out var x, out var y))
                return (page, x, y);

        var packer = new SkylinePacker(pageSize, pageSize);
        packers.Add(packer);
        pages.Add(PageWriter.CreatePage(pageSize));
        // The result is not checked because Accept has already limited the padded box to the page
        // size, and this page is still empty.
        packer.TryPlace(boxWidth, boxHeight, out var newX, out var newY);
        return (pages.Count - 1, newX, newY);
    }

    private static bool IsMonsterArt(string key) =>
        key.StartsWith("monster/", StringComparison.Ordinal) || key.StartsWith("bar/", StringComparison.Ordinal)
        || key.StartsWith("fx/", StringComparison.Ordinal);
}
