using System.Collections;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Animations;

/// <summary>Fades one panel in or out through its group alpha; a new fade replaces the one running.</summary>
public sealed class PanelFadeIn : Behaviour
{
    public GameObject? panel_Game;
    public CanvasGroup? cg;
    public float fadeTime = 1f;
    public float accumTime;

    private readonly WaitForSeconds startWait = new(FadeTiming.StartDelay);
    private Routine? fadeCor;

    public bool IsFading => fadeCor is { IsDone: false };

    public void StartFadeIn()
    {
        if (!ShowTransparent(out var group)) return;
        fadeCor = StartRoutine(Fade(group, fadingOut: false, hideAtEnd: false));
    }

    public void StartFadeOut()
    {
        if (!TryGetPanel(out var panel, out var group)) return;
        StopAllRoutines();
        // A hidden panel has nothing to fade, and its routine could not run on it.
        if (!panel.ActiveSelf)
        {
            group.Alpha = 0f;
            return;
        }
        fadeCor = StartRoutine(Fade(group, fadingOut: true, hideAtEnd: true));
    }

    /// <summary>Shows the panel and runs the fade-out's timing on it, leaving it shown at the end.</summary>
    public void MapSceneLoding()
    {
        if (!ShowTransparent(out var group)) return;
        fadeCor = StartRoutine(Fade(group, fadingOut: true, hideAtEnd: false));
    }

    private bool ShowTransparent(out CanvasGroup group)
    {
        if (!TryGetPanel(out var panel, out group)) return false;
        panel.SetActive(true);
        group.Alpha = 0f;
        if (IsFading) StopAllRoutines();
        return true;
    }

    private bool TryGetPanel(out GameObject panel, out CanvasGroup group)
    {
        panel = panel_Game!;
        group = cg!;
        if (panel.IsAlive() && group.IsAlive()) return true;
        Log.Warning($"PanelFadeIn on '{Name}' has no panel or group to fade");
        return false;
    }

    private IEnumerator Fade(CanvasGroup group, bool fadingOut, bool hideAtEnd)
    {
        yield return startWait;
        accumTime = 0f;
        while (!FadeTiming.IsOver(accumTime, fadeTime))
        {
            var progress = FadeTiming.Progress(accumTime, fadeTime);
            group.Alpha = fadingOut ? 1f - progress : progress;
            yield return null;
            accumTime += Time.DeltaTime;
        }
        group.Alpha = fadingOut ? 0f : 1f;
        if (hideAtEnd) panel_Game?.SetActive(false);
    }
}
