using Mazekeep.Engine.Animation;
using Mazekeep.Units;

namespace Mazekeep.Content;

/// <summary>
/// The animator controller of one unit type's figure: a two-step breathing idle, and a three-step attack
/// (wind-up, release, follow-through) that plays once and falls back to the idle. Playing the attack state or
/// setting the trigger of the same name starts it over, so a fast hunter never waits for its last swing.
/// </summary>
public static class UnitAnimations
{
    public const int IdleFrameCount = 2;
    public const int AttackFrameCount = 3;
    public const float IdleSeconds = 1f;

    /// <summary>Shorter than the fastest cool-down, so every shot shows its whole swing.</summary>
    public const float AttackSeconds = 0.3f;

    public static string IdleFrame(int type, int frame) => $"unit/{type}/idle{frame}";

    public static string AttackFrame(int type, int frame) => $"unit/{type}/attack{frame}";

    public static AnimatorController Build(int type)
    {
        var c = new AnimatorController($"unit/{type}");
        c.AddState(new AnimState(TowerFigureStates.Idle, IdleSeconds) { Loop = true, Frames = Frames(type, IdleFrameCount, IdleFrame) });
        c.AddState(new AnimState(TowerFigureStates.Attack, AttackSeconds)
        {
            Next = TowerFigureStates.Idle,
            Frames = Frames(type, AttackFrameCount, AttackFrame),
        });
        c.DefaultState = TowerFigureStates.Idle;
        c.AddAnyStateTransition(TowerFigureStates.Attack, AnimCondition.Trigger(TowerFigureStates.Attack));
        return c;
    }

    private static string[] Frames(int type, int count, Func<int, int, string> key)
    {
        var frames = new string[count];
        for (var i = 0; i < count; i++) frames[i] = key(type, i);
        return frames;
    }
}
