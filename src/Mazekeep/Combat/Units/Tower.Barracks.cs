using System.Collections;
using System.Numerics;
using Mazekeep.Combat.Templates;
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;

namespace Mazekeep.Combat.Units;

// The barracks side of a tower: it never shoots, it keeps soldier 1 on the field and fields a new one after a death.
public sealed partial class Tower
{
    public const int FirstSoldier = 1;
    public const float SoldierRespawnSeconds = 3f;
    public const float SoldierPenetration = 10f;
    public const float SoldierDistance = 0.5f;
    public const float FoldedSoldierScale = 40f;

    /// <summary>The barracks' soldiers by index.</summary>
    public Dictionary<int, Soldier> Soldiers { get; } = new();

    /// <summary>Soldier number 1's object.</summary>
    public GameObject? s1;

    /// <summary>The rally point of the soldiers.</summary>
    public Vector3 soldierStandardPos;
    public float distance;

    // Set while a sale lets the soldiers go, so none of them fields a new one.
    private bool dismissingSoldiers;

    partial void CreateFirstSoldier()
    {
        dismissingSoldiers = false;
        StartRoutine(CreateSoldier(FirstSoldier, worldPos_save, haveTimer: false, isLevelUp: false, target: null));
    }

    /// <summary>Fields one soldier at the barracks, after three seconds of real time when it replaces a fallen one.</summary>
    public IEnumerator CreateSoldier(int index, Vector3 pos, bool haveTimer, bool isLevelUp, Monster? target)
    {
        if (haveTimer && !isLevelUp) yield return new WaitForSeconds(SoldierRespawnSeconds * Time.TimeScale);
        if (Soldiers.TryGetValue(index, out var standing) && standing.IsAlive())
        {
            Log.Warning($"Barracks '{Name}' already has soldier {index}; no second one is fielded");
            yield break;
        }
        var soldier = TakeSoldier();
        if (soldier is null) yield break;
        var bar = Pool?.GetObject(MonsterHudTemplates.HealthBarName)?.GetComponent<HealthBar>();
        var prob = PrObject ??= CombatHost.Current?.BarLayer;
        if (bar is not null)
        {
            if (prob is not null && prob.GameObject.IsAlive()) bar.Transform.SetParent(prob);
            bar.Attach(soldier.GameObject);
        }
        if (isLevelUp && target is not null)
        {
            soldier.Target = target;
            soldier.isMoved = true;
        }
        soldier.Transform.Position = Transform.Position;
        soldier.healthBar = bar;
        soldier.SoldierIndex = index;
        soldier.SpawnPos = pos;
        Soldiers[index] = soldier;
        soldier.Initialize(this, !isLevelUp, attackCooldown);
        soldier.HPRESET(attackCooldown);
        if (Prefs.Read(UnwrittenKeys.Fold1) == 1) Fold(soldier);
        if (index == FirstSoldier) s1 = soldier.GameObject;
    }

    /// <summary>Soldier 1 comes back, always after the delay and never as a level-up; other soldiers do not.</summary>
    public void RecreateSoldier(int index, bool haveTimer, bool isLevelUp, Monster? target)
    {
        if (index != FirstSoldier || dismissingSoldiers || !GameObject.ActiveInHierarchy) return;
        StartRoutine(CreateSoldier(FirstSoldier, worldPos_save, haveTimer: true, isLevelUp: false, target));
    }

    /// <summary>Moves the rally point; the soldiers walk to the posts around it in the order of their numbers.</summary>
    public void ChangeSoldierPos(Vector3 pos)
    {
        soldierStandardPos = pos;
        var posts = SoldierPosts.Around(pos);
        var k = 0;
        foreach (var index in SoldierOrder())
        {
            if (k >= posts.Length) break;
            var soldier = Soldiers[index];
            if (!soldier.IsAlive() || !soldier.GameObject.ActiveInHierarchy) continue;
            soldier.SpawnPos = posts[k++];
            soldier.ChangePos();
        }
    }

    /// <summary>A released soldier leaves the barracks' list; a newer soldier of the same number stays.</summary>
    public void ForgetSoldier(int index, Soldier soldier)
    {
        if (Soldiers.TryGetValue(index, out var listed) && ReferenceEquals(listed, soldier)) Soldiers.Remove(index);
        if (ReferenceEquals(s1, soldier.GameObject)) s1 = null;
    }

    /// <summary>Tells the figure's animation to leave its attack state.</summary>
    public void Attackfalse()
    {
        var animator = TowerSet?.GetComponent<Animator>();
        if (animator is null) return;
        animator.ResetTrigger(TowerFigureStates.Attack);
        if (animator.IsInState(TowerFigureStates.Attack)) animator.Play(TowerFigureStates.Idle);
    }

    /// <summary>The older removal, with no caller in battle: the same as a sale.</summary>
    public void Release() => TestRelease();

    // A sale: soldier 1 goes first, then every soldier still standing; none of them is fielded again.
    partial void ReleaseSoldiers()
    {
        dismissingSoldiers = true;
        if (s1.IsAlive() && s1!.GetComponent<Soldier>() is { } first) first.Release(haveTimer: true, isLevelUp: false);
        foreach (var index in SoldierOrder())
            if (Soldiers.TryGetValue(index, out var soldier) && soldier.IsAlive() && soldier.GameObject.ActiveInHierarchy)
                soldier.Release(haveTimer: false, isLevelUp: false);
        Soldiers.Clear();
        s1 = null;
    }

    private int[] SoldierOrder()
    {
        var order = Soldiers.Keys.ToArray();
        Array.Sort(order);
        return order;
    }

    private Soldier? TakeSoldier()
    {
        var obj = Pool?.GetObject(Projectile);
        var soldier = obj?.GetComponent<Soldier>();
        if (soldier is not null) return soldier;
        Log.Error($"Barracks '{Name}': the pool gave no soldier '{Projectile}'");
        if (obj is not null) Pool!.ReleaseObject(obj);
        return null;
    }

    private void Fold(Soldier soldier)
    {
        var folder = CombatHost.Current?.SoldierLayer;
        if (folder is not null) soldier.Transform.SetParent(folder, keepWorldPosition: true);
        soldier.Transform.LocalScale = new Vector3(FoldedSoldierScale, FoldedSoldierScale, 1f);
    }
}
