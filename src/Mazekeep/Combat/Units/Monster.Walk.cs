using System.Collections;
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Combat.Units;

public sealed partial class Monster
{
    public const float HardHealthFactor = 1.5f;
    public const float GrowStartSize = 0.1f;
    public const float GrowRate = 1.3f;
    public const float GrowStepSeconds = 0.01f;
    public const float NodeReachedDistance = 0.1f;
    public const float StallSeconds = 5f;
    public static readonly Vector3 BarOffset = new(0f, -0.2f, 0f);
    public static readonly Vector3 MarkerOffset = new(0.4f, -0.2f, 0f);

    private float facing = 1f;
    private Routine? walkRoutine;

    /// <summary>Called once by the spawner after the health bar is attached: full health, the current route,
    /// the map's spawn point, then the monster grows into view and walks.</summary>
    public void Spawn()
    {
        StartLife();
        health = Manager?.SpawnHealth(this, templateHealth) ?? templateHealth;
        currentHealth = health;
        if (healthBar.IsAlive())
        {
            healthBar!.Attach(GameObject);
            healthBar.value_hp = healthBar.value_MaxHp = (int)health;
            healthBar.SetFill(1f);
            healthBar.UpdateValue();
        }
        path = Manager?.RouteFor(this) ?? new List<Node>();
        PlaceAtSpawnPoint();
        StartRoutine(Grow());
        walkRoutine = StartRoutine(Walk());
    }

    // A pooled object may come back for another life: nothing of the last one carries over.
    private void StartLife()
    {
        StopAllRoutines();
        CancelInvoke();
        isDead = false;
        released = false;
        currentNodeIndex = 0;
        Monster_PT = templateArmour;
        PT_set = PT_set2 = false;
        burnBy = null;
        speed = speedset;
        sets = SlowOff;
        DDamage = 0f;
        moveStop = false;
        canAttack = true;
        TargetSoldiers.Clear();
        walkRoutine = null;
        facing = 1f;
    }

    /// <summary>Where monsters of a map appear, beside the finder's start cell; false for a map without a rule.</summary>
    public static bool TrySpawnPoint(int map, GridPoint start, out Vector3 point)
    {
        point = map switch
        {
            1 or 3 => new Vector3(start.X - 1, start.Y, 0f),
            2 => new Vector3(start.X, start.Y + 1, 0f),
            4 or 5 => new Vector3(start.X, start.Y, 0f),
            _ => default,
        };
        return map is >= 1 and <= 5;
    }

    private void PlaceAtSpawnPoint()
    {
        if (Manager is { } m && m.TrySpawnPoint(this, out var point)) Transform.Position = point;
    }

    private IEnumerator Grow()
    {
        var step = new WaitForSeconds(GrowStepSeconds);
        var progress = 0f;
        while (progress <= 1f)
        {
            SetSize(GrowStartSize + (1f - GrowStartSize) * Math.Clamp(progress, 0f, 1f));
            progress += Time.DeltaTime * GrowRate;
            yield return step;
        }
        SetSize(1f);
    }

    // Facing flips the sign of the horizontal scale and keeps its size, so turning never cuts the growth short.
    private void SetSize(float size) => Transform.LocalScale = new Vector3(facing * size, size, 1f);

    private void Face(float nodeX, float x)
    {
        if (nodeX < x) facing = -1f;
        else if (nodeX > x) facing = 1f;
        else return;
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { X = facing * MathF.Abs(scale.X) };
    }

    private IEnumerator Walk()
    {
        destination2 = Transform.Position;
        anim?.SetBool(MonsterIdle, false);
        var m = Manager;
        if (healthBar.IsAlive()) healthBar!.Transform.SetParent(m?.BarLayer, keepWorldPosition: true);
        EnsureMarker(m);
        while (!isDie && !moveStop && currentNodeIndex < path.Count)
        {
            var node = path[currentNodeIndex];
            var here = Transform.Position;
            if (healthBar.IsAlive()) healthBar!.Transform.Position = here + BarOffset;
            if ((PT_set || PT_set2) && hudPT.IsAlive())
            {
                hudPT!.Transform.Position = here + MarkerOffset;
                hudPT.SetActive(true);
            }
            if (Vector2.Distance(new Vector2(here.X, here.Y), new Vector2(node.x, node.y)) <= NodeReachedDistance) currentNodeIndex++;
            Face(node.x, here.X);
            var step = MathF.Max(0f, speed * Time.TimeScale);
            Transform.Position = MoveTowards(here with { Z = 0f }, new Vector3(node.x, node.y, 0f), step);
            yield return null;
        }
        if (moveStop)
        {
            anim?.SetBool(MonsterIdle, true);
            anim?.SetBool(MonsterDown, false);
        }
        if (isDie || m is null || !m.IsAtGoal(this)) yield break;
        if (!m.MonsterReachedGoal(this)) yield break;
        PlaceAtSpawnPoint();
        currentNodeIndex = 0;
        path = m.RouteFor(this);
        walkRoutine = StartRoutine(Walk());
    }

    // A hold let go within a frame never stopped the walk; starting a second one would double the pace.
    private void ResumeWalk()
    {
        if (walkRoutine is { IsDone: false }) return;
        walkRoutine = StartRoutine(Walk());
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var gap = to - from;
        var length = gap.Length();
        return length <= maxStep || length == 0f ? to : from + gap / length * maxStep;
    }

    // The marker is made once per monster; later walks (after a lap) keep it.
    private void EnsureMarker(ICombatHost? m)
    {
        if (hudPT.IsAlive() || m?.ArmourBreakMarker is not { } template) return;
        if (!Engine.Templates.Contains(template))
        {
            Log.Warning($"Monster '{Name}': no armour-break marker template '{template}'");
            return;
        }
        hudPT = Engine.Templates.Instantiate(template, m.BarLayer);
        hudPT?.SetActive(false);
    }

    /// <summary>Starts the stall check: a monster still on the spot where its walk began 5 seconds later dies
    /// there (no kill counter).</summary>
    public void DelayMonster() => StartRoutine(StallCheck());

    private IEnumerator StallCheck()
    {
        yield return new WaitForSeconds(StallSeconds);
        var here = Transform.Position;
        if ((here - destination2).Length() < 1e-5f && BeginDeath()) Sound?.SoundPlay_MonsterDead();
        destination2 = here;
    }
}
