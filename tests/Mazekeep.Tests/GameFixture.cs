using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;

namespace Mazekeep.Tests;

/// <summary>The whole game in a headless engine with an in-memory store, driven frame by frame.</summary>
internal sealed class GameFixture
{
    public GameFixture(int scene = 0, params (string Key, int Value)[] prefs)
    {
        var log = new Log { WriteToConsole = false };
        var localizer = new Localizer(log);
        localizer.LoadDirectory(RepositoryPaths.Translations);
        Engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = log, Localization = localizer });
        Engine.Screen.Width = 1280;
        Engine.Screen.Height = 720;
        // The tests read the English texts unless they store another language.
        Engine.Prefs.SetInt(Mazekeep.Profile.OptionKeys.Language_value.Name, EnglishValue);
        foreach (var (key, value) in prefs) Engine.Prefs.SetInt(key, value);
        GameSetup.Install(Engine, Cloud);
        Engine.Scenes.Open(scene);
        Engine.Tick();
    }

    /// <summary>The stored language value of English.</summary>
    public static readonly int EnglishValue = Localizer.IndexOfLanguage(Localizer.DefaultLanguage) + 1;

    public GameEngine Engine { get; }

    /// <summary>The cloud copy the game uploads through.</summary>
    public RecordingCloudSave Cloud { get; } = new();

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Engine.Tick();
    }

    public T Find<T>(string name) where T : class =>
        Engine.Find(name)?.GetComponent<T>() ?? throw new Xunit.Sdk.XunitException($"no {typeof(T).Name} on '{name}'");

    /// <summary>Presses and releases the pointer over the middle of a UI object, as a player's click.</summary>
    public void Click(string objectName)
    {
        var rect = Find<RectTransform>(objectName).GetCanvasRect();
        var canvas = Engine.Ui.Canvases[0];
        var at = new Vector2(rect.CenterX, rect.CenterY) * canvas.Scale;
        Engine.Input.Submit(new InputState { PointerPosition = at, PointerHeld = true });
        Engine.Tick();
        Engine.Input.Submit(new InputState { PointerPosition = at, PointerHeld = false });
        Engine.Tick();
    }
}
