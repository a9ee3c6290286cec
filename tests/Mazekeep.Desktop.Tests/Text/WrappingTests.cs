/*
 * Checks how the rasterizer's Layout splits text spans into lines: wrapping at a maximum width,
 * explicit newlines, alignment and line spacing. Each test passes a language to the fixture, lays
 * out text at size 20 and inspects the lines that come back. A line covers the half-open character
 * range from Start to End, and the wrapping tests use these ranges to look at the characters on
 * either side of a break. Tests that give no MaxWidth get their breaks from newlines alone.
 */
using Mazekeep.Desktop.Text;

namespace Mazekeep.Desktop.Tests.Text;

[Collection(FontsCollection.Name)]
public sealed class WrappingTests(FontsFixture fixture)
{
    /// <summary>
    /// Marks that may end a line but must not begin one; the CJK test looks up the first character
    /// of each wrapped line in this string.
    /// </summary>
    private const string Closing = "，。！？、）」』";

    public static TheoryData<string, string, float> Paragraphs() => new()
    {
        { "English", "Build the maze, hold the keep, and never let a single raider through the gate.", 180f },
        { "French", "Bâtissez le labyrinthe et défendez le donjon jusqu'à la dernière vague.", 150f },
        { "Hindi", "स्वागत है, रक्षक मित्र! युद्ध के लिए तैयार? भूलभुलैया बनाओ, दुर्ग की रक्षा करो!", 160f },
        { "Korean", "환영합니다, 수호자님! 미로를 짓고, 성채를 지켜라! 메뉴로 돌아가기", 140f },
        { "Japanese", "ようこそ、守り人よ！迷路を築き、砦を守り抜け！メニューに戻る。", 130f },
        { "Chinese", "筑起迷宫，守住要塞！欢迎你，守护者！继续游戏。返回菜单。", 110f },
    };

    [Theory]
    [MemberData(nameof(Paragraphs))]
    public void LinesFitTheWidthAndKeepEveryCharacter(string language, string text, float maxWidth)
    {
        fixture.In(language);
        var layout = fixture.Rasterizer.Layout([new TextSpan(text, 0xFFFFFFFF, false)], new TextOptions(20, MaxWidth: maxWidth));

        // A single line would satisfy the checks below without any wrapping having taken place.
        Assert.True(layout.Lines.Count > 1, $"{layout.Lines.Count} line(s)");
        Assert.All(layout.Lines, line => Assert.True(line.Width <= maxWidth, $"line {line.Start}-{line.End} is {line.Width}px"));
        Assert.Equal(0, layout.Lines[0].Start);
        // Starting at 0, joining end to start and finishing at the text length means no character
        // is dropped or repeated, not even the space at a break.
        for (var i = 1; i < layout.Lines.Count; i++) Assert.Equal(layout.Lines[i - 1].End, layout.Lines[i].Start);
        Assert.Equal(text.Length, layout.Lines[^1].End);
    }

    [Theory]
    [InlineData("English", "Build the maze, hold the keep, and never let a single raider through the gate.")]
    [InlineData("Hindi", "स्वागत है, रक्षक मित्र! युद्ध के लिए तैयार? भूलभुलैया बनाओ, दुर्ग की रक्षा करो!")]
    [InlineData("Korean", "환영합니다, 수호자님! 미로를 짓고, 성채를 지켜라! 메뉴로 돌아가기")]
    public void SpacedScriptsBreakOnlyAfterSpaces(string language, string text)
    {
        fixture.In(language);
        var layout = fixture.Rasterizer.Layout([new TextSpan(text, 0xFFFFFFFF, false)], new TextOptions(20, MaxWidth: 160));
        // With one line, SkipLast(1) would leave nothing to check and the test would pass without
        // testing.
        Assert.True(layout.Lines.Count > 1);
        // The last line ends where the text ends, not at a break, so it is left out. End is
        // exclusive, so End - 1 is the last character on the line: the space stays with the line
        // before the break.
        foreach (var line in layout.Lines.SkipLast(1))
            Assert.Equal(' ', text[line.End - 1]);
    }

    [Theory]
    [InlineData("Japanese", "ようこそ、守り人よ！迷路を築き、砦を守り抜け！メニューに戻る。")]
    [InlineData("Chinese", "筑起迷宫，守住要塞！欢迎你，守护者！继续游戏。返回菜单。")]
    public void CjkBreaksBetweenCharactersButNeverBeforeClosingPunctuation(string language, string text)
    {
        fixture.In(language);
        // Each width moves the breaks to other characters, which gives closing marks several
        // chances to fall right at a line edge.
        foreach (var maxWidth in new[] { 60f, 70f, 80f, 90f, 100f, 110f, 120f })
        {
            var layout = fixture.Rasterizer.Layout([new TextSpan(text, 0xFFFFFFFF, false)], new TextOptions(20, MaxWidth: maxWidth));
            Assert.True(layout.Lines.Count > 1);
            foreach (var line in layout.Lines.Skip(1))
                Assert.DoesNotContain(text[line.Start], Closing);
            Assert.All(layout.Lines, line => Assert.True(line.Width <= maxWidth));
        }
    }

