/*
 * Renders text through the shared rasterizer and inspects the raw pixels and sizes, with no stored
 * reference images. Pixels are four bytes each, in the order red, green, blue, alpha, row by row
 * from the top, so the pixel at x, y starts at (y * Width + x) * 4. The tests cover colour,
 * outline, measuring, baseline, repeatability and empty text. Those that draw visible text set the
 * fixture's language first, because it affects which faces are used.
 */
using Mazekeep.Desktop.Text;

namespace Mazekeep.Desktop.Tests.Text;

[Collection(FontsCollection.Name)]
public sealed class RasterTests(FontsFixture fixture)
{
    [Theory]
    [InlineData("Korean", "환영합니다, 수호자님!", 0xFF33CC66u)]
    [InlineData("Chinese", "欢迎你，守护者！", 0xFFE0402Au)]
    [InlineData("Hindi", "स्वागत है, रक्षक मित्र!", 0xFF2050F0u)]
    [InlineData("Japanese", "ようこそ、守り人よ！", 0x80FFFFFFu)]
    public void LineIsDrawnInTheRequestedColour(string language, string text, uint argb)
    {
        fixture.In(language);
        var image = fixture.Rasterizer.Render(text, argb, new TextOptions(28));
        // Splits the packed colour from the top byte down: 0xFF33CC66 gives alpha 255, red 51,
        // green 204, blue 102.
        var (a, r, g, b) = ((byte)(argb >> 24), (byte)(argb >> 16), (byte)(argb >> 8), (byte)argb);

        Assert.False(image.IsEmpty);
        Assert.Equal(image.Width * image.Height * 4, image.Pixels.Length);
        var solid = 0;
        for (var p = 0; p < image.Pixels.Length; p += 4)
        {
            var alpha = image.Pixels[p + 3];
            // The colour's own alpha is the ceiling: with 0x80FFFFFF no pixel may exceed 128.
            Assert.True(alpha <= a, $"alpha {alpha} above the colour's own {a}");
            // Faint edge pixels are left out of the colour check; the rest may differ by 4 per
            // channel.
            if (alpha < 64) continue;
            // Straight alpha: colour channels hold the colour itself at any coverage.
            Assert.InRange(image.Pixels[p], r - 4, r + 4);
            Assert.InRange(image.Pixels[p + 1], g - 4, g + 4);
            Assert.InRange(image.Pixels[p + 2], b - 4, b + 4);
            if (alpha == a) solid++;
        }
        // Without this count, an image of nothing but faint pixels would pass the loop.
        Assert.True(solid > 50, $"only {solid} fully covered pixels");
    }

    [Fact]
    public void SpansKeepTheirOwnColours()
    {
        fixture.In("English");
        var image = fixture.Rasterizer.Render(
            [new TextSpan("WWW", 0xFFFF0000, true), new TextSpan("WWW", 0xFF0000FF, true)], new TextOptions(30));
        // Both spans hold the same bold letters, so the colours change at the middle. A strip of 4
        // pixels on either side is left unchecked, since edges may mix there.
        var half = image.Width / 2;
        for (var y = 0; y < image.Height; y++)
        for (var x = 0; x < image.Width; x++)
        {
            var p = (y * image.Width + x) * 4;
            if (image.Pixels[p + 3] < 250) continue;
            if (x < half - 4) Assert.Equal((255, 0), (image.Pixels[p], image.Pixels[p + 2]));
            if (x > half + 4) Assert.Equal((0, 255), (image.Pixels[p], image.Pixels[p + 2]));
        }
    }

    [Fact]
    public void OutlineSurroundsTheFillAndGrowsTheImage()
    {
        fixture.In("Korean");
        var plain = fixture.Rasterizer.Render("전투 Battle", 0xFFFFFFFF, new TextOptions(32));
        var outlined = fixture.Rasterizer.Render("전투 Battle", 0xFFFFFFFF, new TextOptions(32, OutlineWidth: 3, OutlineArgb: 0xFF000000));

        // An outline of 3 adds 3 pixels on each side, so 6 to width and height, and moves the
        // baseline down by the 3 added on top.
        Assert.Equal(plain.Width + 6, outlined.Width);
        Assert.Equal(plain.Height + 6, outlined.Height);
        Assert.Equal(plain.Baseline + 3, outlined.Baseline);
        int white = 0, black = 0;
        for (var p = 0; p < outlined.Pixels.Length; p += 4)
        {
            // Among fully opaque pixels, red alone separates the white fill (255) from the black
            // outline (0); blends of the two count as neither.
            if (outlined.Pixels[p + 3] != 255) continue;
            if (outlined.Pixels[p] == 255) white++;
            if (outlined.Pixels[p] == 0) black++;
        }
        Assert.True(white > 100 && black > 100, $"white {white}, black {black}");
    }

