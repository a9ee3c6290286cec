namespace Mazekeep.Desktop.Art;

/// <summary>Nine-slice insets in sprite pixels: the corners keep their size, the edges and centre stretch.</summary>
public readonly record struct Borders(int Left, int Top, int Right, int Bottom)
{
    public static Borders Uniform(int inset) => new(inset, inset, inset, inset);

    public bool IsEmpty => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;

    /// <summary>True when the insets are non-negative and leave a stretchable middle of at least one pixel.</summary>
    public bool FitsWithin(int width, int height) =>
        Left >= 0 && Top >= 0 && Right >= 0 && Bottom >= 0 &&
        (IsEmpty || (Left + Right < width && Top + Bottom < height));
}
