using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Tests.Core;

/// <summary>A fresh engine per test, failing loudly on any callback fault.</summary>
internal static class EngineFixture
{
    public static GameEngine Create() => new(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });

    public static void Frames(this GameEngine engine, int count)
    {
        for (var i = 0; i < count; i++) engine.Tick();
    }

    /// <summary>Ticks until <paramref name="condition"/> holds; returns the frames it took.</summary>
    public static int FramesUntil(this GameEngine engine, Func<bool> condition, int limit = 10_000)
    {
        for (var i = 1; i <= limit; i++)
        {
            engine.Tick();
            if (condition()) return i;
        }
        throw new Xunit.Sdk.XunitException($"condition not met within {limit} frames");
    }
}

/// <summary>Writes every life-cycle call it receives into a shared journal.</summary>
internal class Recorder : Behaviour
{
    public List<string> Journal = new();
    public string Label = "r";

    protected void Note(string what) => Journal.Add($"{Label}.{what}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected internal override void Update() => Note("Update");
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
}
