using System.Collections;
using System.Numerics;
using Mazekeep.Engine.Core;

namespace Mazekeep.Combat.Units;

public sealed partial class Soldier
{
    public const float BesideTarget = 0.3f;
    public const float PostStepPerFrame = 2f;
    public const float TargetStepPerFrame = 0.02f;
    public const float ArrivedDistance = 0.001f;
    public const string Run = "Run";
    public const string Strike = "Strike";
    public const string Die = "Die";

    /// <summary>Places the soldier once: walking to its post, beside its target, or straight on the post.</summary>
    public void StartSpawn(bool move)
    {
        if (spawn) return;
        if (move) StartRoutine(WalkToPost());
        else if (Target.IsAlive()) StandBeside(Target!);
        else Transform.Position = SpawnPos;
        spawn = true;
    }

    /// <summary>Goes to a new post: placed afresh with the walk, holding again.</summary>
    public void ChangePos()
    {
        spawn = false;
        isMoved = false;
        StartSpawn(true);
        if (!Target.IsAlive()) StartHolding();
    }

    /// <summary>One step toward the point beside <see cref="Target"/>; at it the soldier has arrived.</summary>
    public void MovetoTarget()
    {
        if (!Target.IsAlive()) return;
        var target = Target!.Transform.Position;
        Face(target.X < Transform.Position.X);
        var spot = SpotBeside(Target);
        Transform.Position = MoveTowards(Transform.Position, spot, TargetStepPerFrame * Time.TimeScale);
        KeepBar(BarOffset);
        var arrived = Vector3.Distance(Transform.Position, spot) <= ArrivedDistance;
        Look?.SetBool(Run, !arrived);
        if (arrived) isMoved = true;
    }

    protected override void Update()
    {
        if (Target.IsAlive() && !isMoved && !IsDie) MovetoTarget();
    }

    private IEnumerator WalkToPost()
    {
        var steps = 0;
        while (Vector3.Distance(Transform.Position, SpawnPos) > ArrivedDistance && !Target.IsAlive() && currentHealth > 0f)
        {
            Transform.Position = MoveTowards(Transform.Position, SpawnPos, PostStepPerFrame * Time.TimeScale);
            KeepBar(WalkingBarOffset);
            Face(left: true);
            if (++steps >= 2) Look?.SetBool(Run, true);
            yield return null;
        }
        Look?.SetBool(Run, false);
        KeepBar(BarOffset);
    }

    // Left of a monster that faces left, else right of it and turned to face it.
    private void StandBeside(Monster monster)
    {
        Transform.Position = SpotBeside(monster);
        Face(left: !FacesLeft(monster));
    }

    private static Vector3 SpotBeside(Monster monster)
    {
        var at = monster.Transform.Position;
        return at + new Vector3(FacesLeft(monster) ? -BesideTarget : BesideTarget, 0f, 0f);
    }

    private static bool FacesLeft(Monster monster) => monster.Transform.LocalScale.X < 0f;

    // The looks are drawn facing right; a soldier turned a half turn faces left.
    private void Face(bool left)
    {
        var scale = Transform.LocalScale;
        var x = left ? -MathF.Abs(scale.X) : MathF.Abs(scale.X);
        if (x != scale.X) Transform.LocalScale = scale with { X = x };
    }

    private void KeepBar(Vector3 offset)
    {
        if (healthBar.IsAlive()) healthBar!.Transform.Position = Transform.Position + offset;
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var gap = to - from;
        var length = gap.Length();
        return length <= maxStep || length == 0f ? to : from + gap / length * maxStep;
    }
}
