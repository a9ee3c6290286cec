namespace Mazekeep.Desktop.Art;

internal enum MonsterAction { Walk, Hit, Die }

/// <summary>
/// One animation frame of a monster and the pose numbers its painters read: a four-step walk, a recoiling hit and
/// a four-step death that squashes and fades into a puff.
/// </summary>
internal readonly record struct MonsterFrame(MonsterAction Action, int Step)
{
    public const int DeathSteps = 4;

    public static readonly MonsterFrame[] All =
    {
        new(MonsterAction.Walk, 0), new(MonsterAction.Walk, 1), new(MonsterAction.Walk, 2), new(MonsterAction.Walk, 3),
        new(MonsterAction.Hit, 0),
        new(MonsterAction.Die, 0), new(MonsterAction.Die, 1), new(MonsterAction.Die, 2), new(MonsterAction.Die, 3),
    };

    public string Name => Action switch
    {
        MonsterAction.Walk => $"walk{Step}",
        MonsterAction.Hit => "hit",
        _ => $"die{Step}",
    };

    /// <summary>Walk cycle angle; a hit freezes mid-stride and a death stands still.</summary>
    public float Phase => Action switch
    {
        MonsterAction.Walk => Step * MathF.PI / 2,
        MonsterAction.Hit => 0.7f,
        _ => 0f,
    };

    /// <summary>Forward swing of a leg, -1 (behind) to 1 (ahead); the opposite leg of a pair uses an offset of pi.</summary>
    public float Swing(float offset = 0) => Action == MonsterAction.Die ? 0 : MathF.Sin(Phase + offset);

    /// <summary>How far a leg's foot is raised while it swings through, 0 to 1.</summary>
    public float Raise(float offset = 0) => Action == MonsterAction.Walk ? MathF.Max(0, MathF.Cos(Phase + offset)) : 0;

    /// <summary>Body rise of a legged walker: highest while a leg passes under it.</summary>
    public float Bob => Action == MonsterAction.Walk ? MathF.Abs(MathF.Cos(Phase)) : 0;

    /// <summary>0 while alive, rising to 1 on the last death frame.</summary>
    public float Death => Action == MonsterAction.Die ? (Step + 1f) / DeathSteps : 0;

    public bool IsHit => Action == MonsterAction.Hit;
}
