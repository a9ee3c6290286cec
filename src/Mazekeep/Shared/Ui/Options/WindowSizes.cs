using System.Globalization;

namespace Mazekeep.Shared.Ui.Options;

/// <summary>The window sizes the options offer, as steps 1 to 4; all of them the canvas's own shape.</summary>
public static class WindowSizes
{
    public const int First = 1;
    public const int Default = 1;

    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1600, 900), (1920, 1080), (2560, 1440)];

    public static int Last => Sizes.Length;

    /// <summary>The step a stored value stands for: outside 1..4 (a hand-edited file) it is the default.</summary>
    public static int OnScale(int stored) => stored >= First && stored <= Last ? stored : Default;

    public static (int Width, int Height) Of(int step) => Sizes[OnScale(step) - 1];

    public static string Label(int step)
    {
        var (width, height) = Of(step);
        return string.Create(CultureInfo.InvariantCulture, $"{width} × {height}");
    }
}
