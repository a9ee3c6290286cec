using Mazekeep.Battle.Field;
using Mazekeep.Combat;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Shared;

namespace Mazekeep.Battle;

public sealed partial class GameManager
{
    /// <summary>Monsters on the field, in spawn order.</summary>
    [SimulationState]
    public readonly List<Monster> activeMonsters = new();

    /// <summary>Parent of health bars, armour-break markers and damage numbers.</summary>
    public Transform? prob;

    /// <summary>Template name of the armour-break marker.</summary>
    public string? PT_Rogue;

    private List<Node>? lastGoodRoute;

    public bool WaveActive => activeMonsters.Count > 0;

    /// <summary>The last route the finder produced that reached the goal; a failed search (a wall tested and
    /// taken back) leaves the finder's list empty, and a monster must still have somewhere to walk.</summary>
    public List<Node>? LastGoodRoute => lastGoodRoute;

    /// <summary>The route a monster takes at spawn or after a lap: the finder's current one, else the last good
    /// one, else a fresh search.</summary>
    public List<Node> MonsterRoute()
    {
        var finder = aStarAlgorithm;
        if (finder is null)
        {
            Log.Warning("No route finder in the battle; monsters keep the last good route");
            return lastGoodRoute ?? new List<Node>();
        }
        if (finder.FinalNodeList.Count > 0) return lastGoodRoute = finder.FinalNodeList;
        if (lastGoodRoute is not null) return lastGoodRoute;
        finder.PathFinding();
        if (finder.FinalNodeList.Count > 0) return lastGoodRoute = finder.FinalNodeList;
        Log.Warning(ASTARAL.NoRouteMessage);
        return finder.FinalNodeList;
    }

    /// <summary>Takes a released monster off the field; a monster not on it (already taken off, or cleared by
    /// the kill-all) changes nothing.</summary>
    public void RemoveMonster(Monster monster)
    {
        if (monster is null || !activeMonsters.Remove(monster)) return;
        OnMonsterRemoved(monster);
    }

    /// <summary>After a monster left the field: the wave end, map clear and hunting boss checks.</summary>
    partial void OnMonsterRemoved(Monster monster);
}
