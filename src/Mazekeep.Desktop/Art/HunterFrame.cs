namespace Mazekeep.Desktop.Art;

/// <summary>
/// One animation frame of a hunter: two breathing idle steps and a three-step attack (wind-up, release,
/// follow-through). The pose numbers are what the body and gear painters read.
/// </summary>
internal readonly record struct HunterFrame(bool Attacking, int Step)
{
    public static readonly HunterFrame[] All =
    {
        new(false, 0), new(false, 1), new(true, 0), new(true, 1), new(true, 2),
    };

    public string Name => Attacking ? $"attack{Step}" : $"idle{Step}";

    /// <summary>Body lift of the breathing bob; the attack keeps the body low and planted.</summary>
    public float Bob => Attacking ? 0 : Step == 1 ? 1.2f : 0;

    public bool IsIdle => !Attacking;
    public bool IsWindUp => Attacking && Step == 0;
    public bool IsRelease => Attacking && Step == 1;
    public bool IsFollowThrough => Attacking && Step == 2;
}
