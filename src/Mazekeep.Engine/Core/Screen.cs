namespace Mazekeep.Engine.Core;

/// <summary>The size of the window in pixels, written by the host.</summary>
public sealed class Screen
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
}
