namespace Mazekeep.Combat.Units;

/// <summary>How armour class, armour and penetration shape the damage of one hit.</summary>
public static class ArmourRules
{
    /// <summary>Damage after the armour class factor. The 0.3 and 0.7 factors are taken as tenths, so the
    /// rounding matches the damage numbers players know.</summary>
    public static float AfterClass(float damage, int bossNum, int boss)
    {
        var physical = boss == DamageClasses.Physical;
        var magical = boss == DamageClasses.Magical;
        return bossNum switch
        {
            1 when magical => damage / 10f * 3f,
            2 when physical => damage / 10f * 3f,
            3 when physical || magical => damage * 0.5f,
            4 when magical => damage / 10f * 7f,
            5 when physical => damage / 10f * 7f,
            _ => damage,
        };
    }

    /// <summary>Damage after armour: only armour above the penetration counts, and then a hit does at least 1.</summary>
    public static float AfterArmour(float damage, float armour, float penetration)
    {
        var r = armour - penetration;
        if (r <= 0f) return damage;
        var d = damage - r * damage / 100f;
        return d <= 0f ? 1f : d;
    }
}
