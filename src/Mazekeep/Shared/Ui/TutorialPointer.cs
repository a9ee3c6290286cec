using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Ui;

/// <summary>
/// A bobbing arrow above a point of the canvas with a pulsing ring round it. It glides from one target to the
/// next and runs on unscaled time, so it keeps moving while the battle is paused or sped up.
/// </summary>
public sealed class TutorialPointer : Behaviour
{
    public const float BobHeight = 22f;
    public const float BobSeconds = 0.9f;
    public const float GlidePerSecond = 9f;
    public const float ArrowGap = 10f;
    public const float RingPulse = 0.18f;

    /// <summary>The arrow, pivoted at its tip (bottom centre).</summary>
    public RectTransform Arrow = null!;
    /// <summary>The ring, pivoted at its centre.</summary>
    public RectTransform Ring = null!;

    private Vector2 target;
    private Vector2 shownAt;
    private float ringSize;
    private float phase;
    private bool pointing;

    public bool IsPointing => pointing;

    /// <summary>Where the arrow's tip points now, in canvas units (before the bob).</summary>
    public Vector2 Target => target;

    /// <summary>Points at a canvas point; <paramref name="size"/> is the width of the thing pointed at.</summary>
    public void PointAt(Vector2 canvasPoint, float size)
    {
        if (!pointing)
        {
            shownAt = canvasPoint;
            phase = 0f;
            Show(true);
        }
        pointing = true;
        target = canvasPoint;
        ringSize = size;
    }

    public void Hide()
    {
        if (!pointing) return;
        pointing = false;
        Show(false);
    }

    protected override void LateUpdate()
    {
        if (!pointing || !Arrow.IsAlive() || !Ring.IsAlive()) return;
        var dt = Time.UnscaledDeltaTime;
        phase = (phase + dt / BobSeconds) % 1f;
        shownAt = Vector2.Lerp(shownAt, target, 1f - MathF.Exp(-GlidePerSecond * dt));
        var wave = 0.5f - 0.5f * MathF.Cos(phase * 2f * MathF.PI);
        Arrow.AnchoredPosition = shownAt - new Vector2(0f, ArrowGap + ringSize * 0.5f + BobHeight * wave);
        Ring.AnchoredPosition = shownAt;
        var size = ringSize * (1f + RingPulse * wave);
        Ring.SizeDelta = new Vector2(size, size);
    }

    private void Show(bool shown)
    {
        if (Arrow.IsAlive()) Arrow.GameObject.SetActive(shown);
        if (Ring.IsAlive()) Ring.GameObject.SetActive(shown);
    }
}
