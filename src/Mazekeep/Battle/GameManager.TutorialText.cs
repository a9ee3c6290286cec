using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.Tweening;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;

namespace Mazekeep.Battle;

public sealed partial class GameManager
{
    public const float TutorialTypingSeconds = 1f;
    public const float MapClearTypingSeconds = 3f;

    /// <summary>The text of the tutorial card.</summary>
    public Text? text_Tutorial;

    private Tween? tutorialTyping;
    private Action? typingDone;

    /// <summary>Localisation key of the one-time text of a map's first clear, map 1..5.</summary>
    public static string MapClearTerm(int map) => "Tutorial/Tuto_Clear_Map" + Number(map);

    /// <summary>The first clear of map <paramref name="a"/> (1..5) shows that map's tutorial text, once ever.</summary>
    public void TutorialMapClear(int a)
    {
        if (a is >= 1 and <= 5) ShowMapClearOnce(a);
        Prefs.Save();
    }

    /// <summary>Shows the clear text of a map when it has never been shown; a text already seen shows nothing,
    /// so a later clear does not pop up an empty or stale card.</summary>
    private void ShowMapClearOnce(int map)
    {
        var key = BattleKeys.TutoMapClear[map];
        if (Prefs.Read(key) != 0) return;
        Prefs.Write(key, 1);
        Prefs.Save();
        tuto_clear = false;
        ShowTutorialCard();
        TypeTutorialText(MapClearTerm(map), MapClearTypingSeconds);
    }

    /// <summary>Types the text in letter by letter on unscaled time, so pause and battle speed leave it alone;
    /// <see cref="tuto_clear"/> is set when the last letter is in.</summary>
    private void TypeTutorialText(string term, float seconds)
    {
        tutorialTyping?.Kill();
        tutorialTyping = null;
        var text = text_Tutorial;
        if (text is null || !text.IsAlive())
        {
            Log.Warning($"The tutorial card has no text to show '{term}'");
            tuto_clear = true;
            return;
        }
        var value = Localization.Translate(term);
        text.Value = value;
        text.VisibleCharacters = 0;
        typingDone ??= () => tuto_clear = true;
        tutorialTyping = text.TweenText(value, seconds).SetUpdate(true).OnComplete(typingDone);
    }
}
