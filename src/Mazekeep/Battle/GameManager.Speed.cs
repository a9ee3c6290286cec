using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;

namespace Mazekeep.Battle;

public sealed partial class GameManager
{
    private readonly List<GameObject> timeHoldingScreens = new();

    /// <summary>The battle speed from the store; anything but 2 or 3 runs at 1, so time never stays stopped.</summary>
    public int StoredSpeed
    {
        get
        {
            var speed = Prefs.Read(BattleKeys.Speed);
            return speed is 2 or 3 ? speed : 1;
        }
    }

    /// <summary>A screen that stops time for its own reason (the game-over screen): while it is shown, closing
    /// the pause menu or a focus change leaves time stopped.</summary>
    public void HoldTimeWhileShown(GameObject screen)
    {
        if (!timeHoldingScreens.Contains(screen)) timeHoldingScreens.Add(screen);
    }

    public bool TimeHeldByScreen
    {
        get
        {
            foreach (var screen in timeHoldingScreens)
                if (screen.IsAlive() && screen.ActiveInHierarchy) return true;
            return false;
        }
    }

    private void ApplyStoredSpeed() => ShowSpeed(StoredSpeed);

    private void ShowSpeed(int speed)
    {
        Time.TimeScale = speed;
        ShowSpeedButton(speed);
    }

    private void ShowSpeedButton(int speed)
    {
        Buttton_GameSpeed1.SetActive(speed == 1);
        Buttton_GameSpeed2.SetActive(speed == 2);
        Buttton_GameSpeed3.SetActive(speed == 3);
    }

    /// <summary>True while the pause menu, a screen or a notice keeps the battle standing still.</summary>
    public bool TimeHeld => pauseUI is { ActiveSelf: true } || TimeHeldByScreen || noticeHoldsTime;

    /// <summary>Back to the stored speed, unless something else still holds the battle.</summary>
    private void ResumeUnlessHeld()
    {
        if (!TimeHeld) ApplyStoredSpeed();
    }

    // A speed chosen while the battle stands still is the speed it goes on at.
    private void SetSpeed(int speed)
    {
        Prefs.Write(BattleKeys.Speed, speed);
        if (TimeHeld) ShowSpeedButton(speed);
        else ShowSpeed(speed);
    }

    /// <summary>On the ×1 button: to ×2.</summary>
    public void GameTime1() => SetSpeed(2);

    /// <summary>On the ×2 button: to ×3.</summary>
    public void GameTime2() => SetSpeed(3);

    /// <summary>On the ×3 button: back to ×1.</summary>
    public void GameTime3() => SetSpeed(1);

    public void ShowGameMenu()
    {
        // The pause menu is where a player may walk away: what the frame loop was still to write goes now.
        if (Prefs.IsSaveRequested) Prefs.Save();
        pauseUI.SetActive(true);
        Time.TimeScale = 0f;
        Engine.Audio.Paused = true;
    }

    public void CloseGameMenu()
    {
        pauseUI.SetActive(false);
        Engine.Audio.Paused = false;
        script_soundcontroll?.UpdateAudioMixer();
        ResumeUnlessHeld();
    }

    protected override void OnApplicationPause(bool paused) => PauseForApp();

    protected override void OnApplicationFocus(bool focused)
    {
        Log.Info(focused ? "앱이 포커스를 얻었습니다." : "앱이 포커스를 잃었습니다.");
        PauseForApp();
    }

    private void PauseForApp()
    {
        ShowGameMenu();
        script_soundcontroll?.UpdateAudioMixer();
    }

    /// <summary>Every 0.01 s of scaled time: a held pointer off the UI taps the field; the back key pauses.</summary>
    private System.Collections.IEnumerator StartUpdate()
    {
        var wait = new WaitForSeconds(0.01f);
        while (true)
        {
            if (Input.PointerHeld && !Engine.Ui.IsPointerOverUI) ClickTile();
            if (Input.BackPressed) ShowGameMenu();
            yield return wait;
        }
    }
}
