/*
 * Builds atlases from small hand-made sprite definitions and from the real catalog, then reads the
 * packed pages back pixel by pixel. Most tests follow one path: SpriteAtlasBuilder.Build packs the
 * definitions, TryGet finds a region, and the region's page and offset lead to its pixels. The
 * shared fixture supplies the game's atlas, while atlases built inside a test are disposed there.
 * Bad definitions are expected to end up as log messages, so those tests pass a Log with console
 * output off and search its text.
 */
using Mazekeep.Desktop.Art;
using Mazekeep.Engine.Core;
using SkiaSharp;

namespace Mazekeep.Desktop.Tests.Art;

public sealed class SpriteAtlasBuilderTests : IClassFixture<AtlasFixture>
{
    private readonly AtlasFixture fixture;

    public SpriteAtlasBuilderTests(AtlasFixture fixture) => this.fixture = fixture;

    private static SpriteDefinition Solid(string key, int width, int height, SKColor color) =>
        new(key, width, height, (canvas, _) => canvas.Clear(color));

    /// <summary>
    /// A region covers the sprite alone, so the padding is added on all four sides here. Right and
    /// bottom are exclusive: with padding 2, a 10 wide sprite at X 2 gives 0 to 14.
    /// </summary>
    private static SKRectI Padded(SpriteAtlas atlas, AtlasRegion r) =>
        new(r.X - atlas.Padding, r.Y - atlas.Padding, r.X + r.Width + atlas.Padding, r.Y + r.Height + atlas.Padding);

    private static void AssertNoOverlapAndInsidePages(SpriteAtlas atlas)
    {
        var regions = atlas.Keys.Select(k => (Key: k, Region: atlas.TryGet(k, out var r) ? r : default)).ToList();
        foreach (var (key, region) in regions)
        {
            var page = atlas.Pages[region.Page];
            var padded = Padded(atlas, region);
            Assert.True(padded.Left >= 0 && padded.Top >= 0 && padded.Right <= page.Width && padded.Bottom <= page.Height, $"{key} leaves its page");
        }
        // Starting j at i + 1 compares each pair once and never a region with itself. Regions on
        // different pages may share coordinates, so those pairs are skipped.
        for (var i = 0; i < regions.Count; i++)
        for (var j = i + 1; j < regions.Count; j++)
        {
            if (regions[i].Region.Page != regions[j].Region.Page) continue;
            // Padded rectangles that merely touch along an edge do not intersect, so tight packing
            // passes.
            Assert.False(Padded(atlas, regions[i].Region).IntersectsWith(Padded(atlas, regions[j].Region)),
                $"{regions[i].Key} overlaps {regions[j].Key}");
        }
    }

    [Fact]
    public void Game_atlas_regions_stay_inside_their_pages_and_never_overlap() => AssertNoOverlapAndInsidePages(fixture.Atlas);

    [Fact]
    public void Many_sprites_spill_onto_more_pages_without_overlap()
    {
        // Widths run from 20 to 74 and heights from 18 to 62. The first 35 boxes alone cover
        // 65,800 pixels, more than four 128 by 128 pages hold, so a spill is certain even before
        // padding.
        var definitions = Enumerable.Range(0, 40).Select(i => Solid($"box{i}", 20 + i % 7 * 9, 18 + i % 5 * 11, SKColors.Orange));
        using var atlas = SpriteAtlasBuilder.Build(definitions, pageSize: 128);
        Assert.True(atlas.Pages.Count > 1);
        Assert.Equal(40, atlas.Keys.Count);
        AssertNoOverlapAndInsidePages(atlas);
    }

    [Fact]
    public void Padding_repeats_the_sprite_edge()
    {
        // Two colours tell left padding from right padding: columns 0 to 4 are red and 5 to 9 are
        // blue.
        var definition = new SpriteDefinition("split", 10, 10, (canvas, area) =>
        {
            using var red = new SKPaint { Color = SKColors.Red };
            using var blue = new SKPaint { Color = SKColors.Blue };
            canvas.DrawRect(new SKRect(0, 0, 5, 10), red);
            canvas.DrawRect(new SKRect(5, 0, 10, 10), blue);
        });
        using var atlas = SpriteAtlasBuilder.Build(new[] { definition }, pageSize: 64);
        Assert.True(atlas.TryGet("split", out var r));
        var page = atlas.Pages[r.Page];
        // Each step moves one pixel further out, up to the full padding width. At d = 1 the
        // right-hand probe reads r.X + 10, the first column past the sprite. The last two probes
        // move diagonally, so the corners must be filled as well as the sides.
        for (var d = 1; d <= atlas.Padding; d++)
        {
            Assert.Equal(SKColors.Red, page.GetPixel(r.X - d, r.Y + 3));
            Assert.Equal(SKColors.Blue, page.GetPixel(r.X + r.Width - 1 + d, r.Y + 3));
            Assert.Equal(SKColors.Red, page.GetPixel(r.X - d, r.Y - d));
            Assert.Equal(SKColors.Blue, page.GetPixel(r.X + r.Width - 1 + d, r.Y + r.Height - 1 + d));
        }
    }

