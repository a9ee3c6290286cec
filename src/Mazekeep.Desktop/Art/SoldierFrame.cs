namespace Mazekeep.Desktop.Art;

internal enum SoldierAction { Idle, Run, Strike, Fall }

/// <summary>
/// One animation frame of a soldier: two breathing guard steps, a two-step run, a three-step strike and a
/// four-step fall that ends lying on the ground. The pose numbers are what the painter reads.
/// </summary>
internal readonly record struct SoldierFrame(SoldierAction Action, int Step)
{
    public const int FallSteps = 4;

    public static readonly SoldierFrame[] All =
    {
        new(SoldierAction.Idle, 0), new(SoldierAction.Idle, 1),
        new(SoldierAction.Run, 0), new(SoldierAction.Run, 1),
        new(SoldierAction.Strike, 0), new(SoldierAction.Strike, 1), new(SoldierAction.Strike, 2),
        new(SoldierAction.Fall, 0), new(SoldierAction.Fall, 1), new(SoldierAction.Fall, 2), new(SoldierAction.Fall, 3),
    };

    public string Name => Action switch
    {
        SoldierAction.Idle => $"idle{Step}",
        SoldierAction.Run => $"run{Step}",
        SoldierAction.Strike => $"attack{Step}",
        _ => $"die{Step}",
    };

    /// <summary>Body lift: the guard breathes, the run bounds.</summary>
    public float Bob => Action switch
    {
        SoldierAction.Idle => Step == 1 ? 1f : 0f,
        SoldierAction.Run => Step == 0 ? 1.6f : 0f,
        _ => 0f,
    };

    /// <summary>Stride of the legs, -1 to 1; the guard stands with its feet a little apart.</summary>
    public float Stride => Action == SoldierAction.Run ? (Step == 0 ? 1f : -1f) : 0.35f;

    /// <summary>Forward lean of the body in degrees.</summary>
    public float Lean => Action switch
    {
        SoldierAction.Run => 8f,
        SoldierAction.Strike => Step == 1 ? 10f : Step == 0 ? -6f : 4f,
        _ => 0f,
    };

    /// <summary>0 standing, rising to 1 lying on the last fall frame.</summary>
    public float Fall => Action == SoldierAction.Fall ? (Step + 1f) / FallSteps : 0f;

    public bool IsWindUp => Action == SoldierAction.Strike && Step == 0;
    public bool IsRelease => Action == SoldierAction.Strike && Step == 1;
    public bool IsFollowThrough => Action == SoldierAction.Strike && Step == 2;
}
