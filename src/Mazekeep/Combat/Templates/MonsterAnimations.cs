/*
 * Builds the animation state graph for one monster index, which MonsterTemplates.Register requests
 * once per stats row and shares among the objects built from that row's template. Build turns the
 * index into frame keys, adds five states and then wires them to parameters named in Monster. The
 * MonsterIdle flag swaps walking and standing, MonsterHit interrupts a walk, and MonsterDie cuts
 * in from any state.
 */
using Mazekeep.Combat.Units;
using Mazekeep.Content;
using Mazekeep.Engine.Animation;

namespace Mazekeep.Combat.Templates;

/// <summary>
/// The animator controller of one monster template: a walk loop over its four walk frames, a standing pose
/// while soldiers hold it, and the four death frames, whose end releases the monster.
/// </summary>
public static class MonsterAnimations
{
    public const string Walk = "MonsterWalk";
    public const string Stand = "MonsterStand";
    public const string Gone = "MonsterGone";
    public const string Flinch = "MonsterFlinch";
    public const float FlinchSeconds = 0.12f;
    public const int WalkFrameCount = 4;
    public const int DeathFrameCount = 4;
    public const float DeathSeconds = 0.5f;

    // Holds nothing, so every controller shares it.
    private static readonly ImpactBehavior Release = new();

    public static string WalkFrame(int monsterIndex, int frame) => $"monster/{monsterIndex}/walk{frame}";

    public static string DeathFrame(int monsterIndex, int frame) => $"monster/{monsterIndex}/die{frame}";

    public static string HitFrame(int monsterIndex) => $"monster/{monsterIndex}/hit";

    /// <summary>Bigger monsters take longer strides.</summary>
    public static float WalkCycleSeconds(MonsterTier tier) => tier switch
    {
        MonsterTier.Boss => 0.8f,
        MonsterTier.HuntingBoss => 1f,
        _ => 0.6f,
    };

    public static AnimatorController Build(int monsterIndex)
    {
        var walkFrames = Frames(monsterIndex, WalkFrameCount, WalkFrame);
        var deathFrames = Frames(monsterIndex, DeathFrameCount, DeathFrame);
        var c = new AnimatorController(MonsterTemplateNames.ForIndex(monsterIndex));
        c.AddState(new AnimState(Walk, WalkCycleSeconds(MonsterTiers.Of(monsterIndex))) { Loop = true, Frames = walkFrames });
        c.AddState(new AnimState(Stand, 1f) { Loop = true, Frames = [walkFrames[0]] });
        // The state and the trigger that enters it share the name Monster.MonsterDie. Next matters
        // beyond the picture: moving on to Gone is what leaves this state and so runs the Release
        // handler attached below.
        c.AddState(new AnimState(Monster.MonsterDie, DeathSeconds) { Next = Gone, Frames = deathFrames });
        // Holds the last death frame, die3, so the picture doesn't jump back to a walk frame once
        // the death has played.
        c.AddState(new AnimState(Gone, 0f) { Frames = [deathFrames[^1]] });
        // Only Walk leads here, so a monster standing still shows no flinch. After 0.12 seconds it
        // returns to Walk, and if MonsterIdle is true by then, the Walk transition takes it on to
        // Stand.
        c.AddState(new AnimState(Flinch, FlinchSeconds) { Next = Walk, Frames = [HitFrame(monsterIndex)] });
        c.DefaultState = Walk;
        c.AddTransition(Walk, Stand, AnimCondition.Bool(Monster.MonsterIdle, true));
        c.AddTransition(Stand, Walk, AnimCondition.Bool(Monster.MonsterIdle, false));
        c.AddTransition(Walk, Flinch, AnimCondition.Trigger(Monster.MonsterHit));
        c.AddAnyStateTransition(Monster.MonsterDie, AnimCondition.Trigger(Monster.MonsterDie));
        c.AddExitHandler(Monster.MonsterDie, Release);
        return c;
    }

    /// <summary>
    /// Calls key for frames 0 to count - 1: monster 5 with WalkFrame and a count of 4 gives
    /// monster/5/walk0 to monster/5/walk3.
    /// </summary>
    private static string[] Frames(int monsterIndex, int count, Func<int, int, string> key)
    {
        var frames = new string[count];
        for (var i = 0; i < count; i++) frames[i] = key(monsterIndex, i);
        return frames;
    }
}