    [Fact]
    public void Transparent_pixels_take_the_colour_of_the_shape_beside_them()
    {
        var dot = new SpriteDefinition("dot", 16, 16, (canvas, _) =>
        {
            using var white = new SKPaint { Color = SKColors.White };
            canvas.DrawRect(new SKRect(6, 6, 10, 10), white);
        });
        using var atlas = SpriteAtlasBuilder.Build(new[] { dot }, pageSize: 64);
        Assert.True(atlas.TryGet("dot", out var r));
        // Column 5 lies just left of the white square, which starts at 6. Its alpha stays 0 but
        // its colour must be white, because filtered sampling blends neighbouring colours and
        // would otherwise draw a dark fringe.
        var beside = atlas.Pages[r.Page].GetPixel(r.X + 5, r.Y + 7);
        Assert.Equal(0, beside.Alpha);
        Assert.Equal((255, 255, 255), (beside.Red, beside.Green, beside.Blue));
    }

    /// <summary>
    /// The height of 126 is below the page size of 128, so that case is refused only because the
    /// padding above and below needs room too.
    /// </summary>
    public static readonly TheoryData<int, int, string> RefusedSizes = new()
    {
        { 300, 20, "does not fit" },
        { 20, 126, "does not fit" },
        { 0, 10, "no area" },
    };

    [Theory]
    [MemberData(nameof(RefusedSizes))]
    public void Unfit_sprite_is_logged_and_skipped_while_the_rest_is_packed(int width, int height, string message)
    {
        var log = new Log { WriteToConsole = false };
        // The bad sprite comes first, so finding the good one shows that the build went on after
        // the refusal.
        var definitions = new[] { Solid("bad", width, height, SKColors.Red), Solid("good", 16, 16, SKColors.Green) };
        using var atlas = SpriteAtlasBuilder.Build(definitions, pageSize: 128, log);
        Assert.False(atlas.TryGet("bad", out _));
        Assert.True(atlas.TryGet("good", out _));
        Assert.True(log.Contains(message));
    }

    [Fact]
    public void Failing_paint_code_and_duplicate_keys_are_logged_not_thrown()
    {
        var log = new Log { WriteToConsole = false };
        // Of two definitions with one key the first wins, which is why the kept pixel must be red.
        // Borders of 4 on each side use up all 8 pixels and leave no middle to stretch, so that
        // sprite is refused.
        var definitions = new[]
        {
            new SpriteDefinition("broken", 8, 8, (_, _) => throw new InvalidOperationException("boom")),
            Solid("twice", 8, 8, SKColors.Red),
            Solid("twice", 8, 8, SKColors.Blue),
            new SpriteDefinition("wide-borders", 8, 8, (c, _) => c.Clear(SKColors.Red), Borders.Uniform(4)),
        };
        using var atlas = SpriteAtlasBuilder.Build(definitions, pageSize: 64, log);
        Assert.False(atlas.TryGet("broken", out _));
        Assert.False(atlas.TryGet("wide-borders", out _));
        Assert.True(atlas.TryGet("twice", out var kept));
        Assert.Equal(SKColors.Red, atlas.Pages[kept.Page].GetPixel(kept.X, kept.Y));
        Assert.True(log.Contains("failed to paint") && log.Contains("defined twice") && log.Contains("nine-slice"));
    }

    [Fact]
    public void Building_twice_gives_identical_layout_and_pixels()
    {
        // Reversing the catalog proves that the layout does not depend on definition order. Pixels
        // are compared byte for byte, so paint code must give the same result on each run, and
        // this call must pack with the same settings as the fixture.
        using var again = SpriteAtlasBuilder.Build(SpriteCatalog.All().Reverse());
        Assert.Equal(fixture.Atlas.Pages.Count, again.Pages.Count);
        foreach (var key in fixture.Atlas.Keys)
        {
            Assert.True(again.TryGet(key, out var region));
            Assert.True(fixture.Atlas.TryGet(key, out var original));
            Assert.Equal(original, region);
        }
        for (var i = 0; i < again.Pages.Count; i++)
            Assert.True(fixture.Atlas.Pages[i].GetPixelSpan().SequenceEqual(again.Pages[i].GetPixelSpan()), $"page {i} differs");
    }

    [Fact]
    public void Saved_page_is_a_png_and_a_missing_page_is_only_logged()
    {
        var log = new Log { WriteToConsole = false };
        // One 8 by 8 sprite needs a single page, so index 3 below is missing. The saved picture
        // has the size of the whole page, 32 by 32, not that of the sprite.
        using var atlas = SpriteAtlasBuilder.Build(new[] { Solid("one", 8, 8, SKColors.Red) }, pageSize: 32, log);
        var path = Path.Combine(Path.GetTempPath(), $"mazekeep-atlas-{Guid.NewGuid():N}.png");
        try
        {
            atlas.SavePage(0, path);
            using var decoded = SKBitmap.Decode(path);
            Assert.Equal((32, 32), (decoded.Width, decoded.Height));
            atlas.SavePage(3, path);
            Assert.True(log.Contains("does not exist"));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
