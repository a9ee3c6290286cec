namespace Mazekeep.Shared.Audio;

/// <summary>The options panel's volume scale: 0 to 5 in steps of 0.5, and its mixer level in decibels.</summary>
public static class VolumeScale
{
    public const float Min = 0f;
    public const float Max = 5f;
    public const float Step = 0.5f;

    /// <summary>The volume of a first start.</summary>
    public const float FirstStart = 3f;

    /// <summary>The level the mixer treats as silence.</summary>
    public const float SilentDb = -80f;

    /// <summary>20·log10(v / 5): the top of the scale plays at full level, 0 or less is silence.</summary>
    public static float ToDecibels(float volume) =>
        volume > Min ? 20f * MathF.Log10(volume / Max) : SilentDb;

    /// <summary>A stored volume as a point of the scale. A hand-edited store may hold anything, and an
    /// off-scale value would let a step leave 0..5 or never land on an end.</summary>
    public static float OnScale(float stored)
    {
        if (float.IsNaN(stored)) return Min;
        var stepped = MathF.Round(stored / Step, MidpointRounding.AwayFromZero) * Step;
        return Math.Clamp(stepped, Min, Max);
    }
}
