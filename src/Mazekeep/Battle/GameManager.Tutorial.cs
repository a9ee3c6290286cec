using System.Collections;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.Tweening;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;

namespace Mazekeep.Battle;

/// <summary>
/// The guided first battle: a card shows one text at a time; between texts the card hides and the battle moves
/// the tutorial on when the player has done what was asked (spent the gold handed out, tapped a button).
/// </summary>
public sealed partial class GameManager
{
    public const int TutorialWallGold = 200;
    public const int TutorialArcherGold = 70;
    public const int TutorialFreeGold = 1000;
    /// <summary>The step whose tap ends the tutorial; it has no text of its own.</summary>
    public const int TutorialEndStep = 12;
    public const float FarewellFadeSeconds = 0.8f;
    public const float FarewellReadSeconds = 2.2f;

    /// <summary>The card that fades in over the battle as the tutorial ends and says where the player goes.</summary>
    public GameObject? Panel_TutorialEnd;
    public CanvasGroup? TutorialEndGroup;

    private bool tutorialEnding;

    /// <summary>True from the start of the guided battle until its last tap.</summary>
    public bool TutorialRunning { get; private set; }

    partial void StartTutorial()
    {
        TutorialRunning = true;
        LockForTutorial();
        StartRoutine(KeepTutorialButtonsShut());
        TutorialStep();
    }

    partial void TutorialStep()
    {
        if (Prefs.Read(BattleKeys.firstGame) != 0)
        {
            ShowMapClearOnce(1);
            return;
        }
        tuto_clear = false;
        ShowTutorialCard();
        switch (value_Tutorial)
        {
            case 4:
                SetTutorialGold(TutorialWallGold);
                break;
            case 5:
                WallExitClick();
                break;
            case 6:
                SetTutorialGold(TutorialArcherGold);
                StopListening(2);
                break;
            case 7:
                SetTutorialGold(TutorialFreeGold);
                break;
        }
        if (value_Tutorial is >= 0 and < TutorialEndStep) TypeTutorialText(TutorialTerm(value_Tutorial), TutorialTypingSeconds);
        // Nothing left to type: the card keeps its last text and the next tap ends the tutorial.
        else tuto_clear = true;
    }

    /// <summary>A tap on the tutorial card.</summary>
    public void NextTutorial()
    {
        if (Prefs.Read(BattleKeys.firstGame) != 0)
        {
            Panel_tutorial.SetActive(false);
            return;
        }
        if (!tuto_clear || tutorialEnding) return;
        switch (value_Tutorial)
        {
            case >= 0 and <= 3:
                value_Tutorial += 1;
                TutorialStep();
                break;
            case 4:
                MoveOnHidden(5);
                SetTutorialButtons(false, true, false, false);
                break;
            case 5:
                MoveOnHidden(6);
                SetTutorialButtons(false, false, true, false);
                Listen(2);
                break;
            case 6:
                MoveOnHidden(7);
                break;
            case 7:
                MoveOnHidden(8);
                SetTutorialButtons(true, true, true, false);
                break;
            case 8:
                value_Tutorial = 9;
                SetTutorialButtons(false, false, false, true);
                Listen(3);
                TutorialStep();
                break;
            case 9:
                MoveOnHidden(10);
                break;
            case 10:
                value_Tutorial = 11;
                TutorialStep();
                break;
            // The last text says what comes next, so its one tap ends the tutorial.
            default:
                value_Tutorial = TutorialEndStep;
                EndTutorial();
                break;
        }
    }

    /// <summary>Localisation key of the text of a step, 0..11.</summary>
    public static string TutorialTerm(int step) => "Tutorial/Tutorial_EX_" + Number(step + 1);

    /// <summary>The card goes away and the player acts with the build bar in reach.</summary>
    private void MoveOnHidden(int step)
    {
        value_Tutorial = step;
        Panel_tutorial.SetActive(false);
        ShowBuildBar(true);
    }

    private void SetTutorialGold(int gold)
    {
        InGameMony = gold;
        TextChange();
    }

    /// <summary>Marks the tutorial as played, drops the tutorial battle and goes back to the menu behind a card that
    /// fades in and says so, on real time, so pause and speed leave it alone.</summary>
    private void EndTutorial()
    {
        tutorialEnding = true;
        TutorialRunning = false;
        Panel_tutorial.SetActive(false);
        Prefs.Write(BattleKeys.firstGame, 1);
        Prefs.Write(BattleKeys.SaveGame, 0);
        Prefs.Save();
        StartRoutine(LeaveTutorial());
    }

    private IEnumerator LeaveTutorial()
    {
        if (Panel_TutorialEnd.IsAlive() && TutorialEndGroup.IsAlive())
        {
            TutorialEndGroup!.Alpha = 0f;
            Panel_TutorialEnd!.SetActive(true);
            TutorialEndGroup.TweenFade(1f, FarewellFadeSeconds).SetUpdate(true);
            yield return new WaitForSecondsRealtime(FarewellFadeSeconds + FarewellReadSeconds);
        }
        yield return SceneLoad();
    }
}
