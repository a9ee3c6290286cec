namespace Mazekeep.Engine.Core;

/// <summary>Frame time of the engine. Scaled time stands still at time scale 0; unscaled time never does.</summary>
public sealed class Time
{
    /// <summary>The fixed step of headless runs and of the desktop loop: every frame is one sixtieth of a second.</summary>
    public const float FixedStep = 1f / 60f;

    private float timeScale = 1f;

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) && value > 0f ? value : 0f;
    }

    /// <summary>Longest frame the engine accepts; a hitch never turns into a leap across the map.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the engine started, kept in double so long battles do not drift.</summary>
    public double TimeAsDouble { get; private set; }
    public double UnscaledTimeAsDouble { get; private set; }
    public float Now => (float)TimeAsDouble;
    public float UnscaledNow => (float)UnscaledTimeAsDouble;

    /// <summary>Frames begun so far; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Asks the host to keep the screen from dimming.</summary>
    public bool NeverSleep { get; set; }

    internal void Advance(float unscaledDelta)
    {
        if (!float.IsFinite(unscaledDelta) || unscaledDelta < 0f) unscaledDelta = 0f;
        if (unscaledDelta > MaximumDeltaTime) unscaledDelta = MaximumDeltaTime;
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * timeScale;
        UnscaledTimeAsDouble += unscaledDelta;
        TimeAsDouble += DeltaTime;
    }
}
