/*
 * Pins down how FontSet picks a face for a character and how the rasterizer's layout cuts text
 * into runs by face. The choice depends on the character, the current language and boldness, so
 * the tests set the language through the shared fixture before asking. The last two tests load
 * font sets of their own, to check the default folder and a missing one.
 */
using Mazekeep.Desktop.Text;
using Mazekeep.Engine.Core;

namespace Mazekeep.Desktop.Tests.Text;

[Collection(FontsCollection.Name)]
public sealed class FaceSelectionTests(FontsFixture fixture)
{
    /// <summary>
    /// Hangul, kana and Devanagari decide the face by themselves, whatever the language. The Han
    /// character 守 is shared between scripts, so the language decides: Korean and Japanese use
    /// their own face, and English gets the Chinese one.
    /// </summary>
    [Theory]
    [InlineData("Korean", "한", FontRole.Korean)]
    [InlineData("English", "한", FontRole.Korean)]
    [InlineData("Chinese", "の", FontRole.Japanese)]
    [InlineData("Japanese", "守", FontRole.Japanese)]
    [InlineData("Korean", "守", FontRole.Korean)]
    [InlineData("Chinese", "守", FontRole.ChineseSimplified)]
    [InlineData("English", "守", FontRole.ChineseSimplified)]
    [InlineData("Japanese", "、", FontRole.Japanese)]
    [InlineData("Chinese", "，", FontRole.ChineseSimplified)]
    [InlineData("Hindi", "क", FontRole.Devanagari)]
    [InlineData("Japanese", "A", FontRole.Latin)]
    [InlineData("Hindi", "é", FontRole.Latin)]
    [InlineData("English", "⚙", FontRole.Fallback)]
    [InlineData("English", "❚", FontRole.Fallback)]
    public void ScriptAndLanguageChooseTheFace(string language, string character, FontRole expected)
    {
        var face = fixture.In(language).Pick(char.ConvertToUtf32(character, 0), bold: false);
        Assert.NotNull(face);
        Assert.Equal(expected, face.Role);
    }

    [Theory]
    [InlineData("A")]
    [InlineData("한")]
    [InlineData("守")]
    [InlineData("क")]
    public void BoldPicksTheBoldFace(string character)
    {
        var fonts = fixture.In("English");
        var codePoint = char.ConvertToUtf32(character, 0);
        Assert.True(fonts.Pick(codePoint, bold: true)!.Bold);
        Assert.False(fonts.Pick(codePoint, bold: false)!.Bold);
    }

    /// <summary>
    /// Boldness gives way to coverage: asking for a bold ⚙ still returns a face, the regular one,
    /// rather than null.
    /// </summary>
    [Fact]
    public void BoldFallsBackToRegularWhenOnlyRegularIsBundled()
    {
        var face = fixture.In("English").Pick('⚙', bold: true);
        Assert.NotNull(face);
        Assert.False(face.Bold);
    }

    [Theory]
    [InlineData("Japanese", "ようこそ、守り人よ！", FontRole.Japanese)]
    [InlineData("Chinese", "「欢迎你，守护者！」", FontRole.ChineseSimplified)]
    [InlineData("Hindi", "स्वागत है, रक्षक मित्र! युद्ध के लिए तैयार?", FontRole.Devanagari)]
    [InlineData("Korean", "환영합니다, 수호자님!", FontRole.Korean)]
    public void SpacesAndPunctuationStayInTheRunOfTheirSentence(string language, string text, FontRole role)
    {
        fixture.In(language);
        // Both Single calls carry the check: a space or comma taken from another face would split
        // the sentence into several runs and throw here.
        var run = fixture.Rasterizer.Layout([new TextSpan(text, 0xFFFFFFFF, false)], new TextOptions(20)).Lines.Single().Runs.Single();
        Assert.Equal(role, run.Face.Role);
    }

    [Fact]
    public void MixedScriptsSplitIntoRunsOfTheirOwnFaces()
    {
        fixture.In("Korean");
        var runs = fixture.Rasterizer.Layout([new TextSpan("Mazekeep 웨이브 3 क्ष", 0xFFFFFFFF, false)], new TextOptions(20)).Lines.Single().Runs;
        // Three runs for this text mean that the spaces and the digit 3 join a neighbouring run; a
        // Latin run for the 3 would make a fourth.
        Assert.Equal([FontRole.Latin, FontRole.Korean, FontRole.Devanagari], runs.Select(r => r.Face.Role));
    }

    [Fact]
    public void DefaultFolderHoldsTheCopiedFonts()
    {
        var log = new Log { WriteToConsole = false };
        // Loads without a folder argument, so the default one is used. It must give the same faces
        // in the same order as the repository's fonts.
        using var fonts = FontSet.Load(log);
        Assert.Equal(fixture.Fonts.Faces.Select(f => f.Name), fonts.Faces.Select(f => f.Name));
        Assert.Contains(fonts.Faces, f => f is { Role: FontRole.Japanese, Bold: true });
    }

    [Fact]
    public void MissingFolderIsLoggedAndTextStaysBlank()
    {
        var log = new Log { WriteToConsole = false };
        // The fresh Guid makes a folder name that does not exist. Loading must then log an error
        // and give an empty set instead of throwing, and the rasterizer must cope with having no
        // face.
        using var fonts = FontSet.Load(log, Path.Combine(Path.GetTempPath(), "mazekeep-no-fonts-" + Guid.NewGuid()));
        var rasterizer = new TextRasterizer(fonts, log);

        Assert.Empty(fonts.Faces);
        Assert.True(rasterizer.Render("Start", 0xFFFFFFFF, new TextOptions(20)).IsEmpty);
        Assert.Equal(0f, rasterizer.Measure("Start", new TextOptions(20)).Width);
        Assert.Contains(log.Recent, l => l.Level == LogLevel.Error);
    }
}
