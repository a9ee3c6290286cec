namespace Mazekeep.Desktop.Text;

/// <summary>A rasterised label, ready to upload as a texture.</summary>
/// <param name="Pixels">Width × Height RGBA8888 pixels, row by row with no gap, straight (not premultiplied) alpha,
/// which is what an ordinary alpha blend expects.</param>
/// <param name="Baseline">Distance in pixels from the image's top edge to the first line's baseline.</param>
public sealed record RenderedText(int Width, int Height, byte[] Pixels, int Baseline)
{
    public static RenderedText Empty { get; } = new(0, 0, [], 0);

    public bool IsEmpty => Width == 0 || Height == 0;
}
