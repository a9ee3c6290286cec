namespace Mazekeep.Desktop.Text;

/// <summary>How a label is laid out and drawn.</summary>
/// <param name="FontSize">Font size in pixels (the em size).</param>
/// <param name="MaxWidth">Widest the finished image may be, outline included; 0 or less means no wrapping.</param>
/// <param name="LineSpacing">Multiplies each line's natural height; the extra is shared above and below the line.</param>
/// <param name="OutlineWidth">Outline thickness in pixels around every glyph; 0 draws none.</param>
/// <param name="OutlineArgb">Outline colour as 0xAARRGGBB.</param>
public readonly record struct TextOptions(
    float FontSize,
    float MaxWidth = 0f,
    TextAlign Align = TextAlign.Left,
    float LineSpacing = 1f,
    float OutlineWidth = 0f,
    uint OutlineArgb = 0xFF000000)
{
    /// <summary>Whole pixels kept free on every side of the image so the outline is not clipped.</summary>
    public int Padding => OutlineWidth > 0f ? (int)MathF.Ceiling(OutlineWidth) : 0;
}
