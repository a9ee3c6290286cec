/*
 * Switches scenes behind a panel: Load starts a coroutine that shows the panel, then copies the
 * load's progress to the slider once per frame until it is done.
 */
using System.Collections;
using System.Globalization;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Presentation;

/// <summary>Loads another scene behind the loading panel, filling its bar with the load's progress.</summary>
public sealed class SceneLoading : Behaviour
{
    public GameObject Panel_Load = null!;
    public Slider slider123 = null!;

    private Routine? running;

    public bool IsLoading => running is { IsDone: false };

    public void Load(int buildIndex)
    {
        // A second request during a load is dropped, not queued.
        if (IsLoading) return;
        running = StartRoutine(LoadRoutine(buildIndex));
    }

    private IEnumerator LoadRoutine(int buildIndex)
    {
        // Time scale is global, so a paused or sped-up scene would pass its own on.
        Time.TimeScale = 1f;
        Panel_Load.SetActive(true);
        slider123.Value = 0f;
        // One frame's wait lets the panel appear before loading starts.
        yield return null;
        var op = Engine.Scenes.LoadSceneAsync(buildIndex);
        while (!op.IsDone)
        {
            slider123.Value = op.Progress;
            Log.Info(op.Progress.ToString(CultureInfo.InvariantCulture));
            yield return null;
        }
    }
}
