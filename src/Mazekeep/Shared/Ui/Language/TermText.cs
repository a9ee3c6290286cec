using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Ui.Language;

/// <summary>
/// Keeps a label on its term: when the language changes the label is translated again, optionally in a fixed
/// language (a language's own name) or wrapped by <see cref="Compose"/> (a term with a number in it).
/// </summary>
public sealed class TermText : Behaviour
{
    public Text Target = null!;
    public string Term = "";
    /// <summary>The language the label always shows; null for the current one.</summary>
    public string? Language;
    /// <summary>Makes the shown text from the translation; null shows the translation as it is.</summary>
    public Func<string, string>? Compose;

    /// <summary>Binds <paramref name="text"/> to <paramref name="term"/> and shows it now.</summary>
    public static TermText Attach(Text text, string term, Func<string, string>? compose = null, string? language = null)
    {
        var termText = text.GameObject.AddComponent<TermText>();
        termText.Target = text;
        termText.Term = term;
        termText.Compose = compose;
        termText.Language = language;
        termText.Refresh();
        return termText;
    }

    public void Refresh()
    {
        if (!Target.IsAlive()) return;
        var texts = Engine.Localization;
        var translated = Language is null ? texts.Translate(Term) : texts.Translate(Term, Language);
        Target.Value = Compose is null ? translated : Compose(translated);
    }
}
