using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;

namespace Mazekeep.Battle;

/// <summary>
/// The monster notices. A notice card covers much of the field, so while one is open the battle stands still and
/// goes on at its own speed when the last one closes: reading about a monster never costs a life. The tutorial
/// card waits behind a notice instead of hiding its close button.
/// </summary>
public sealed partial class GameManager
{
    private readonly Queue<int> waitingNotices = new();
    // Set when a notice opens; the battle stops at the end of that frame, so the frame a notice opens in plays
    // out like any other and a notice closed before the next frame stops nothing.
    private bool noticeOpening;
    private bool noticeHoldsTime;
    private bool tutorialCardWaiting;

    /// <summary>True while an open notice keeps the battle standing still.</summary>
    public bool NoticeHoldsTime => noticeHoldsTime;

    /// <summary>Shows a monster notice the first time only. Notices asked for while one is open wait their turn,
    /// and each is marked seen when it is actually shown.</summary>
    public void MonsterExActive(int value_monster)
    {
        if (value_monster < 0 || value_monster >= Panel_MonsterEx.Length) return;
        if (Prefs.Read(BattleKeys.monsterEx[value_monster]) != 0) return;
        if (NoticeShown())
        {
            if (!waitingNotices.Contains(value_monster)) waitingNotices.Enqueue(value_monster);
            return;
        }
        ShowNotice(value_monster);
    }

    /// <summary>True while any monster notice is on screen.</summary>
    public bool NoticeShown()
    {
        foreach (var panel in Panel_MonsterEx)
            if (panel.ActiveSelf) return true;
        return false;
    }

    private void ShowNotice(int n)
    {
        foreach (var panel in Panel_MonsterEx) panel.SetActive(false);
        Panel_MonsterEx[n].SetActive(true);
        Prefs.Write(BattleKeys.monsterEx[n], 1);
        Prefs.Save();
        noticeOpening = true;
        // The unit panel would lie under the card with its buttons; the battle stands still while it is read anyway.
        FalseRange();
        if (Panel_tutorial.IsAlive() && Panel_tutorial.ActiveSelf)
        {
            Panel_tutorial.SetActive(false);
            tutorialCardWaiting = true;
        }
    }

    /// <summary>Closes the notice; the next waiting one, if any, opens. With the last one closed the battle goes on
    /// at its speed and a tutorial card that waited comes up.</summary>
    public void monsterExFalse()
    {
        foreach (var panel in Panel_MonsterEx) panel.SetActive(false);
        while (waitingNotices.Count > 0)
        {
            var next = waitingNotices.Dequeue();
            if (Prefs.Read(BattleKeys.monsterEx[next]) != 0) continue;
            ShowNotice(next);
            return;
        }
        noticeOpening = false;
        if (noticeHoldsTime)
        {
            noticeHoldsTime = false;
            ResumeUnlessHeld();
        }
        if (!tutorialCardWaiting) return;
        tutorialCardWaiting = false;
        if (Panel_tutorial.IsAlive()) Panel_tutorial.SetActive(true);
    }

    /// <summary>Shows the tutorial card now, or once the open notice is closed.</summary>
    private void ShowTutorialCard()
    {
        if (NoticeShown())
        {
            tutorialCardWaiting = true;
            Panel_tutorial.SetActive(false);
            return;
        }
        Panel_tutorial.SetActive(true);
    }

    protected override void LateUpdate()
    {
        if (!noticeOpening) return;
        noticeOpening = false;
        if (!NoticeShown()) return;
        noticeHoldsTime = true;
        Time.TimeScale = 0f;
    }
}
