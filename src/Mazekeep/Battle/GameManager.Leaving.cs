using System.Collections;

namespace Mazekeep.Battle;

public sealed partial class GameManager
{
    public const int MenuScene = 0;

    /// <summary>Back to the menu behind the loading bar.</summary>
    public IEnumerator SceneLoad() => Presentation.SceneLoading.LoadRoutine(Engine, Panel_Load, slider123, MenuScene);

    public void ExitGame() => StartRoutine(SceneLoad());

    public void GameQuit()
    {
        Time.TimeScale = 1f;
        StartRoutine(SceneLoad());
    }

    /// <summary>Plays the same battle again from its start.</summary>
    public void GameRetry()
    {
        Time.TimeScale = 1f;
        Engine.Scenes.LoadScene(Engine.Scenes.ActiveScene.BuildIndex);
    }
}
