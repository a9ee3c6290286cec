using System.Collections;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Battle;

public sealed partial class GameManager
{
    /// <summary>The build buttons the tutorial opens and closes: [0] the second class (shooter), [1] the wall,
    /// [2] the archer, [3] the wave start.</summary>
    public Button[] Button_Tuto_Hero = Array.Empty<Button>();

    private Action? archerButtonListener;
    private Action? waveButtonListener;

    /// <summary>The guided battle hands out exact gold: the four buttons wait for their steps, and hunting bosses,
    /// which would pay and cost lives outside the plan, stay shut. The tutorial battle is discarded at its end.</summary>
    private void LockForTutorial()
    {
        SetTutorialButtons(false, false, false, false);
        foreach (var button in Button_Hunting) button.Interactable = false;
    }

    /// <summary>The rest of the set-up opens the first class buttons after the tutorial has begun; they close
    /// again on the next frame, before the player could reach them.</summary>
    private IEnumerator KeepTutorialButtonsShut()
    {
        yield return null;
        if (value_Tutorial <= 4) SetTutorialButtons(false, false, false, false);
    }

    private void SetTutorialButtons(bool second, bool wall, bool archer, bool wave)
    {
        SetTutorialButton(0, second);
        SetTutorialButton(1, wall);
        SetTutorialButton(2, archer);
        SetTutorialButton(3, wave);
    }

    private void SetTutorialButton(int index, bool interactable)
    {
        if (index < Button_Tuto_Hero.Length) Button_Tuto_Hero[index].Interactable = interactable;
    }

    private void Listen(int index)
    {
        if (index >= Button_Tuto_Hero.Length) return;
        var listener = TutorialListener(index);
        var click = Button_Tuto_Hero[index].OnClick;
        click.RemoveListener(listener);
        click.AddListener(listener);
    }

    private void StopListening(int index)
    {
        if (index < Button_Tuto_Hero.Length) Button_Tuto_Hero[index].OnClick.RemoveListener(TutorialListener(index));
    }

    private Action TutorialListener(int index) =>
        index == 3 ? waveButtonListener ??= TutorialWaveButton : archerButtonListener ??= Tutorial;

    /// <summary>The wave button during the tutorial: the card explains the wave, so the first wave starts without
    /// the confirmation card, and the button moves the tutorial on once.</summary>
    private void TutorialWaveButton()
    {
        StopListening(3);
        if (Panel_Warning.IsAlive() && Panel_Warning.ActiveSelf) StartWave();
        Tutorial();
    }
}
