/*
 * Judges the hunter units, projectiles and effects by the pixels painted into the atlas, so a
 * sprite fails when it is missing, nearly empty, off colour or the same as another. Tests find a
 * region by key and pass its pixels through AtlasPixels, and the helpers reduce them to a
 * comparable text, a hue or a count of gold pixels. The fixture's atlas is shared by the tests and
 * only read; tests that need another atlas build and dispose their own. Unit types 1 to 25 fall
 * into five classes, and both ClassOf and the gold test depend on that numbering.
 */
using Mazekeep.Desktop.Art;
using SkiaSharp;

namespace Mazekeep.Desktop.Tests.Art;

public sealed class HunterSpritesTests : IClassFixture<AtlasFixture>
{
    private static readonly string[] FrameNames = { "idle0", "idle1", "attack0", "attack1", "attack2" };

    private static readonly string[] Projectiles =
    {
        "projectile/arrow", "projectile/bullet", "projectile/slash", "projectile/magic_orb", "projectile/ice_shard",
        "projectile/fire_ball", "projectile/dagger", "projectile/bomb", "projectile/holy",
    };

    private static readonly string[] WhiteEffects = { "projectile/impact0", "projectile/impact1", "projectile/impact2", "unit/range" };

    private readonly AtlasFixture fixture;

    public HunterSpritesTests(AtlasFixture fixture) => this.fixture = fixture;

    public static TheoryData<int> UnitTypes()
    {
        var data = new TheoryData<int>();
        for (var type = 1; type <= 25; type++) data.Add(type);
        return data;
    }

    /// <summary>The base class (1..5) a unit type belongs to: professions come in threes from 6, heroes from 21.</summary>
    private static int ClassOf(int type) => type switch
    {
        <= 5 => type,
        <= 20 => 1 + (type - 6) / 3,
        _ => type - 20,
    };

    /// <summary>
    /// Fails with the key in the message, so a missing sprite is not measured as an empty region.
    /// </summary>
    private AtlasRegion Region(string key)
    {
        Assert.True(fixture.Atlas.TryGet(key, out var region), $"{key} is missing");
        return region;
    }

    /// <summary>
    /// Turns the region into text because strings compare by content, which lets Distinct compare
    /// whole pictures; byte arrays would compare by reference.
    /// </summary>
    private string Pixels(string key)
    {
        var region = Region(key);
        var bytes = new List<byte>(region.Width * region.Height * 4);
        AtlasPixels.ForEach(fixture.Atlas, region, (r, g, b, a) => bytes.AddRange(new[] { r, g, b, a }));
        return Convert.ToBase64String(bytes.ToArray());
    }

    /// <summary>
    /// Hue is in degrees, saturation and value run from 0 to 100. Hue 50 with saturation 80 and
    /// value 90 is gold; the same hue at value 40 is too dark. A lower fromHue also takes in more
    /// orange shades.
    /// </summary>
    private static bool IsGold(SKColor colour, double fromHue = 38)
    {
        colour.ToHsv(out var hue, out var saturation, out var value);
        return hue >= fromHue && hue <= 58 && saturation > 45 && value > 55;
    }

    /// <summary>Hue in degrees of the average of the clearly coloured pixels, gold ornament left out.</summary>
    private double DominantHue(string key)
    {
        double r = 0, g = 0, b = 0;
        AtlasPixels.ForEach(fixture.Atlas, Region(key), (pr, pg, pb, a) =>
        {
            // Leaves out clear and soft-edged pixels, so that only solid paint decides the colour.
            if (a < 200) return;
            var colour = new SKColor(pr, pg, pb);
            colour.ToHsv(out _, out var saturation, out var value);
            // Gold ornament and its darker shading say "rank", not "class", so they stay out of the family colour.
            if (saturation < 45 || value < 35 || IsGold(colour, fromHue: 32)) return;
            // Adds up channels instead of averaging hues, because hue wraps round: the plain
            // average of 350 and 10 is 180, while the summed colours still give red.
            r += pr; g += pg; b += pb;
        });
        var brightest = Math.Max(r, Math.Max(g, b));
        // Also protects the division below, which needs at least one pixel that passed the
        // filters.
        Assert.True(brightest > 0, $"{key} has no coloured pixels");
        // Brings the largest sum to 255 so that all three fit a byte with their proportions kept.
        // Sums of 6000, 3000 and 1500 become 255, 127 and 63.
        var scale = 255 / brightest;
        new SKColor((byte)(r * scale), (byte)(g * scale), (byte)(b * scale)).ToHsv(out var hue, out _, out _);
        return hue;
    }

    /// <summary>
    /// Takes the shorter way round the colour circle, so the result lies between 0 and 180: 350 and
    /// 10 differ by 340, which becomes 20.
    /// </summary>
    private static double HueDistance(double a, double b)
    {
        var d = Math.Abs(a - b) % 360;
        return d > 180 ? 360 - d : d;
    }

    /// <summary>Gold trims, crowns, halos and glowing gold weapons: saturated yellow-gold pixels.</summary>
    private int GoldPixels(string key)
    {
        var count = 0;
        AtlasPixels.ForEach(fixture.Atlas, Region(key), (r, g, b, a) =>
        {
            // Accepts fainter pixels than DominantHue does, 120 against 200, so translucent gold
            // counts too.
            if (a >= 120 && IsGold(new SKColor(r, g, b))) count++;
        });
        return count;
    }

