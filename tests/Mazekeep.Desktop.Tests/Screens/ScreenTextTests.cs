/*
 * Walks a ScreenTour through the game and judges the texts it met against the real translation
 * tables and bundled fonts. The first test reads the terms the localizer recorded, the second
 * reads the labels the tour gathered, and the third measures labels at each stop, while their
 * scene is still live. Failures are collected and asserted at the end, so one run names them
 * together. The fonts fixture is shared state: its language has to be set before a face is picked
 * or a label measured.
 */
using Mazekeep.Desktop.Tests.Text;
using Mazekeep.Desktop.Text;
using Mazekeep.Engine.UI;
using DesktopSpan = Mazekeep.Desktop.Text.TextSpan;

namespace Mazekeep.Desktop.Tests.Screens;

/// <summary>What the screens show, language by language: every term they ask for has its text in all ten
/// languages, every character they show has a glyph, and every menu label fits its box.</summary>
[Collection(FontsCollection.Name)]
public sealed class ScreenTextTests(FontsFixture fixture)
{
    /// <summary>Rounding of a glyph's advance at another window size; anything more is a label that spills.</summary>
    private const float Slack = 2f;

    public static TheoryData<string> Languages() => new(TranslationTable.Languages);

    [Fact]
    public void Every_term_a_screen_asks_for_has_a_text_in_all_ten_languages()
    {
        // One walk in English gathers the terms; the loops below then look each one up in the ten
        // languages.
        var tour = new ScreenTour("English");
        tour.Walk();
        var asked = tour.Localizer.AskedTerms;
        // Guards the tour itself: if it stopped reaching one of these texts, the term would drop
        // out of the check below unnoticed.
        foreach (var term in new[] { "Tutorial/Tutorial_EX_1", "Tutorial/Tutorial_EX_18", "Tutorial/Tuto_Clear_Map5", "Menu/Hard_Rule3Last",
                     "Coming/NamedHeroes_Text", "Achieve/Title_7", "Results/GameOverTitle", "UnitPanel/Form_25", "Options/WindowSize" })
            Assert.Contains(term, asked);
        var missing = new List<string>();
        foreach (var term in asked)
            foreach (var language in TranslationTable.Languages)
                if (!tour.Localizer.TryTranslate(term, language, out var text) || string.IsNullOrWhiteSpace(text))
                    missing.Add($"{term} ({language})");
        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_character_a_screen_shows_has_a_glyph_in_the_bundled_fonts(string language)
    {
        var tour = new ScreenTour(language);
        tour.Walk();
        var fonts = fixture.In(language);
        var missing = new HashSet<string>();
        foreach (var (label, shown) in tour.Labels)
            foreach (var rune in shown.EnumerateRunes())
            {
                if (rune.Value == '\n') continue;
                // A character is missing both when no face is picked and when the picked face
                // lacks the glyph.
                if (fonts.Pick(rune.Value, label.Bold) is not { } face || !face.HasGlyph(rune.Value))
                    missing.Add($"{label.GameObject.Name} U+{rune.Value:X4} '{rune}'");
            }
        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_menu_and_options_label_fits_its_box(string language)
    {
        var tour = new ScreenTour(language);
        var spilling = new HashSet<string>();
        tour.Walk(engine =>
        {
            // The shared rasterizer works with the font set's current language, so it is set
            // before this stop's labels are measured.
            fixture.In(language);
            foreach (var obj in engine.Scenes.ActiveScene.Objects)
            {
                if (!obj.ActiveInHierarchy || obj.GetComponent<Engine.UI.Text>() is not { } label || label.PlainText.Length == 0) continue;
                // Outside the menu scene, a label counts only when it sits under Panel_Option;
                // other battle labels are not measured.
                if (engine.Scenes.ActiveScene.BuildIndex != Shared.Ui.SceneIndex.Menu && !IsUnder(obj, "Panel_Option")) continue;
                var box = obj.GetComponent<RectTransform>()!.GetCanvasRect();
                var size = Measure(label, box.Width);
                // A line may stand taller than its box (it is centred on it); a paragraph must keep to its box.
                if (size.Width > box.Width + Slack || (label.WordWrap && size.Height > box.Height + Slack))
                    spilling.Add($"{obj.Name} '{label.PlainText}': {size.Width:F0}×{size.Height:F0} in {box.Width:F0}×{box.Height:F0}");
            }
        });
        Assert.True(spilling.Count == 0, string.Join("\n", spilling));
    }

    private System.Drawing.SizeF Measure(Engine.UI.Text label, float width)
    {
        var spans = label.Spans.Select(s => new DesktopSpan(s.Text, s.Color.ToArgb(), s.Bold, s.SizeScale)).ToList();
        var outline = label.OutlineColor is { } o ? o.ToArgb() : 0u;
        // A width of 0 means no wrapping. The outline is 7% of the font size but at least 1.5:
        // size 40 gives 2.8, while size 20 gives 1.4 and is raised to 1.5.
        var options = new TextOptions(label.FontSize, label.WordWrap ? width : 0f, TextAlign.Left, 1.05f,
            outline != 0 ? MathF.Max(1.5f, label.FontSize * 0.07f) : 0f, outline);
        return fixture.Rasterizer.Measure(spans, options);
    }

    private static bool IsUnder(Engine.Core.GameObject obj, string name)
    {
        // The climb starts at the object itself, so an object with that name counts as under it.
        for (var t = obj.Transform; t != null; t = t.Parent)
            if (t.GameObject.Name == name) return true;
        return false;
    }
}
