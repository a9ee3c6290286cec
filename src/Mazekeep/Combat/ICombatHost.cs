using System.Numerics;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Combat;

/// <summary>
/// The scene controller as the combat units see it: where their pool, bars and soldiers live, the gold and lives
/// they change, the routes monsters walk and the cell a unit is being set up on. Each fighting scene's controller
/// implements it; units find it through <see cref="CombatHost.Current"/>.
/// </summary>
public interface ICombatHost
{
    /// <summary>The scene's object pool: projectiles, bars, damage numbers, soldiers.</summary>
    ObjectManager? Pool { get; }

    /// <summary>Parent of health bars, mana bars, armour-break markers and damage numbers.</summary>
    Transform? BarLayer { get; }

    /// <summary>Where the soldiers of a barracks that levels up wait, folded away.</summary>
    Transform? SoldierLayer { get; }

    /// <summary>Template name of the armour-break marker.</summary>
    string? ArmourBreakMarker { get; }

    /// <summary>Monsters on the field, in spawn order.</summary>
    IReadOnlyList<Monster> Monsters { get; }

    /// <summary>The cell, and its world position, of the unit being set up now.</summary>
    Point SetUpCell { get; }

    Vector3 SetUpWorld { get; }

    /// <summary>The data tables a unit reads its hand-over stats through; null reads the store directly.</summary>
    DataManager? Tables { get; }

    /// <summary>The scene's gold.</summary>
    int Gold { get; }

    /// <summary>Kill gold of a monster; the scene applies its own bonuses.</summary>
    void MoneyChange(int a);

    /// <summary>Gold as it is, from a skill.</summary>
    void PlusInGameMoney(int a);

    /// <summary>The gold chance of one shot of the gold-shooting thief, and of the same thief gone beyond.</summary>
    void HunterGoldSkill();

    void HunterGoldSkill2();

    /// <summary>Health taken off a monster by a unit (or by nothing the scene counts as one, when null).</summary>
    void CreditHit(Tower? by, float dealt, bool killed);

    /// <summary>The full health a monster of <paramref name="templateHealth"/> spawns with in this scene.</summary>
    float SpawnHealth(Monster monster, float templateHealth);

    /// <summary>Where the monster appears; false leaves it where the spawner put it.</summary>
    bool TrySpawnPoint(Monster monster, out Vector3 point);

    /// <summary>The route the monster walks, at spawn and after each lap; the monster keeps the list object.</summary>
    List<Node> RouteFor(Monster monster);

    /// <summary>Whether the monster, at the end of its route, stands at the goal.</summary>
    bool IsAtGoal(Monster monster);

    /// <summary>The monster reached the goal: it costs lives. True when it walks its route again, false when the
    /// scene took it off the field.</summary>
    bool MonsterReachedGoal(Monster monster);

    /// <summary>A released monster leaves the field.</summary>
    void RemoveMonster(Monster monster);
}
