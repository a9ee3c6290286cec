using System.Collections;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle;

public sealed partial class GameManager
{
    public const int MenuScene = 0;

    /// <summary>Back to the menu behind the loading bar.</summary>
    public IEnumerator SceneLoad() => SceneLoading.LoadRoutine(Engine, Panel_Load, slider123, MenuScene);

    /// <summary>Quits to the desktop; the store is written first, with what was built since the last wave when between waves.</summary>
    public void ExitGame()
    {
        if (KeepsBuildingOnQuit) SaveHunter();
        Prefs.Save();
        Engine.Quit();
    }

    /// <summary>Back to the menu; between waves what was built since the last wave is kept with the stored battle.</summary>
    public void GameQuit()
    {
        Time.TimeScale = 1f;
        if (KeepsBuildingOnQuit) SaveHunter();
        StartRoutine(SceneLoad());
    }

    // Mid-wave the stored battle stays at the last wave's end, or its kills would be paid again when it comes back.
    private bool KeepsBuildingOnQuit =>
        Prefs.Read(BattleKeys.SaveGame) == 1 && Prefs.Read(BattleKeys.firstGame) != 0 && waveBtn is { Interactable: true };

    /// <summary>Loads the battle scene again: a stored battle comes back as it was at its last save.</summary>
    public void GameRetry()
    {
        Time.TimeScale = 1f;
        Engine.Scenes.LoadScene(Engine.Scenes.ActiveScene.BuildIndex);
    }
}
