using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Ui.Language;

/// <summary>
/// Translates the scene's labels again when the player picks another language, so a choice shows at once
/// without rebuilding the scene (a battle keeps going). A label bound by <see cref="TermText"/> is refreshed
/// from its term; any other label whose text is a translation in the language left behind, alone or followed
/// by numbers and signs ("WAVE 3/30"), gets the same term in the new one. Labels made of other text are left
/// to the code that writes them.
/// </summary>
public sealed class SceneRetranslator : Behaviour
{
    private readonly Dictionary<string, string> termByText = new(StringComparer.Ordinal);
    private string shownLanguage = "";

    protected override void OnEnable()
    {
        shownLanguage = Localization.CurrentLanguage;
        Localization.LanguageChanged += Retranslate;
    }

    protected override void OnDisable() => Localization.LanguageChanged -= Retranslate;

    private void Retranslate()
    {
        var left = shownLanguage;
        shownLanguage = Localization.CurrentLanguage;
        MapTextsToTerms(left);
        var objects = Engine.Scenes.ActiveScene.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (obj.IsDestroyed) continue;
            var bound = obj.GetComponent<TermText>();
            if (bound is not null)
            {
                bound.Refresh();
                continue;
            }
            if (obj.GetComponent<Text>() is { } label) Retranslate(label);
        }
    }

    private void MapTextsToTerms(string language)
    {
        termByText.Clear();
        foreach (var term in Localization.Terms)
            if (Localization.TryTranslate(term, language, out var text) && text.Length > 0) termByText.TryAdd(text, term);
    }

    private void Retranslate(Text label)
    {
        var value = label.Value;
        if (termByText.TryGetValue(value, out var term))
        {
            label.Value = Localization.Translate(term);
            return;
        }
        var wordsEnd = WordsEnd(value);
        if (wordsEnd <= 0 || wordsEnd == value.Length) return;
        if (termByText.TryGetValue(value[..wordsEnd], out term)) label.Value = Localization.Translate(term) + value[wordsEnd..];
    }

    /// <summary>Where the last letter (or its vowel sign) ends: what follows is numbers, spaces and signs.</summary>
    private static int WordsEnd(string value)
    {
        for (var i = value.Length - 1; i >= 0; i--)
            if (IsWordCharacter(value[i])) return i + 1;
        return 0;
    }

    private static bool IsWordCharacter(char c) => char.IsLetter(c) || char.GetUnicodeCategory(c) is
        System.Globalization.UnicodeCategory.NonSpacingMark or System.Globalization.UnicodeCategory.SpacingCombiningMark;
}
