using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Mazekeep.Engine.UI;

namespace Mazekeep.Combat.Templates;

/// <summary>Draws the mana bar's slider as a world fill, pivoted at its left end, as wide as the mana held.
/// A full bar during a skill shows full: the slider keeps the value within its maximum.</summary>
public sealed class ManaGauge : Behaviour
{
    public Slider? slider;
    public SpriteRenderer? fill;
    private float shown = float.NaN;

    protected override void OnEnable() => shown = float.NaN;

    protected override void LateUpdate()
    {
        if (!slider.IsAlive() || !fill.IsAlive()) return;
        var fraction = slider!.NormalizedValue;
        if (fraction == shown) return;
        shown = fraction;
        var scale = fill!.Transform.LocalScale;
        fill.Transform.LocalScale = scale with { X = float.IsFinite(fraction) ? Math.Clamp(fraction, 0f, 1f) : 0f };
    }
}
