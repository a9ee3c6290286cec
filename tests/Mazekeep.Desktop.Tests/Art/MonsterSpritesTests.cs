/*
 * Checks that the monster art in the atlas covers the spawnable templates and that its walk, hit
 * and death frames can be told apart. TemplateIndices takes the list from MonsterTemplateNames, so
 * a template without art fails here. The helpers look up a region by key and reduce its pixels to
 * bytes, a count of solid pixels or a brightness, which the tests compare between frames. The
 * totals of 34 templates and 8 bar and effect sprites are written into the tests and must change
 * when art is added. The fixture's atlas is only read.
 */
using Mazekeep.Content;
using Mazekeep.Desktop.Art;
using SkiaSharp;

namespace Mazekeep.Desktop.Tests.Art;

public sealed class MonsterSpritesTests : IClassFixture<AtlasFixture>
{
    /// <summary>
    /// These names complete the monster/{index}/ keys, and their number enters the expected key
    /// count in the page test.
    /// </summary>
    private static readonly string[] FrameNames = { "walk0", "walk1", "walk2", "walk3", "hit", "die0", "die1", "die2", "die3" };

    private readonly AtlasFixture fixture;

    public MonsterSpritesTests(AtlasFixture fixture) => this.fixture = fixture;

    /// <summary>Every index the wave tables can spawn, taken from the template names rather than the look table.</summary>
    private static IEnumerable<int> TemplateIndices() =>
        Enumerable.Range(0, MonsterTemplateNames.FirstHuntingBoss + MonsterTemplateNames.HuntingBossCount)
            .Where(i => MonsterTemplateNames.ForIndex(i) != "");

    public static TheoryData<int> Templates()
    {
        var data = new TheoryData<int>();
        foreach (var index in TemplateIndices()) data.Add(index);
        return data;
    }

    /// <summary>
    /// The pixel helpers look up their regions here, so a missing sprite fails by name before
    /// anything is measured.
    /// </summary>
    private AtlasRegion Region(string key)
    {
        Assert.True(fixture.Atlas.TryGet(key, out var region), $"{key} is missing");
        return region;
    }

    private byte[] Pixels(string key)
    {
        var region = Region(key);
        var pixels = new List<byte>(region.Width * region.Height * 4);
        AtlasPixels.ForEach(fixture.Atlas, region, (r, g, b, a) => pixels.AddRange(new[] { r, g, b, a }));
        return pixels.ToArray();
    }

    /// <summary>
    /// Alpha above 200 counts as solid, so a fading frame loses pixels here even while its outline
    /// stays the same.
    /// </summary>
    private int OpaquePixels(string key)
    {
        var count = 0;
        AtlasPixels.ForEach(fixture.Atlas, Region(key), (_, _, _, a) => { if (a > 200) count++; });
        return count;
    }

    /// <summary>
    /// Weights each pixel by its alpha, so clear background does not darken the result: one opaque
    /// white pixel beside a clear one gives 255, not half. A fully clear sprite gives NaN and fails
    /// the comparison.
    /// </summary>
    private double Brightness(string key)
    {
        double sum = 0, weight = 0;
        AtlasPixels.ForEach(fixture.Atlas, Region(key), (r, g, b, a) =>
        {
            sum += (r + g + b) / 3.0 * a;
            weight += a;
        });
        return sum / weight;
    }

