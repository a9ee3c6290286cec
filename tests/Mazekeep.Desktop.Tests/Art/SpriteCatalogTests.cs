/*
 * Checks the game's real sprite catalog after packing, using the definitions and the atlas held by
 * the shared fixture. Key lists drive the theories, each of which looks up a region and measures
 * its pixels through AtlasPixels or directly on the page. Together they cover which keys exist,
 * whether sprites are visible, whether tinted glyphs are white, whether ground tiles repeat, and
 * whether nine-slice borders fit. The tests only read the fixture, so they need no order.
 */
using Mazekeep.Desktop.Art;

namespace Mazekeep.Desktop.Tests.Art;

public sealed class SpriteCatalogTests : IClassFixture<AtlasFixture>
{
    private readonly AtlasFixture fixture;

    public SpriteCatalogTests(AtlasFixture fixture) => this.fixture = fixture;

    public static readonly TheoryData<string> RequiredKeys = new()
    {
        "ui/panel", "ui/panel_light", "ui/button", "ui/button_green", "ui/button_red", "ui/slider_track", "ui/slider_fill",
        "ui/slider_handle", "ui/white", "ui/circle", "ui/ring", "ui/shadow",
        "icon/back", "icon/pause", "icon/play", "icon/speed1", "icon/speed2", "icon/speed3", "icon/settings", "icon/gold",
        "icon/heart", "icon/jamstone", "icon/lock",
        "menu/background", "menu/logo_emblem",
        "tile/grass", "tile/sand", "tile/snow", "tile/stone", "tile/ash", "tile/border", "tile/wall", "tile/build",
        "tile/spawn", "tile/goal", "tile/rock", "tile/tree", "tile/water",
    };

    /// <summary>Glyphs the host tints: every visible pixel must be white or the tint would be muddied.</summary>
    public static readonly TheoryData<string> TintedKeys = new()
    {
        "ui/white", "ui/circle", "ui/ring", "icon/back", "icon/pause", "icon/play", "icon/speed1", "icon/speed2",
        "icon/speed3", "icon/settings", "icon/lock", "icon/arrow_left", "icon/arrow_right", "icon/check", "icon/exit",
    };

    /// <summary>
    /// These tiles are laid side by side, so they must be square, opaque and free of a visible
    /// seam.
    /// </summary>
    public static readonly TheoryData<string> SeamlessTiles = new()
    {
        "tile/grass", "tile/sand", "tile/snow", "tile/stone", "tile/ash", "tile/border", "tile/water",
    };

    [Fact]
    public void Catalog_keys_are_unique_and_each_is_packed_once()
    {
        var keys = fixture.Definitions.Select(d => d.Key).ToList();
        Assert.Equal(keys.Count, keys.Distinct(StringComparer.Ordinal).Count());
        // The builder logs and skips a sprite it cannot pack instead of throwing, so comparing the
        // sorted key lists is what reveals a catalog entry that was dropped.
        Assert.Equal(keys.OrderBy(k => k, StringComparer.Ordinal), fixture.Atlas.Keys.OrderBy(k => k, StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(RequiredKeys))]
    public void Required_sprite_is_in_the_atlas(string key) => Assert.True(fixture.Atlas.TryGet(key, out _), key);

    [Fact]
    public void Every_sprite_paints_something_visible()
    {
        foreach (var definition in fixture.Definitions)
        {
            Assert.True(fixture.Atlas.TryGet(definition.Key, out var region));
            // A key in the atlas does not tell whether its paint code drew anything. The limit is
            // low so that thin glyphs still pass.
            Assert.True(AtlasPixels.Coverage(fixture.Atlas, region) > 0.04, $"{definition.Key} is nearly empty");
        }
    }

    [Theory]
    [MemberData(nameof(TintedKeys))]
    public void Tinted_glyph_is_pure_white(string key)
    {
        Assert.True(fixture.Atlas.TryGet(key, out var region));
        var offWhite = 0;
        AtlasPixels.ForEach(fixture.Atlas, region, (r, g, b, a) =>
        {
            // Nearly transparent pixels, with alpha 16 or less, are ignored since their colour
            // hardly shows. The floor of 250 leaves a little room for rounding: 252 passes, 240
            // counts as off-white.
            if (a > 16 && (r < 250 || g < 250 || b < 250)) offWhite++;
        });
        Assert.Equal(0, offWhite);
    }

    [Theory]
    [MemberData(nameof(SeamlessTiles))]
    public void Ground_tile_is_opaque_and_its_edges_meet(string key)
    {
        Assert.True(fixture.Atlas.TryGet(key, out var region));
        var page = fixture.Atlas.Pages[region.Page];
        // Sums the red, green and blue differences of two pixels, from 0 for equal colours to 765
        // for black against white. Alpha is left out, as opacity is checked at the end of the
        // test.
        int Difference(int x0, int y0, int x1, int y1)
        {
            var a = page.GetPixel(region.X + x0, region.Y + y0);
            var b = page.GetPixel(region.X + x1, region.Y + y1);
            return Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
        }
        // A seamless tile changes no more across its wrap-around seam than across its roughest inner line.
        var last = region.Width - 1;
        // Adds up the differences between two whole columns when vertical is true, or two whole
        // rows when it is false. Both directions run over region.Height, and the last index comes
        // from the width, so this relies on square tiles.
        double Line(int from, int to, bool vertical)
        {
            double sum = 0;
            for (var i = 0; i < region.Height; i++)
                sum += vertical ? Difference(from, i, to, i) : Difference(i, from, i, to);
            return sum;
        }
        foreach (var vertical in new[] { true, false })
        {
            var roughest = Enumerable.Range(0, last).Max(j => Line(j, j + 1, vertical));
            var seam = Line(last, 0, vertical);
            // Adding the height allows one unit of difference per pixel, so an almost flat tile
            // does not fail over rounding. With height 64 and a roughest line of 500 the limit is
            // 664.
            Assert.True(seam <= roughest * 1.2 + region.Height, $"{key} seam {seam} vs roughest inner line {roughest}");
        }
        Assert.True(AtlasPixels.Coverage(fixture.Atlas, region) > 0.999, $"{key} has holes");
    }

    [Fact]
    public void Nine_slice_borders_fit_their_sprites_and_panels_have_them()
    {
        foreach (var definition in fixture.Definitions)
            Assert.True(definition.NineSlice.FitsWithin(definition.Width, definition.Height), definition.Key);
        // The borders are read from the packed region here, which shows that they survive the
        // packing and reach whoever draws the panel.
        foreach (var key in new[] { "ui/panel", "ui/panel_light", "ui/button", "ui/button_green", "ui/button_red", "ui/shadow" })
        {
            Assert.True(fixture.Atlas.TryGet(key, out var region));
            Assert.False(region.NineSlice.IsEmpty, key);
        }
    }

    [Fact]
    public void Background_fills_the_full_screen_size_without_holes()
    {
        Assert.True(fixture.Atlas.TryGet("menu/background", out var region));
        // The size is that of the region without padding, so the page holding it must be larger
        // than 1920 by 1080.
        Assert.Equal((1920, 1080), (region.Width, region.Height));
        Assert.True(AtlasPixels.Coverage(fixture.Atlas, region) > 0.999);
    }
}
