namespace Mazekeep.Engine.UI;

/// <summary>A sprite from the atlas, or a plain rectangle of <see cref="Graphic.Color"/> when it has none.</summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    /// <summary>Atlas key of the sprite; null draws a plain rectangle.</summary>
    public string? Sprite { get; set; }

    /// <summary>How much of the image shows, 0..1 (a health bar, a cooldown sweep).</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public bool PreserveAspect { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
}
