namespace Mazekeep.Engine.UI;

/// <summary>How <see cref="Image.FillAmount"/> cuts the image: from the left, from the bottom, or
/// clockwise from the top.</summary>
public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>Simple stretches the sprite over the rectangle; Sliced keeps its corners and stretches the middle.</summary>
public enum ImageType { Simple, Sliced }