    [Fact]
    public void Look_table_covers_exactly_the_templates_once_each()
    {
        // Fixes the number as well, since the next check would still pass if names and looks
        // shrank together.
        Assert.Equal(34, TemplateIndices().Count());
        // The template indices come in ascending order, so sorting the looks makes one comparison
        // catch missing, extra and repeated entries.
        Assert.Equal(TemplateIndices(), MonsterLooks.All.Select(l => l.Index).OrderBy(i => i));
        Assert.Equal(MonsterLooks.All.Count, MonsterLooks.All.Select(l => l.Creature).Distinct(StringComparer.Ordinal).Count());
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void Template_has_every_frame_and_each_one_moves(int index)
    {
        // Reads each of the nine frames once, then compares the 36 pairs; starting j at i + 1
        // avoids comparing a frame with itself or a pair twice.
        var frames = FrameNames.Select(name => (Name: name, Pixels: Pixels($"monster/{index}/{name}"))).ToList();
        for (var i = 0; i < frames.Count; i++)
        for (var j = i + 1; j < frames.Count; j++)
            Assert.False(frames[i].Pixels.AsSpan().SequenceEqual(frames[j].Pixels), $"monster {index}: {frames[i].Name} equals {frames[j].Name}");
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void Living_frames_are_solid_and_the_death_fades_into_a_thin_puff(int index)
    {
        foreach (var name in FrameNames)
        {
            var coverage = AtlasPixels.Coverage(fixture.Atlas, Region($"monster/{index}/{name}"));
            // Death frames may be thinner than living ones, so they need 5 percent coverage
            // instead of 10.
            Assert.True(coverage > (name.StartsWith("die", StringComparison.Ordinal) ? 0.05 : 0.1), $"monster {index} {name} covers only {coverage:P0}");
        }
        var alive = OpaquePixels($"monster/{index}/walk0");
        // The division is between integers: with 1002 solid pixels alive, the last death frame may
        // have at most 249.
        Assert.True(OpaquePixels($"monster/{index}/die3") < alive / 4, $"monster {index} is still solid on its last death frame");
        // Shows that the fade is spread over the death, which a first death frame as thin as the
        // last would not.
        Assert.True(OpaquePixels($"monster/{index}/die0") > OpaquePixels($"monster/{index}/die3"), $"monster {index} does not fade while dying");
    }

    /// <summary>
    /// The margin of 15 is on the 0 to 255 brightness scale, so a flash too slight to notice fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(Templates))]
    public void Hit_frame_flashes_brighter_than_the_walk(int index) =>
        Assert.True(Brightness($"monster/{index}/hit") > Brightness($"monster/{index}/walk0") + 15, $"monster {index} has no visible hit flash");

    [Fact]
    public void Crowned_bosses_outsize_common_monsters_and_hunting_bosses_outsize_both()
    {
        // Width alone can stand for size because the loop at the end checks that every frame is
        // square and as large as walk0.
        int Size(int index) => Region($"monster/{index}/walk0").Width;
        var common = Enumerable.Range(0, 21).Select(Size).ToList();
        // LastBoss is itself a boss, hence the + 1 in the count.
        var bosses = Enumerable.Range(MonsterTemplateNames.FirstBoss, MonsterTemplateNames.LastBoss - MonsterTemplateNames.FirstBoss + 1).Select(Size).ToList();
        var hunting = Enumerable.Range(MonsterTemplateNames.FirstHuntingBoss, MonsterTemplateNames.HuntingBossCount).Select(Size).ToList();
        Assert.All(common, size => Assert.Equal(64, size));
        // Smallest against largest, so each boss must be bigger than each common monster, and
        // likewise for the hunting bosses below.
        Assert.True(bosses.Min() > common.Max());
        Assert.True(hunting.Min() > bosses.Max());
        foreach (var index in TemplateIndices())
            foreach (var name in FrameNames)
            {
                var region = Region($"monster/{index}/{name}");
                Assert.Equal((Size(index), Size(index)), (region.Width, region.Height));
            }
    }

    [Fact]
    public void Bars_and_effects_are_present_and_the_health_fill_is_pure_white()
    {
        // Bars fill their whole strip; effects are loose bursts.
        foreach (var key in new[] { "bar/health_back", "bar/health_fill", "bar/mana_fill" })
            Assert.True(AtlasPixels.Coverage(fixture.Atlas, Region(key)) > 0.85, $"{key} leaves gaps");
        foreach (var key in new[] { "fx/hit_spark", "fx/death_puff0", "fx/death_puff1", "fx/death_puff2", "fx/death_puff3" })
            Assert.True(AtlasPixels.Coverage(fixture.Atlas, Region(key)) > 0.04, $"{key} is nearly empty");
        var offWhite = 0;
        // Nearly clear pixels are skipped, and a channel of 250 or more passes as white.
        AtlasPixels.ForEach(fixture.Atlas, Region("bar/health_fill"), (r, g, b, a) => { if (a > 16 && (r < 250 || g < 250 || b < 250)) offWhite++; });
        Assert.Equal(0, offWhite);
        // Both bar strips must carry nine-slice insets.
        Assert.False(Region("bar/health_fill").NineSlice.IsEmpty);
        Assert.False(Region("bar/health_back").NineSlice.IsEmpty);
        var puffs = Enumerable.Range(0, 4).Select(i => Pixels($"fx/death_puff{i}")).ToList();
        Assert.Equal(4, puffs.Select(Convert.ToBase64String).Distinct().Count());
    }

    [Fact]
    public void Monster_art_takes_at_most_two_pages_and_no_region_overlaps_another()
    {
        var monsterKeys = fixture.Atlas.Keys.Where(k => k.StartsWith("monster/", StringComparison.Ordinal) || k.StartsWith("bar/", StringComparison.Ordinal) || k.StartsWith("fx/", StringComparison.Ordinal)).ToList();
        // 34 templates with 9 frames make 306, and 3 bars with 5 effects bring it to 314. An exact
        // count also catches stray keys.
        Assert.Equal(34 * FrameNames.Length + 8, monsterKeys.Count);
        Assert.True(monsterKeys.Select(k => Region(k).Page).Distinct().Count() <= 2);

        // Grows a region by the padding on each side. With padding 2, a 64-wide region at x 10
        // covers 8 to 76, so its neighbour's box may start at 76 and its picture at 78.
        SKRectI Padded(AtlasRegion r) => new(r.X - fixture.Atlas.Padding, r.Y - fixture.Atlas.Padding,
            r.X + r.Width + fixture.Atlas.Padding, r.Y + r.Height + fixture.Atlas.Padding);
        // Holds every sprite in the atlas, so monster art is also checked against other art on the
        // same page.
        var all = fixture.Atlas.Keys.Select(k => (Key: k, Region: Region(k))).ToList();
        foreach (var key in monsterKeys)
        {
            var region = Region(key);
            var page = fixture.Atlas.Pages[region.Page];
            var box = Padded(region);
            // The padding has to fit on the page too, not just the picture.
            Assert.True(box.Left >= 0 && box.Top >= 0 && box.Right <= page.Width && box.Bottom <= page.Height, $"{key} leaves its page");
            // A sprite would always overlap itself, and positions on different pages say nothing
            // about each other, so both cases are skipped.
            foreach (var other in all)
                if (other.Key != key && other.Region.Page == region.Page)
                    Assert.False(box.IntersectsWith(Padded(other.Region)), $"{key} overlaps {other.Key}");
        }
    }

    [Fact]
    public void Painting_the_monsters_twice_gives_identical_pixels()
    {
        using var first = SpriteAtlasBuilder.Build(MonsterSprites.All());
        // Reversing the input shows that the pages come out the same whatever order the
        // definitions arrive in, byte for byte.
        using var second = SpriteAtlasBuilder.Build(MonsterSprites.All().Reverse());
        Assert.Equal(first.Pages.Count, second.Pages.Count);
        for (var i = 0; i < first.Pages.Count; i++)
            Assert.True(first.Pages[i].GetPixelSpan().SequenceEqual(second.Pages[i].GetPixelSpan()), $"page {i} differs");
    }
}
