using System.Globalization;
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.Tweening;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;

namespace Mazekeep.Menu;

/// <summary>
/// The menu tutorial, once after the guided first battle: two texts, a press of the battle tab, two texts, a press
/// of the hunters tab, one text, a press of the achievements tab, the last text. A tap moves on once a text is in.
/// </summary>
public sealed partial class MainManu
{
    public const float TutorialTypingSeconds = 1f;
    public const int TutorialLastStep = 5;
    private const int FirstTutorialText = 13;

    private Tween? tutorialTyping;
    private Action? typingDone;
    /// <summary>The tab whose press shows the next text, or -1 while a text is up or the tutorial is over.</summary>
    private int awaitedTab = -1;

    /// <summary>Localisation key of the menu tutorial's text of step 0..5.</summary>
    public static string TutorialTerm(int step) =>
        "Tutorial/Tutorial_EX_" + (FirstTutorialText + step).ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows the text of the current step, typed in over a second of real time.</summary>
    public void Tutorial()
    {
        tuto_clear = false;
        awaitedTab = -1;
        Panel_tutorial.SetActive(true);
        Pointer_Tutorial.Hide();
        tutorialTyping?.Kill();
        if (value_Tutorial is < 0 or > TutorialLastStep)
        {
            tuto_clear = true;
            return;
        }
        var value = Localization.Translate(TutorialTerm(value_Tutorial));
        text_Tutorial.Value = "";
        typingDone ??= () => tuto_clear = true;
        tutorialTyping = text_Tutorial.TweenText(value, TutorialTypingSeconds).SetUpdate(true).OnComplete(typingDone);
    }

    /// <summary>A tap on the tutorial card: nothing while the text types; then the next step.</summary>
    public void NextTutorial()
    {
        if (!tuto_clear) return;
        switch (value_Tutorial)
        {
            case 0:
                value_Tutorial = 1;
                AwaitTab(0);
                break;
            case 1:
                value_Tutorial = 2;
                Tutorial();
                break;
            case 2:
                value_Tutorial = 3;
                AwaitTab(1);
                break;
            case 3:
                value_Tutorial = 4;
                Tutorial();
                break;
            case 4:
                value_Tutorial = 5;
                AwaitTab(4);
                break;
            default:
                EndTutorial();
                break;
        }
    }

    /// <summary>A press of a main tab: while the tutorial waits for that tab it shows the next text; at any other
    /// time (and after the tutorial ended) the tutorial stays shut.</summary>
    public void TutorialTabPressed(int tab)
    {
        if (awaitedTab != tab) return;
        Tutorial();
    }

    private void AwaitTab(int tab)
    {
        Panel_tutorial.SetActive(false);
        for (var i = 0; i < Button_Tuto_Manu.Length; i++) Button_Tuto_Manu[i].Interactable = i == tab;
        awaitedTab = tab;
        if (tab < Button_Tuto_Manu.Length && Button_Tuto_Manu[tab].GetComponent<RectTransform>() is { } rect
            && Pointer_Tutorial.GetComponent<RectTransform>() is { } layer)
        {
            // The pointer is laid out in its own layer, which need not start at the canvas's corner.
            var area = rect.GetCanvasRect();
            var origin = layer.GetCanvasRect();
            Pointer_Tutorial.PointAt(new Vector2(area.CenterX - origin.X, area.CenterY - origin.Y), MathF.Min(area.Width, area.Height));
        }
    }

    // Every tab works again once the tutorial is over: it shut four of them one after another.
    private void EndTutorial()
    {
        Panel_tutorial.SetActive(false);
        Pointer_Tutorial.Hide();
        awaitedTab = -1;
        foreach (var tab in Button_Tuto_Manu) tab.Interactable = true;
        Prefs.Write(BattleKeys.firstGame, 2);
        Prefs.Save();
    }
}
