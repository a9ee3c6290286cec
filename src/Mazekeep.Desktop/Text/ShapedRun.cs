namespace Mazekeep.Desktop.Text;

/// <summary>A run after HarfBuzz: glyphs in visual (left-to-right) order with pixel advances and offsets.
/// Clusters are UTF-16 indices into the joined text.</summary>
internal sealed class ShapedRun(TextRun run, float fontSize, ushort[] glyphs, int[] clusters, float[] advances, float[] offsetX, float[] offsetY)
{
    public TextRun Run { get; } = run;
    public float FontSize { get; } = fontSize;
    public ushort[] Glyphs { get; } = glyphs;
    public int[] Clusters { get; } = clusters;
    public float[] Advances { get; } = advances;
    public float[] OffsetX { get; } = offsetX;
    /// <summary>Upwards, as HarfBuzz gives it.</summary>
    public float[] OffsetY { get; } = offsetY;
}
