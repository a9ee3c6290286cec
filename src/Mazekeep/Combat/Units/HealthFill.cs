using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Combat.Units;

/// <summary>The world health bar's fill: as wide as the health left, green when full, yellow at half, red near empty.</summary>
public static class HealthFill
{
    public static readonly Color Full = new(0.22f, 0.85f, 0.25f);
    public static readonly Color Half = new(1f, 0.84f, 0.1f);
    public static readonly Color Empty = new(0.9f, 0.16f, 0.1f);

    public static Color ColourAt(float fraction)
    {
        var f = Clamp(fraction);
        return f >= 0.5f ? Color.Lerp(Half, Full, (f - 0.5f) * 2f) : Color.Lerp(Empty, Half, f * 2f);
    }

    /// <summary>Scales the fill (pivoted at its left end) across to the fraction and tints it.</summary>
    public static void Apply(SpriteRenderer fill, float fraction)
    {
        var f = Clamp(fraction);
        var scale = fill.Transform.LocalScale;
        fill.Transform.LocalScale = scale with { X = f };
        fill.Color = ColourAt(f);
    }

    // A health above the maximum or a NaN from a zero maximum must not stretch the bar past its back.
    private static float Clamp(float fraction) => float.IsFinite(fraction) ? Math.Clamp(fraction, 0f, 1f) : 0f;
}
