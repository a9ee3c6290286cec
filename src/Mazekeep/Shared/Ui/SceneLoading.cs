using System.Collections;
using System.Globalization;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Ui;

/// <summary>Loads another scene behind the loading panel, filling its bar with the load's progress.</summary>
public sealed class SceneLoading : Behaviour
{
    public GameObject Panel_Load = null!;
    public Slider slider123 = null!;

    private Routine? running;

    public bool IsLoading => running is { IsDone: false };

    public void Load(int buildIndex)
    {
        if (IsLoading) return;
        running = StartRoutine(LoadRoutine(Engine, Panel_Load, slider123, buildIndex));
    }

    /// <summary>Time scale 1, panel shown, one frame's wait, then the load with the bar following its progress.</summary>
    public static IEnumerator LoadRoutine(GameEngine engine, GameObject panel, Slider bar, int buildIndex)
    {
        engine.Time.TimeScale = 1f;
        panel.SetActive(true);
        bar.Value = 0f;
        yield return null;
        var op = engine.Scenes.LoadSceneAsync(buildIndex);
        while (!op.IsDone)
        {
            bar.Value = op.Progress;
            engine.Log.Info(op.Progress.ToString(CultureInfo.InvariantCulture));
            yield return null;
        }
    }
}
