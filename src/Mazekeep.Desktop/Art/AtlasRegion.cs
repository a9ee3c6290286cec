namespace Mazekeep.Desktop.Art;

/// <summary>Where a sprite sits in the atlas: page index and pixel rectangle (without padding).</summary>
public readonly record struct AtlasRegion(int Page, int X, int Y, int Width, int Height, Borders NineSlice);
