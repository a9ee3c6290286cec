using Mazekeep.Engine.Core;
using Raylib_cs;

namespace Mazekeep.Desktop.Host;

/// <summary>
/// Follows what the game asks of the window: full screen (a borderless window over the monitor, so the monitor's
/// mode never changes) and a window size, kept for later while full screen and fitted inside the monitor.
/// </summary>
public sealed class WindowRequests
{
    private (int Width, int Height)? pendingSize;

    public void Apply(Screen screen)
    {
        if (screen.TakeWindowSizeRequest(out var width, out var height)) pendingSize = (width, height);
        var fullScreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (screen.FullScreen != fullScreen)
        {
            Raylib.ToggleBorderlessWindowed();
            fullScreen = screen.FullScreen;
        }
        if (fullScreen || pendingSize is not { } size) return;
        pendingSize = null;
        var monitor = Raylib.GetCurrentMonitor();
        var (w, h) = FitInside(size.Width, size.Height, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (w == Raylib.GetScreenWidth() && h == Raylib.GetScreenHeight()) return;
        Raylib.SetWindowSize(w, h);
        var origin = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)origin.X + (Raylib.GetMonitorWidth(monitor) - w) / 2, (int)origin.Y + (Raylib.GetMonitorHeight(monitor) - h) / 2);
    }

    /// <summary>The asked size, scaled down with its shape kept until it fits the monitor; a monitor that reports
    /// no size leaves the size as asked.</summary>
    public static (int Width, int Height) FitInside(int width, int height, int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0) return (width, height);
        var scale = MathF.Min(1f, MathF.Min((float)monitorWidth / width, (float)monitorHeight / height));
        return ((int)MathF.Floor(width * scale), (int)MathF.Floor(height * scale));
    }
}
