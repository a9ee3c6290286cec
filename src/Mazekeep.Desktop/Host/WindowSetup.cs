using Mazekeep.Engine.Core;
using Raylib_cs;

namespace Mazekeep.Desktop.Host;

/// <summary>Opens the game window, with multisampling when it was asked for and the GPU draws it in hardware.</summary>
public static class WindowSetup
{
    /// <summary>Opens the window; returns whether multisampling is on.</summary>
    public static bool Open(int width, int height, string title, bool msaa, Log log)
    {
        Init(width, height, title, msaa);
        var renderer = GraphicsInfo.Renderer();
        log.Info($"Renderer: {(renderer.Length > 0 ? renderer : "unknown")}");
        if (!msaa || !GraphicsInfo.IsSoftware(renderer)) return msaa;
        // A software rasteriser pays for every extra sample on the CPU, frame after frame.
        log.Info("Software renderer: multisampling off");
        Raylib.CloseWindow();
        Init(width, height, title, msaa: false);
        return false;
    }

    private static void Init(int width, int height, string title, bool msaa)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (msaa ? ConfigFlags.Msaa4xHint : 0));
        Raylib.InitWindow(width, height, title);
        Raylib.SetWindowMinSize(640, 360);
        // Escape is the game's back key, never a silent quit.
        Raylib.SetExitKey(KeyboardKey.Null);
    }
}
