namespace Mazekeep.Engine.Core;

/// <summary>
/// The size of the window in pixels, written by the host, and what the game asks of the window: full screen,
/// or a window of a given size. The host applies the requests; the game never touches the window itself.
/// </summary>
public sealed class Screen
{
    private (int Width, int Height)? requestedSize;

    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;

    /// <summary>The game wants the window to fill the monitor; the host follows it every frame.</summary>
    public bool FullScreen { get; set; }

    /// <summary>The game wants smoothed edges; the host can only choose it as it opens the window.</summary>
    public bool Multisampling { get; set; } = true;

    /// <summary>Asks for a window of this size (in windowed mode); a size below one pixel is ignored.</summary>
    public void RequestWindowSize(int width, int height)
    {
        if (width < 1 || height < 1) return;
        requestedSize = (width, height);
    }

    /// <summary>The host takes the last size asked for, once; false when nothing was asked since.</summary>
    public bool TakeWindowSizeRequest(out int width, out int height)
    {
        (width, height) = requestedSize ?? (0, 0);
        var asked = requestedSize.HasValue;
        requestedSize = null;
        return asked;
    }
}
