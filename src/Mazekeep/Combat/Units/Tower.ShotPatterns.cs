using System.Numerics;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;

namespace Mazekeep.Combat.Units;

public sealed partial class Tower
{
    // Entries of the range list a volley reaches besides the target: the shooter's third profession and its
    // beyond form, the magician hero's wide volley.
    private const int ShooterVolleyLast = 2, ShooterVolleyLastBeyond = 4, HeroMagicianVolleyLast = 7;

    private static readonly Vector2 ArcherThirdArrow = new(0f, -0.3f);

    // The shooter hero's burst, in firing order; every projectile goes for the target.
    private static readonly Vector2[] BurstOffsets =
    [
        new(-0.4f, 0f), new(-0.8f, 0f), new(0f, 0f), new(0.4f, 0f), new(0.8f, 0f),
    ];

    private static readonly Vector2[] BurstOffsetsBeyond =
    [
        new(-0.3f, 0f), new(-0.6f, 0f), new(-0.9f, 0f), new(0f, 0.4f), new(0f, -0.4f),
        new(0.3f, 0f), new(0.6f, 0f), new(0.9f, 0f), new(0f, -0.8f), new(0f, 0.8f),
    ];

    private bool Owns(PrefKey<int> skillKey) => Prefs.Read(skillKey) == 1;

    /// <summary>The shot of a normal attack cycle, by unit type; <paramref name="aim"/> is the target as it began.</summary>
    private void FireNormalPattern(Monster? aim)
    {
        switch (projectileNum)
        {
            case 6: FireArcherSpread(aim); break;
            case 11: FireShooterVolley(aim, Owns(HunterKeys.ShooterSkill[7])); break;
            case 12 or 13: if (beyond) FireVolley(aim, 1); else FireAt(aim); break;
            case 15: FireMagicianVolley(aim, Owns(HunterKeys.MagicSkill[5])); break;
            case 16: FireMagicianVolley(aim, Owns(HunterKeys.MagicSkill[6])); break;
            case 18: EarnGold(); break;
            case 19: if (beyond) FireVolley(aim, 2); else FireAt(aim); break;
            case 21: if (beyond) FireHeroSpread(aim, 0.5f, 0.7f, 1f); else FireAt(aim); break;
            case 24: FireVolley(aim, HeroMagicianVolleyLast); break;
            default: FireAt(aim); break;
        }
    }

    private void FireArcherSpread(Monster? aim)
    {
        FirePair(aim, 0.3f);
        if (Owns(HunterKeys.AcherSkill[5])) FireAt(aim, ArcherThirdArrow);
        if (beyond) FirePair(aim, 0.1f);
    }

    /// <summary>The target, then entries 0 to <paramref name="lastEntry"/>; nothing at all while the list is empty.</summary>
    private void FireVolley(Monster? aim, int lastEntry)
    {
        if (monsterList.Count == 0) return;
        FireAt(aim);
        for (var i = 0; i <= lastEntry; i++) FireAtEntry(i);
    }

    // The shooter's third profession; its skill reaches one entry further, the volley skill shot does not.
    private void FireShooterVolley(Monster? aim, bool withSkillExtra)
    {
        var last = beyond ? ShooterVolleyLastBeyond : ShooterVolleyLast;
        FireVolley(aim, last);
        if (withSkillExtra) FireAtEntry(last + 1);
    }

    // The magician's first two professions: their skill widens the volley by one entry.
    private void FireMagicianVolley(Monster? aim, bool skilled)
    {
        if (beyond) FireVolley(aim, skilled ? 2 : 1);
        else if (skilled) FireVolley(aim, 1);
        else FireAt(aim);
    }

    /// <summary>The archer hero's spread: pairs at the target, entry 0 and entry 1, each wider than the last.</summary>
    private void FireHeroSpread(Monster? aim, float targetGap, float firstGap, float secondGap)
    {
        if (monsterList.Count == 0) return;
        FirePair(aim, targetGap);
        FirePair(Entry(0), firstGap);
        FirePair(Entry(1), secondGap);
    }

    private void FireBurst(Monster? aim)
    {
        var offsets = beyond ? BurstOffsetsBeyond : BurstOffsets;
        for (var i = 0; i < offsets.Length; i++) FireAt(aim, offsets[i]);
    }

    // The thief's first profession shoots gold, not arrows.
    private void EarnGold()
    {
        var manager = CombatHost.Current;
        if (manager is null) return;
        var before = manager.Gold;
        if (beyond) manager.HunterGoldSkill2();
        else manager.HunterGoldSkill();
        Stats.Gold += manager.Gold - before;
    }
}
