using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>One picture painted in code: <paramref name="Paint"/> draws into a transparent canvas of the given size.</summary>
public sealed record SpriteDefinition(
    string Key,
    int Width,
    int Height,
    Action<SKCanvas, SKRect> Paint,
    Borders NineSlice = default);