    [Fact]
    public void AWordWiderThanTheLineIsCutToFit()
    {
        fixture.In("English");
        var layout = fixture.Rasterizer.Layout([new TextSpan("Unbreakablemazewallsofthekeep", 0xFFFFFFFF, false)], new TextOptions(20, MaxWidth: 60));
        // More than two lines means the remainder after the first cut was too wide as well and was
        // cut again.
        Assert.True(layout.Lines.Count > 2);
        // The lower bound rules out empty lines produced by the cutting.
        Assert.All(layout.Lines, line => Assert.True(line.Width is > 0f and <= 60f, $"{line.Width}"));
    }

    /// <summary>
    /// The count is the number of breaks plus one. Two newlines in a row enclose an empty line, a
    /// trailing newline opens an empty last line, and \r\n counts as one break.
    /// </summary>
    [Theory]
    [InlineData("Wave\nGold\nLives", 3)]
    [InlineData("Wave\n\nGold", 3)]
    [InlineData("Wave\n", 2)]
    [InlineData("웨이브\r\n골드", 2)]
    public void NewlinesStartNewLines(string text, int expected)
    {
        fixture.In("English");
        var layout = fixture.Rasterizer.Layout([new TextSpan(text, 0xFFFFFFFF, false)], new TextOptions(20));
        Assert.Equal(expected, layout.Lines.Count);
        // Holds for empty lines too, so a blank line still takes up vertical space.
        Assert.All(layout.Lines, line => Assert.True(line.Height > 0));
        for (var i = 1; i < layout.Lines.Count; i++)
            Assert.Equal(layout.Lines[i - 1].Top + layout.Lines[i - 1].Height, layout.Lines[i].Top);
    }

    [Fact]
    public void NewlineInsideASpanAndAcrossSpansBothBreak()
    {
        fixture.In("English");
        // The newline sits inside the middle span, so that span yields two runs of the same
        // colour: "120" closes the first line and "Lives: " opens the second.
        var layout = fixture.Rasterizer.Layout(
            [new TextSpan("Gold: ", 0xFFFFD700, true), new TextSpan("120\nLives: ", 0xFFFFFFFF, false), new TextSpan("20", 0xFFFF4040, true)],
            new TextOptions(20));
        Assert.Equal(2, layout.Lines.Count);
        Assert.Equal([0xFFFFD700u, 0xFFFFFFFFu], layout.Lines[0].Runs.Select(r => r.Argb));
        Assert.Equal([0xFFFFFFFFu, 0xFFFF4040u], layout.Lines[1].Runs.Select(r => r.Argb));
    }

    [Theory]
    [InlineData(TextAlign.Left)]
    [InlineData(TextAlign.Center)]
    [InlineData(TextAlign.Right)]
    public void AlignmentPlacesLinesWithinTheWidestLine(TextAlign align)
    {
        fixture.In("English");
        var layout = fixture.Rasterizer.Layout([new TextSpan("Back to menu\nQuit\nOptions", 0xFFFFFFFF, false)], new TextOptions(20, Align: align));
        foreach (var line in layout.Lines)
        {
            var left = line.X;
            var right = layout.Width - (line.X + line.Width);
            // Left must be exact, while the others allow for rounding. When centred, a shift of
            // half a pixel adds 0.5 to one gap and takes 0.5 from the other, so the difference may
            // reach 1.
            switch (align)
            {
                case TextAlign.Left: Assert.Equal(0f, left); break;
                case TextAlign.Right: Assert.InRange(right, -0.5f, 0.5f); break;
                default: Assert.InRange(left - right, -1f, 1f); break;
            }
        }
    }

    [Fact]
    public void LineSpacingScalesEveryLine()
    {
        fixture.In("English");
        var single = fixture.Rasterizer.Layout([new TextSpan("Wave\nGold", 0xFFFFFFFF, false)], new TextOptions(20));
        var loose = fixture.Rasterizer.Layout([new TextSpan("Wave\nGold", 0xFFFFFFFF, false)], new TextOptions(20, LineSpacing: 1.5f));
        // The last argument is a tolerance in pixels. A height of 23 gives 34.5, which rounds to
        // 34, so 33 to 35 would pass.
        Assert.Equal(MathF.Round(single.Lines[0].Height * 1.5f), loose.Lines[0].Height, 1f);
        Assert.True(loose.Lines[1].Baseline - loose.Lines[0].Baseline > single.Lines[1].Baseline - single.Lines[0].Baseline);
    }
}
