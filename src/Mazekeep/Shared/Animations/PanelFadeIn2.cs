/*
 * Staggers the fade-in of the menu panels and holds the start button locked meanwhile. FadeInStart
 * schedules the fadeIn methods by name; each passes a panel number to FadeInPanel, which shows the
 * panel transparent and starts a FadeIn routine that raises its group alpha. Fades overlap, so
 * each panel has its own slot for elapsed time and routine, at its number minus one. The end of
 * the fades does not unlock the button; StartFadeOut does.
 */
using System.Collections;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Animations;

/// <summary>Fades the menu's panels in one after another when the menu opens. Panels are numbered by
/// their groups: 1 option, 2 state, 3 skill, 4 hero, 5 achievement, 6 store, 7 start button, 8 level.</summary>
public sealed class PanelFadeIn2 : Behaviour
{
    private const int PanelCount = 8;

    public Button? StartButton;
    public GameObject? panel_Option;
    public CanvasGroup? cg1;
    public GameObject? panel_State;
    public CanvasGroup? cg2;
    public GameObject? panel_Skill;
    public CanvasGroup? cg3;
    public GameObject? panel_Hero;
    public CanvasGroup? cg4;
    public GameObject? panel_Achievement;
    public CanvasGroup? cg5;
    public GameObject? panel_Store;
    public CanvasGroup? cg6;
    public GameObject? panel_StartButton;
    public CanvasGroup? cg7;
    public GameObject? panel_Level;
    public CanvasGroup? cg8;
    public float fadeTime1 = 1f;
    public float fadeTime2 = 1f;
    public float fadeTime3 = 1f;
    public float fadeTime4 = 1f;
    public float fadeTime5 = 1f;
    public float fadeTime6 = 1f;
    public float fadeTime7 = 1f;
    public float fadeTime8 = 1f;

    private readonly WaitForSeconds startWait = new(FadeTiming.StartDelay);
    private readonly float[] accumTime = new float[PanelCount];
    private readonly Routine?[] fadeCor = new Routine?[PanelCount];

    public void FadeInStart()
    {
        if (StartButton.IsAlive()) StartButton!.Interactable = false;
        // The method suffix is the place in the sequence, not the panel number: the store (6)
        // comes first at 0.2 s, then achievement, hero and skill, then option and state together
        // at 1 s, and level (8) last at 1.2 s. With fades of 1 s, several run at once.
        Invoke(nameof(fadeIn1), 0.2f);
        Invoke(nameof(fadeIn2), 0.4f);
        Invoke(nameof(fadeIn3), 0.6f);
        Invoke(nameof(FadeIn4), 0.8f);
        Invoke(nameof(FadeIn5), 1f);
        Invoke(nameof(FadeIn6), 1f);
        Invoke(nameof(FadeIn7), 1.2f);
    }

    /// <summary>Gives the start button back and halts the fades where they stand.</summary>
    public void StartFadeOut()
    {
        if (StartButton.IsAlive()) StartButton!.Interactable = true;
        StopAllRoutines();
    }

    /// <summary>
    /// These stay separate methods without parameters because Invoke finds them by name.
    /// </summary>
    public void fadeIn1() => FadeInPanel(6);
    public void fadeIn2() => FadeInPanel(5);
    public void fadeIn3() => FadeInPanel(4);
    public void FadeIn4() => FadeInPanel(3);
    public void FadeIn5() => FadeInPanel(1);
    public void FadeIn6() => FadeInPanel(2);
    public void FadeIn7() => FadeInPanel(8);

    // A panel's new fade replaces only its own: halting the others would leave them half faded for good
    // once their own steps had passed.
    private void FadeInPanel(int panel)
    {
        // Expects a number from 1 to 8. The lookups below send any other number to panel 8, but
        // the slot index would then fall outside the arrays and throw.
        var obj = PanelOf(panel);
        var group = GroupOf(panel);
        if (obj is null || !obj.IsAlive() || group is null || !group.IsAlive())
        {
            Log.Warning($"PanelFadeIn2 on '{Name}' has no panel {panel} or no group for it");
            return;
        }
        obj.SetActive(true);
        group.Alpha = 0f;
        // The old routine has to stop before the new one starts, or both would advance the same
        // elapsed time and write the same alpha.
        fadeCor[panel - 1]?.Stop();
        fadeCor[panel - 1] = StartRoutine(FadeIn(panel, group));
    }

    private IEnumerator FadeIn(int panel, CanvasGroup group)
    {
        var slot = panel - 1;
        yield return startWait;
        accumTime[slot] = 0f;
        // The length is read again on each pass. With a length of 1 s, 0.25 s elapsed gives alpha
        // 0.25; with a length of 0 the loop is skipped and the panel goes straight to full alpha.
        while (!FadeTiming.IsOver(accumTime[slot], FadeTimeOf(panel)))
        {
            group.Alpha = FadeTiming.Progress(accumTime[slot], FadeTimeOf(panel));
            yield return null;
            // Time is added after the yield, so the first pass draws at alpha 0 and each later
            // pass counts the frame that has just gone by.
            accumTime[slot] += Time.DeltaTime;
        }
        // The last pass ends somewhat below 1, so the final alpha is set outright.
        group.Alpha = 1f;
    }

    private GameObject? PanelOf(int panel) => panel switch
    {
        1 => panel_Option,
        2 => panel_State,
        3 => panel_Skill,
        4 => panel_Hero,
        5 => panel_Achievement,
        6 => panel_Store,
        7 => panel_StartButton,
        _ => panel_Level,
    };

    private CanvasGroup? GroupOf(int panel) => panel switch
    {
        1 => cg1,
        2 => cg2,
        3 => cg3,
        4 => cg4,
        5 => cg5,
        6 => cg6,
        7 => cg7,
        _ => cg8,
    };

    private float FadeTimeOf(int panel) => panel switch
    {
        1 => fadeTime1,
        2 => fadeTime2,
        3 => fadeTime3,
        4 => fadeTime4,
        5 => fadeTime5,
        6 => fadeTime6,
        7 => fadeTime7,
        _ => fadeTime8,
    };
}
