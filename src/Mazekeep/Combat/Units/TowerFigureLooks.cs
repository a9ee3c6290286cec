using Mazekeep.Engine.Animation;

namespace Mazekeep.Combat.Units;

/// <summary>
/// The sprites and the animator controller of each unit type's figure: two idle frames breathing in a loop and a
/// three-frame attack that falls back to idle.
/// </summary>
public static class TowerFigureLooks
{
    public const string BeyondMark = "unit/beyond_mark";
    public const int TypeCount = 26;
    public const float IdleSeconds = 0.8f;
    public const float AttackSeconds = 0.3f;

    // Controllers hold no per-object state, so one per type serves every figure.
    private static readonly AnimatorController?[] Controllers = new AnimatorController?[TypeCount];

    public static string IdleFrame(int type, int frame) => $"unit/{type}/idle{frame}";

    public static string AttackFrame(int type, int frame) => $"unit/{type}/attack{frame}";

    /// <summary>The controller of <paramref name="type"/> (0..25), built on first use; null for other types.</summary>
    public static AnimatorController? Controller(int type)
    {
        if ((uint)type >= TypeCount) return null;
        return Controllers[type] ??= Build(type);
    }

    private static AnimatorController Build(int type)
    {
        var c = new AnimatorController($"unit/{type}");
        c.AddState(new AnimState(TowerFigureStates.Idle, IdleSeconds)
        {
            Loop = true,
            Frames = [IdleFrame(type, 0), IdleFrame(type, 1)],
        });
        c.AddState(new AnimState(TowerFigureStates.Attack, AttackSeconds)
        {
            Next = TowerFigureStates.Idle,
            Frames = [AttackFrame(type, 0), AttackFrame(type, 1), AttackFrame(type, 2)],
        });
        c.DefaultState = TowerFigureStates.Idle;
        c.AddAnyStateTransition(TowerFigureStates.Attack, AnimCondition.Trigger(TowerFigureStates.Attack));
        return c;
    }
}
