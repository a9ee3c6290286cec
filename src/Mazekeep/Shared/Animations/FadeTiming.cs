namespace Mazekeep.Shared.Animations;

/// <summary>The timing shared by the panel fades: a short wait, then the alpha follows the time accumulated
/// over the fade's length.</summary>
internal static class FadeTiming
{
    /// <summary>Lets the panel be drawn once, fully transparent, before it starts to show.</summary>
    public const float StartDelay = 0.01f;

    /// <summary>Over once the accumulated time reaches the fade's length; a length that is not a positive
    /// number ends the fade at once instead of dividing by it.</summary>
    public static bool IsOver(float accumTime, float fadeTime) => !(accumTime < fadeTime);

    public static float Progress(float accumTime, float fadeTime) => Math.Clamp(accumTime / fadeTime, 0f, 1f);
}
