using System.Numerics;
using Mazekeep.Combat;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Battle;

/// <summary>The battle as its units see it: the maze route, the map's spawn point and goal, the battle's gold
/// rules and account.</summary>
public sealed partial class GameManager : ICombatHost
{
    ObjectManager? ICombatHost.Pool => objectManager;
    Transform? ICombatHost.BarLayer => prob;
    Transform? ICombatHost.SoldierLayer => prob2;
    string? ICombatHost.ArmourBreakMarker => PT_Rogue;
    IReadOnlyList<Monster> ICombatHost.Monsters => activeMonsters;
    Point ICombatHost.SetUpCell => pos;
    Vector3 ICombatHost.SetUpWorld => worldPos;
    DataManager? ICombatHost.Tables => dataManager;
    int ICombatHost.Gold => InGameMony;

    float ICombatHost.SpawnHealth(Monster monster, float templateHealth) =>
        Prefs.Read(BattleKeys.HardMode) == 1 ? templateHealth * Monster.HardHealthFactor : templateHealth;

    bool ICombatHost.TrySpawnPoint(Monster monster, out Vector3 point)
    {
        point = default;
        var finder = aStarAlgorithm;
        return finder is not null && Monster.TrySpawnPoint(Prefs.Read(BattleKeys.Map), finder.startPos, out point);
    }

    List<Node> ICombatHost.RouteFor(Monster monster) => MonsterRoute();

    bool ICombatHost.IsAtGoal(Monster monster)
    {
        var finder = aStarAlgorithm;
        if (finder is null) return false;
        var here = monster.Transform.Position;
        return MathF.Round(here.X, MidpointRounding.ToEven) == finder.targetPos.X
               && MathF.Round(here.Y, MidpointRounding.ToEven) == finder.targetPos.Y;
    }

    // A monster at the maze's goal costs lives and walks the route again from the spawn.
    bool ICombatHost.MonsterReachedGoal(Monster monster)
    {
        Ledger.LivesTaken(monster.monsterIndex, monster.price);
        MinusLife(monster.price);
        return true;
    }
}
