using System.Runtime.InteropServices;

namespace Mazekeep.Desktop.Host;

/// <summary>What the OpenGL context of the window runs on; asked once the window is open.</summary>
public static partial class GraphicsInfo
{
    private const uint GlRenderer = 0x1F01;

    // Mesa's software rasterisers, as they name themselves.
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "software"];

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static partial IntPtr GetString(uint name);

    /// <summary>The renderer string of the current context, or "" when it cannot be read.</summary>
    public static string Renderer()
    {
        try
        {
            return Marshal.PtrToStringAnsi(GetString(GlRenderer)) ?? "";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "";
        }
    }

    public static bool IsSoftware(string renderer) =>
        SoftwareNames.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
