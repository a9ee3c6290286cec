using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Ui.Options;

/// <summary>
/// Full screen and the window size: each choice is stored and asked of the window through the engine's screen;
/// the desktop host makes it so. The stored choices are asked for again at every start.
/// </summary>
public sealed class WindowSettings : Behaviour
{
    public Toggle? Toggle_FullScreen;
    public Toggle? Toggle_Multisampling;
    public Text? text_WindowSize;
    public OptionsKeys Keys = null!;

    public int WindowStep { get; private set; } = WindowSizes.Default;

    /// <summary>Asks the window for the stored full-screen choice and size; bad stored values give the defaults.</summary>
    public static void ApplyStored(GameEngine engine, OptionsKeys keys)
    {
        engine.Screen.FullScreen = engine.Prefs.Read(keys.FullScreen) == 1;
        engine.Screen.Multisampling = engine.Prefs.Read(keys.Multisampling) != 0;
        var (width, height) = WindowSizes.Of(engine.Prefs.Read(keys.WindowSize));
        engine.Screen.RequestWindowSize(width, height);
    }

    protected override void Start()
    {
        WindowStep = WindowSizes.OnScale(Prefs.Read(Keys.WindowSize));
        Toggle_FullScreen?.SetIsOnWithoutNotify(Prefs.Read(Keys.FullScreen) == 1);
        Toggle_Multisampling?.SetIsOnWithoutNotify(Prefs.Read(Keys.Multisampling) != 0);
        UpdateText();
    }

    public void SetFullScreen(bool on)
    {
        Prefs.Write(Keys.FullScreen, on ? 1 : 0);
        Prefs.Save();
        Engine.Screen.FullScreen = on;
    }

    /// <summary>Smoothed edges are chosen as the window opens: the choice holds from the next start.</summary>
    public void SetMultisampling(bool on)
    {
        Prefs.Write(Keys.Multisampling, on ? 1 : 0);
        Prefs.Save();
        Engine.Screen.Multisampling = on;
    }

    public void Larger() => Step(+1);

    public void Smaller() => Step(-1);

    private void Step(int by)
    {
        var step = Math.Clamp(WindowStep + by, WindowSizes.First, WindowSizes.Last);
        if (step == WindowStep) return;
        WindowStep = step;
        Prefs.Write(Keys.WindowSize, step);
        Prefs.Save();
        var (width, height) = WindowSizes.Of(step);
        Engine.Screen.RequestWindowSize(width, height);
        UpdateText();
    }

    private void UpdateText()
    {
        if (text_WindowSize.IsAlive()) text_WindowSize!.Value = WindowSizes.Label(WindowStep);
    }
}
