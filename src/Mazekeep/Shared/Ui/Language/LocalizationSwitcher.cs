using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Ui.Language;

/// <summary>
/// The language choice of the options and of the first-launch panel: left and right step through the ten
/// languages with wrap-around, a button per language picks one. Every choice shows at once and is stored as
/// its position plus one.
/// </summary>
public sealed class LocalizationSwitcher : Behaviour
{
    public Text? text_Language;
    public Text? text_Language2;
    public Button? Button_Right;
    public Button? Button_Left;
    public string[] languages = Localizer.Languages.ToArray();
    public int currentLanguageIndex;
    public Button? button_Korea, button_Japanese, button_English, button_Hindi, button_Portuguese;
    public Button? button_Indonesian, button_Spanish, button_French, button_Italian, button_Chinese;

    /// <summary>Where the choice is stored; the scene that builds the switcher names it.</summary>
    public PrefKey<int> Language_value;

    /// <summary>Raised after every choice, with the new language's index.</summary>
    public event Action<int>? Switched;

    /// <summary>The language buttons in the order of <see cref="languages"/>.</summary>
    public Button?[] LanguageButtons => new[]
    {
        button_Korea, button_Japanese, button_English, button_Hindi, button_Portuguese,
        button_Indonesian, button_Spanish, button_French, button_Italian, button_Chinese,
    };

    /// <summary>Binds the arrow buttons; the builder calls it once it has set them.</summary>
    public void BindArrows()
    {
        Button_Right?.OnClick.AddListener(SwitchRight);
        Button_Left?.OnClick.AddListener(SwitchLeft);
    }

    /// <summary>Binds each language button to its language; the builder calls it once it has set them.</summary>
    public void BindLanguageButtons()
    {
        var buttons = LanguageButtons;
        Action[] picks = [Switch1, Switch2, Switch3, Switch4, Switch5, Switch6, Switch7, Switch8, Switch9, Switch10];
        for (var i = 0; i < buttons.Length && i < picks.Length; i++) buttons[i]?.OnClick.AddListener(picks[i]);
    }

    protected override void Start()
    {
        currentLanguageIndex = StoredLanguage.IndexOf(Prefs.Read(Language_value), Log);
        UpdateLanguage();
    }

    public void SwitchRight()
    {
        currentLanguageIndex = (currentLanguageIndex + 1) % languages.Length;
        UpdateLanguage();
    }

    public void SwitchLeft()
    {
        currentLanguageIndex = (currentLanguageIndex - 1 + languages.Length) % languages.Length;
        UpdateLanguage();
    }

    public void Switch1() => Switch(1);
    public void Switch2() => Switch(2);
    public void Switch3() => Switch(3);
    public void Switch4() => Switch(4);
    public void Switch5() => Switch(5);
    public void Switch6() => Switch(6);
    public void Switch7() => Switch(7);
    public void Switch8() => Switch(8);
    public void Switch9() => Switch(9);
    public void Switch10() => Switch(10);

    // A pick by button also moves the index and the shown name: left as they were, the arrows would step from a
    // language no longer shown and the label would name the wrong one.
    private void Switch(int value)
    {
        if (value < 1 || value > languages.Length) return;
        currentLanguageIndex = value - 1;
        UpdateLanguage();
    }

    /// <summary>Shows the game in the language on the index, stores it and names it in both labels.</summary>
    public void UpdateLanguage()
    {
        var language = languages[currentLanguageIndex];
        Localization.CurrentLanguage = language;
        Prefs.Write(Language_value, currentLanguageIndex + 1);
        Prefs.Save();
        var name = StoredLanguage.OwnName(Localization, language);
        if (text_Language.IsAlive()) text_Language!.Value = name;
        if (text_Language2.IsAlive()) text_Language2!.Value = name;
        Switched?.Invoke(currentLanguageIndex);
    }
}
