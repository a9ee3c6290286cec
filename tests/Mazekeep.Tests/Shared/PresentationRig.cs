using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Tests.Shared;

/// <summary>A bare headless engine for the presentation behaviours, driven frame by frame at 60 frames a second.</summary>
internal sealed class PresentationRig
{
    public PresentationRig() =>
        Engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });

    public GameEngine Engine { get; }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Engine.Tick();
    }

    /// <summary>Runs the frames that make up this many seconds.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Time.FixedStep));

    public T Add<T>(string name) where T : Component, new() => new GameObject(Engine, name).AddComponent<T>();

    /// <summary>A panel with its group alpha, hidden or shown.</summary>
    public CanvasGroup Panel(string name, bool active)
    {
        var group = Add<CanvasGroup>(name);
        group.GameObject.SetActive(active);
        return group;
    }

    public bool LoggedAboveInfo => Engine.Log.Recent.Any(line => line.Level != LogLevel.Info);
}
