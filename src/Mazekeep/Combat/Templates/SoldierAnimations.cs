/*
 * Holds one animation controller per soldier look, built together when the class is initialised
 * and handed out by Controller. SoldierTemplates gives each of a soldier's three child figures the
 * controller of its own look. The Run flag switches between guard and running, Strike starts a
 * blow from either, and Die brings the fall from any state.
 */
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Animation;

namespace Mazekeep.Combat.Templates;

/// <summary>
/// The animator controller of each of a soldier's three looks: standing guard, running to its post, a three-frame
/// strike, and the fall, after which it lies still until it is released.
/// </summary>
public static class SoldierAnimations
{
    public const int LookCount = 3;
    public const string Idle = "Idle";
    public const string Running = "Running";
    public const string Striking = "Striking";
    public const string Falling = "Falling";
    public const string Fallen = "Fallen";
    public const float IdleSeconds = 1f;
    public const float RunSeconds = 0.4f;
    public const float StrikeSeconds = 0.3f;
    public const float FallSeconds = 0.6f;
    public const int FallFrameCount = 4;

    // Controllers hold no per-object state, so one per look serves every soldier.
    private static readonly AnimatorController[] Controllers = BuildAll();

    public static string Frame(int look, string frame) => $"soldier/{look}/{frame}";

    /// <summary>The controller of look 1..3.</summary>
    public static AnimatorController Controller(int look) => Controllers[Math.Clamp(look, 1, LookCount) - 1];

    /// <summary>
    /// Runs from the initialiser of Controllers, so it may rely on constants but not on a static
    /// field declared below that one. Looks count from 1 and slots from 0: look 3 lands in slot 2,
    /// matching the subtraction in Controller.
    /// </summary>
    private static AnimatorController[] BuildAll()
    {
        var all = new AnimatorController[LookCount];
        for (var look = 1; look <= LookCount; look++) all[look - 1] = Build(look);
        return all;
    }

    private static AnimatorController Build(int look)
    {
        var fall = new string[FallFrameCount];
        for (var i = 0; i < fall.Length; i++) fall[i] = Frame(look, $"die{i}");
        var c = new AnimatorController($"soldier/{look}");
        c.AddState(new AnimState(Idle, IdleSeconds) { Loop = true, Frames = [Frame(look, "idle0"), Frame(look, "idle1")] });
        c.AddState(new AnimState(Running, RunSeconds) { Loop = true, Frames = [Frame(look, "run0"), Frame(look, "run1")] });
        // Ends in Idle even when the strike began while running; if Run is still true, the Idle
        // transition then resumes the run.
        c.AddState(new AnimState(Striking, StrikeSeconds)
        {
            Next = Idle,
            Frames = [Frame(look, "attack0"), Frame(look, "attack1"), Frame(look, "attack2")],
        });
        c.AddState(new AnimState(Falling, FallSeconds) { Next = Fallen, Frames = fall });
        // Repeats the last fall frame, die3, to keep the body down. No exit handler is attached in
        // this controller, so the end of the fall does not itself release the soldier, unlike a
        // monster's death.
        c.AddState(new AnimState(Fallen, 1f) { Loop = true, Frames = [fall[^1]] });
        c.DefaultState = Idle;
        c.AddTransition(Idle, Running, AnimCondition.Bool(Soldier.Run, true));
        c.AddTransition(Running, Idle, AnimCondition.Bool(Soldier.Run, false));
        c.AddTransition(Idle, Striking, AnimCondition.Trigger(Soldier.Strike));
        c.AddTransition(Running, Striking, AnimCondition.Trigger(Soldier.Strike));
        // Striking has no transition of its own, so this is what lets a soldier fall in the middle
        // of a blow.
        c.AddAnyStateTransition(Falling, AnimCondition.Trigger(Soldier.Die));
        return c;
    }
}