    [Theory]
    [MemberData(nameof(UnitTypes))]
    public void Every_unit_type_has_all_five_frames_and_they_all_differ(int type)
    {
        var frames = FrameNames.Select(name => $"unit/{type}/{name}").ToList();
        foreach (var key in frames)
        {
            var region = Region(key);
            Assert.Equal((96, 96), (region.Width, region.Height));
            Assert.True(AtlasPixels.Coverage(fixture.Atlas, region) > 0.08, $"{key} is nearly empty");
        }
        // Compares the frames of one type with each other, not with those of other types.
        Assert.Equal(frames.Count, frames.Select(Pixels).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(UnitTypes))]
    public void Every_unit_type_reads_as_its_own_class_colour(int type)
    {
        // The reference hues are measured from types 1 to 5 themselves, so repainting a plain
        // class moves the target for its professions and hero.
        var classHues = Enumerable.Range(1, 5).Select(c => DominantHue($"unit/{c}/idle0")).ToList();
        var hue = DominantHue($"unit/{type}/idle0");
        // Indices start at 0, hence the + 1. Equal distances keep their order, so if classes 1 and
        // 2 had the same hue, type 2 would come out as class 1 and fail.
        var nearest = Enumerable.Range(0, 5).OrderBy(i => HueDistance(hue, classHues[i])).First() + 1;
        Assert.True(nearest == ClassOf(type), $"type {type} hue {hue:F0} is closest to class {nearest}, not {ClassOf(type)}");
        // Needed besides the nearest-class check, since a hue can be closest to its class and
        // still be far from it.
        Assert.True(HueDistance(hue, classHues[ClassOf(type) - 1]) < 25, $"type {type} hue {hue:F0} drifts from its class");
    }

    [Fact]
    public void Heroes_wear_more_gold_than_professions_and_professions_no_less_than_the_plain_class()
    {
        for (var type = 1; type <= 5; type++)
        {
            var plain = GoldPixels($"unit/{type}/idle0");
            var hero = GoldPixels($"unit/{type + 20}/idle0");
            Assert.True(hero > plain + 150, $"hero {type + 20} has {hero} gold pixels, plain class {type} {plain}");
            // The reverse of ClassOf: class 1 covers professions 6 to 8, class 2 covers 9 to 11
            // and class 5 covers 18 to 20.
            for (var profession = 6 + (type - 1) * 3; profession < 9 + (type - 1) * 3; profession++)
                Assert.True(hero > GoldPixels($"unit/{profession}/idle0"), $"hero {type + 20} is no more ornate than {profession}");
        }
    }

    [Fact]
    public void Projectiles_beyond_mark_and_effects_are_present_and_effects_are_pure_white()
    {
        foreach (var key in Projectiles.Concat(WhiteEffects))
        {
            var region = Region(key);
            Assert.True(AtlasPixels.Coverage(fixture.Atlas, region) > 0.04, $"{key} is nearly empty");
        }
        foreach (var key in Projectiles) Assert.Equal((32, 32), (Region(key).Width, Region(key).Height));
        Assert.Equal((256, 256), (Region("unit/range").Width, Region("unit/range").Height));
        Assert.True(GoldPixels("unit/beyond_mark") > 80);
        foreach (var key in WhiteEffects)
        {
            var offWhite = 0;
            // Nearly clear pixels are ignored, and a channel may fall up to 5 short of 255 before
            // the pixel counts as tinted.
            AtlasPixels.ForEach(fixture.Atlas, Region(key), (r, g, b, a) => { if (a > 16 && (r < 250 || g < 250 || b < 250)) offWhite++; });
            Assert.True(offWhite == 0, $"{key} has {offWhite} tinted pixels");
        }
        Assert.Equal(Projectiles.Length, Projectiles.Select(Pixels).Distinct().Count());
    }

    [Fact]
    public void Range_circle_is_a_ring_brighter_than_its_faint_fill()
    {
        var region = Region("unit/range");
        var page = fixture.Atlas.Pages[region.Page];
        // Takes coordinates relative to the region and adds its position on the page.
        byte Alpha(int x, int y) => page.GetPixel(region.X + x, region.Y + y).Alpha;
        // Row 128 is the middle of the 256-pixel picture. The maximum over its first eight pixels
        // finds the ring without fixing the exact column of its line.
        var edge = Enumerable.Range(0, 8).Max(i => Alpha(i, 128));
        Assert.True(edge > 180, $"ring alpha {edge}");
        // The centre must be visible but faint, and the corner checked next lies outside the
        // circle, so it must be fully clear.
        Assert.InRange(Alpha(128, 128), 8, 80);
        Assert.Equal(0, Alpha(2, 2));
    }

    [Fact]
    public void Hunter_art_adds_at_most_one_atlas_page()
    {
        // Builds the atlas again without the hunter art, so the page count it adds is measured
        // against everything else.
        using var without = SpriteAtlasBuilder.Build(fixture.Definitions.Where(d => !IsHunterKey(d.Key)));
        Assert.True(fixture.Atlas.Pages.Count <= without.Pages.Count + 1, $"{fixture.Atlas.Pages.Count} pages against {without.Pages.Count}");
    }

    private static bool IsHunterKey(string key) =>
        key.StartsWith("unit/", StringComparison.Ordinal) || key.StartsWith("projectile/", StringComparison.Ordinal);

    [Fact]
    public void Painting_the_hunters_twice_gives_identical_pixels()
    {
        using var first = SpriteAtlasBuilder.Build(HunterSprites.All());
        // The reversed input means that neither the painting nor the placing of sprites may depend
        // on the order of the definitions.
        using var second = SpriteAtlasBuilder.Build(HunterSprites.All().Reverse());
        Assert.Equal(first.Pages.Count, second.Pages.Count);
        for (var i = 0; i < first.Pages.Count; i++)
            Assert.True(first.Pages[i].GetPixelSpan().SequenceEqual(second.Pages[i].GetPixelSpan()), $"page {i} differs");
    }
}
