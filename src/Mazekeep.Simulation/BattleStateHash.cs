using Mazekeep.Battle;
using Mazekeep.Units;

namespace Mazekeep.Simulation;

/// <summary>
/// A 64-bit FNV-1a digest of what a battle is at one moment: the counters, gold and lives, every monster's place
/// and health in field order, every hunter's place, form and stats in cell order. Floats go in by their bits, so
/// two battles hash alike only when they are the same bit for bit.
/// </summary>
public static class BattleStateHash
{
    private const ulong Offset = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;

    public static ulong Of(GameManager battle)
    {
        var h = Offset;
        Add(ref h, battle.current_Wave);
        Add(ref h, battle.InGameMony);
        Add(ref h, battle.InGamelife);
        Add(ref h, battle.activeMonsters.Count);
        foreach (var monster in battle.activeMonsters)
        {
            var p = monster.Transform.Position;
            Add(ref h, p.X);
            Add(ref h, p.Y);
            Add(ref h, monster.currentHealth);
            Add(ref h, monster.currentNodeIndex);
        }
        var towers = new List<Tower>(battle.Towers.Values);
        towers.Sort(static (a, b) => Compare(a, b));
        Add(ref h, towers.Count);
        foreach (var tower in towers)
        {
            var p = tower.Transform.Position;
            Add(ref h, p.X);
            Add(ref h, p.Y);
            Add(ref h, tower.projectileNum);
            Add(ref h, tower.tower_level);
            Add(ref h, tower.damage);
            Add(ref h, tower.attackCooldown);
            Add(ref h, tower.value_mana);
        }
        return h;
    }

    private static int Compare(Tower a, Tower b)
    {
        var pa = a.Transform.Position;
        var pb = b.Transform.Position;
        var byX = pa.X.CompareTo(pb.X);
        return byX != 0 ? byX : pa.Y.CompareTo(pb.Y);
    }

    private static void Add(ref ulong h, float value) => Add(ref h, BitConverter.SingleToInt32Bits(value));

    private static void Add(ref ulong h, int value)
    {
        for (var i = 0; i < 4; i++)
        {
            h ^= (byte)(value >> (8 * i));
            h *= Prime;
        }
    }
}