    /// <summary>
    /// The rows mix fractional sizes, wrapping, alignment, line spacing, outlines and a scaled
    /// span, as each of these could make measuring and drawing disagree.
    /// </summary>
    public static TheoryData<string, TextSpan[], TextOptions> Cases() => new()
    {
        { "English", [new("Start", 0xFFFFFFFF, false)], new TextOptions(24) },
        { "Korean", [new("환영합니다, 수호자님!", 0xFFFFFFFF, true)], new TextOptions(17.5f) },
        { "Chinese", [new("筑起迷宫，守住要塞！欢迎你，守护者！", 0xFFFFFFFF, false)], new TextOptions(20, MaxWidth: 100, Align: TextAlign.Center) },
        { "Hindi", [new("स्वागत है, रक्षक मित्र!\nयुद्ध के लिए तैयार?", 0xFFFFFFFF, false)], new TextOptions(22, Align: TextAlign.Right, LineSpacing: 1.3f) },
        { "Japanese", [new("ゴールド ", 0xFFFFD700, true), new("1,250", 0xFFFFFFFF, false, 1.5f)], new TextOptions(20, OutlineWidth: 2.5f) },
        { "French", [new("Bâtissez le labyrinthe. Défendez le donjon.", 0xFFFFFFFF, false)], new TextOptions(18, MaxWidth: 120, OutlineWidth: 2, LineSpacing: 0.9f) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void MeasureIsTheSizeOfTheImage(string language, TextSpan[] spans, TextOptions options)
    {
        fixture.In(language);
        var size = fixture.Rasterizer.Measure(spans, options);
        var image = fixture.Rasterizer.Render(spans, options);

        // Callers lay out by Measure alone, so it must match the image exactly, with no tolerance.
        Assert.Equal(image.Width, size.Width);
        Assert.Equal(image.Height, size.Height);
        Assert.InRange(image.Baseline, 1, image.Height - 1);
        // The limit holds for the whole image, outline included: the French row must stay within
        // 120 with its outline of 2. A MaxWidth of 0 sets no limit.
        if (options.MaxWidth > 0) Assert.True(image.Width <= options.MaxWidth, $"{image.Width} > {options.MaxWidth}");
    }

    [Fact]
    public void InkSitsOnTheBaselineWithDescendersBelow()
    {
        fixture.In("English");
        var image = fixture.Rasterizer.Render("keep gp", 0xFFFFFFFF, new TextOptions(40));
        // Lists from top to bottom the rows that hold at least one pixel more than half opaque, so
        // the first and last entries bound the ink.
        var rows = Enumerable.Range(0, image.Height)
            .Where(y => Enumerable.Range(0, image.Width).Any(x => image.Pixels[(y * image.Width + x) * 4 + 3] > 128))
            .ToList();
        // At size 40 the k must rise more than 20 rows above the baseline, and the g and p must
        // reach more than 5 below it.
        Assert.True(rows.First() < image.Baseline - 20, "no ascender above the baseline");
        Assert.True(rows.Last() > image.Baseline + 5, "no descender below the baseline");
    }

    [Fact]
    public void SameInputGivesTheSamePixels()
    {
        fixture.In("Japanese");
        // Wrapping and an outline are switched on so that these steps are covered by the
        // comparison too.
        var options = new TextOptions(26, MaxWidth: 150, OutlineWidth: 2);
        var first = fixture.Rasterizer.Render("迷路を築き、砦を守り抜け！ Mazekeep", 0xFFFFFFFF, options);
        var second = fixture.Rasterizer.Render("迷路を築き、砦を守り抜け！ Mazekeep", 0xFFFFFFFF, options);
        Assert.Equal(first.Pixels, second.Pixels);
    }

    /// <summary>
    /// A lone carriage return counts as nothing to draw, just like empty text: no pixels and a
    /// height of 0, not that of a blank line.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\r")]
    public void NothingToDrawGivesAnEmptyImage(string text)
    {
        var image = fixture.Rasterizer.Render(text, 0xFFFFFFFF, new TextOptions(20));
        Assert.True(image.IsEmpty);
        Assert.Empty(image.Pixels);
        Assert.Equal(0f, fixture.Rasterizer.Measure(text, new TextOptions(20)).Height);
    }
}
