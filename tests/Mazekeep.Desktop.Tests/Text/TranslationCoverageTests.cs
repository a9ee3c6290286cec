/*
 * Checks the translation tables first as files and then against the bundled fonts. The file test
 * guards the layout that TranslationTable relies on: header, cell count and unique terms. The font
 * tests go in two steps, asking first whether a picked face has each character and then whether
 * shaping whole texts yields real glyphs. The Hindi tests go further and require that letters join
 * into conjuncts. Each font test sets the shared fixture's language before it picks or lays out.
 */
using Mazekeep.Desktop.Text;

namespace Mazekeep.Desktop.Tests.Text;

/// <summary>Every translated character must reach the screen: a face FontSet picks draws it, and shaping
/// never falls back to the missing-glyph box. Fails when a table gains a character the font subsets lack.</summary>
[Collection(FontsCollection.Name)]
public sealed class TranslationCoverageTests(FontsFixture fixture)
{
    public static TheoryData<string> Languages() => new(TranslationTable.Languages);

    [Fact]
    public void TablesHaveTheLanguageColumnsAndATextInEachCell()
    {
        // Without this, an empty folder would skip the loop and pass.
        Assert.NotEmpty(TranslationTable.Files());
        foreach (var file in TranslationTable.Files())
        {
            // Blank lines and '#' comments are dropped first, so the first row left is the header.
            var rows = File.ReadAllLines(file).Where(l => l.Length > 0 && !l.StartsWith('#')).ToList();
            // The order of the columns is checked as well as their names.
            Assert.Equal(["Term", .. TranslationTable.Languages], rows[0].Split('\t'));
            var terms = new HashSet<string>();
            foreach (var row in rows.Skip(1))
            {
                var cells = row.Split('\t');
                // Eleven cells: the term and its ten languages.
                Assert.True(cells.Length == 11, $"{Path.GetFileName(file)}: {cells[0]} has {cells.Length} cells");
                // Add returns false for a term already seen. The set is new for each file, so this
                // finds repeats within one file.
                Assert.True(terms.Add(cells[0]), $"{Path.GetFileName(file)}: {cells[0]} appears twice");
                Assert.All(cells, cell => Assert.False(string.IsNullOrWhiteSpace(cell), $"{cells[0]} has an empty cell"));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryCharacterHasAFaceThatDrawsIt(string language)
    {
        var fonts = fixture.In(language);
        var missing = new List<string>();
        foreach (var text in TranslationTable.All().Where(t => t.Language == language))
        {
            foreach (var rune in text.Text.EnumerateRunes())
            {
                if (rune.Value == '\n') continue;
                // Regular and bold are separate faces with their own glyphs, so a character
                // present in one may be missing in the other.
                foreach (var bold in new[] { false, true })
                    if (fonts.Pick(rune.Value, bold) is not { } face || !face.HasGlyph(rune.Value))
                        missing.Add($"{text.Term} U+{rune.Value:X4} '{rune}' bold={bold}");
            }
        }
        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void NoTextShapesToTheMissingGlyph(string language)
    {
        fixture.In(language);
        var failures = new List<string>();
        foreach (var text in TranslationTable.All().Where(t => t.Language == language))
        {
            foreach (var bold in new[] { false, true })
            {
                var layout = fixture.Rasterizer.Layout([new TextSpan(text.Text, 0xFFFFFFFF, bold)], new TextOptions(24));
                var glyphs = layout.Lines.SelectMany(l => l.Runs).SelectMany(r => r.Glyphs).ToList();
                // Glyph 0 is the missing-glyph box in a font. A text that yields no glyphs is a
                // failure too, since nothing would be drawn.
                if (glyphs.Count == 0 || glyphs.Contains((ushort)0))
                    failures.Add($"{text.Term} bold={bold}: {string.Join(' ', glyphs)}");
            }
        }
        Assert.Empty(failures);
    }

    [Fact]
    public void HindiSampleFormsConjuncts()
    {
        var sample = TranslationTable.Text("Menu/LanguageSample", "Hindi");
        // Makes sure the sample still contains the conjuncts; otherwise the glyph count below
        // would prove little.
        foreach (var conjunct in new[] { "क्ष", "त्र", "स्व", "द्ध" }) Assert.Contains(conjunct, sample, StringComparison.Ordinal);

        fixture.In("Hindi");
        var layout = fixture.Rasterizer.Layout([new TextSpan(sample, 0xFFFFFFFF, false)], new TextOptions(24));
        var runs = layout.Lines.SelectMany(l => l.Runs).ToList();
        var glyphs = runs.SelectMany(r => r.Glyphs).ToList();
        Assert.All(runs, r => Assert.Equal(FontRole.Devanagari, r.Face.Role));
        Assert.DoesNotContain((ushort)0, glyphs);
        // Joined letters share a glyph, so correct shaping gives fewer glyphs than code points.
        // Equal counts would suggest that the letters were drawn one by one.
        Assert.True(glyphs.Count < sample.EnumerateRunes().Count(), $"{glyphs.Count} glyphs for {sample.EnumerateRunes().Count()} code points");
    }

    [Theory]
    [InlineData("क्ष")]
    [InlineData("त्र")]
    [InlineData("स्व")]
    [InlineData("द्ध")]
    public void EachConjunctIsFewerGlyphsThanItsLetters(string conjunct)
    {
        fixture.In("Hindi");
        var layout = fixture.Rasterizer.Layout([new TextSpan(conjunct, 0xFFFFFFFF, false)], new TextOptions(24));
        var glyphs = layout.Lines.Single().Runs.Single().Glyphs;
        // Each conjunct here is three code points, two consonants with a virama between them, so
        // at most two glyphs may remain. Length counts UTF-16 units, which equal code points for
        // Devanagari.
        Assert.True(glyphs.Length < conjunct.Length, $"{conjunct}: {glyphs.Length} glyphs for {conjunct.Length} code points");
        Assert.DoesNotContain((ushort)0, glyphs);
    }
}
