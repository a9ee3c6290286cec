namespace Mazekeep.Engine.Core;

/// <summary>Yield from a routine to resume once this many scaled seconds have passed (at least one frame).</summary>
/// <remarks>Mutable on purpose: a routine that waits in a loop keeps one instance and changes its length.</remarks>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; set; } = seconds;
}

/// <summary>Yield from a routine to resume after this many unscaled seconds (at least one frame).</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; set; } = seconds;
}
