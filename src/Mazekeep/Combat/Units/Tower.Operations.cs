using System.Numerics;

namespace Mazekeep.Combat.Units;

// Stat operations that scene controls, artifacts, totems and short skills bind to; no battle code calls them.
public sealed partial class Tower
{
    public const float CannonSkillCooldown = 0.7f;
    public const float CannonSkillCooldownBeyond = 0.4f;
    public const float EnhanceRange = 0.3f;
    public const float StoppedCooldown = 1000f;

    // The cool-down the cannon skill replaced, kept while it lasts so a second call cannot lose it.
    private float? cannonSavedCooldown;

    public void PlusAT(float a) => damage += a;

    public void MinusAT(float a) => damage -= a;

    public void PlusPT(float a) => penetration += a;

    public void MinusPT(float a) => penetration -= a;

    /// <summary>Adds <paramref name="a"/> % of the damage (truncated) under the unnamed slot.</summary>
    public void PurcentAT(float a) => PurcentAT(a, UnnamedSkill);

    /// <summary>Takes back what <see cref="PurcentAT(float)"/> added.</summary>
    public void Minus_PurcentAT() => Minus_PurcentAT(UnnamedSkill);

    /// <summary>A totem's attack bonus, <paramref name="a"/> % of the damage, added up in <see cref="saveTotmeAT"/>.</summary>
    public void TotemAT(float a)
    {
        var bonus = TruncatedPercentOfDamage(a);
        damage += bonus;
        saveTotmeAT += bonus;
    }

    /// <summary>A totem's speed bonus; what it really took off is kept in <see cref="saveTotmeATS"/>.</summary>
    public void TotmemAs(float a)
    {
        PurcentAs(a, TowerSkillNames.Totem);
        saveTotmeATS = Save_as;
    }

    public void CannonSkill()
    {
        cannonSavedCooldown ??= attackCooldown;
        Save_as = cannonSavedCooldown.Value;
        attackCooldown = beyond ? CannonSkillCooldownBeyond : CannonSkillCooldown;
    }

    public void Reset_CannonSkill()
    {
        if (cannonSavedCooldown is not { } saved) return;
        attackCooldown = Math.Max(saved, MinimumCooldown);
        cannonSavedCooldown = null;
    }

    public void EnhaceACher_AT()
    {
        if (projectileNum is 2 or 8 or 11 or 15) damage += 100f;
    }

    public void EnhaceACher_AS()
    {
        if (projectileNum is 2 or 8 or 11 or 15) PurcentAs(30f, TowerSkillNames.EnhanceSpeed);
    }

    public void EnhaceACher_Range()
    {
        if (projectileNum is 2 or 8 or 11 or 15) WidenRange(EnhanceRange);
    }

    public void EnhaceShooter_AT()
    {
        if (projectileNum is not (6 or 7 or 12 or 16)) return;
        WidenRange(-0.5f);
        PurcentAT(70f, TowerSkillNames.EnhanceAttack);
    }

    public void EnhaceSoilder_AT()
    {
        if (IsBarracks) damage += 200f;
    }

    /// <summary>For a barracks the cool-down field is its soldiers' health.</summary>
    public void EnhaceSoilder_HP() => EnhaceSoilder_HP2(500f);

    public void EnhaceSoilder_HP2(float a)
    {
        if (IsBarracks) attackCooldown += a;
    }

    public void EnhaceMagic_AT()
    {
        if (MagicEnhanced) damage += 100f;
    }

    public void EnhaceMagic_Range()
    {
        if (MagicEnhanced) WidenRange(EnhanceRange);
    }

    private bool MagicEnhanced => projectileNum is 1 or 4 or 5 or 17 or 18 or 21 or 22 or 23;

    public void EnhaceSwordMaster_AT()
    {
        if (SwordMasterEnhanced) PurcentAT(50f, TowerSkillNames.EnhanceAttack);
    }

    public void EnhaceSwordMaster_AS()
    {
        if (SwordMasterEnhanced) PurcentAs(30f, TowerSkillNames.EnhanceSpeed);
    }

    private bool SwordMasterEnhanced => projectileNum is 9 or 13 or 14 or 17 or 18 or 23;

    public void AcherArtipect(int DamagePlus, int source) => Artifact(1, DamagePlus, source);

    public void ShooterArtipect(int DamagePlus, int source) => Artifact(2, DamagePlus, source);

    public void SwrodArtipect(int DamagePlus, int source) => Artifact(3, DamagePlus, source);

    public void MagicArtipect(int DamagePlus, int source) => Artifact(4, DamagePlus, source);

    public void ThiefArtipect(int DamagePlus, int source) => Artifact(5, DamagePlus, source);

    /// <summary>An artifact of one base type: 1 damage, 2 damage %, 3 speed %, 4 penetration, 5 range in tenths.</summary>
    private void Artifact(int baseType, int amount, int source)
    {
        if (projectileNum != baseType) return;
        switch (source)
        {
            case 1: damage += amount; break;
            case 2: PurcentAT(amount, TowerSkillNames.Artifact); break;
            case 3: PurcentAs(amount, TowerSkillNames.Artifact); break;
            case 4: penetration += amount; break;
            case 5: WidenRange(amount / 10); break;
        }
    }

    /// <summary>Bound to the orb button of the scene; the orbs act through the purchase bonus, so it changes nothing.</summary>
    public void orbSkill() { }

    private float TruncatedPercentOfDamage(float percent) => MathF.Truncate(damage / 10f * percent / 10f);

    /// <summary>Widens (or narrows) the range circle in place; the next <see cref="RangeSet"/> replaces it.</summary>
    private void WidenRange(float amount)
    {
        if (towerRange is null) return;
        var s = towerRange.LocalScale;
        towerRange.LocalScale = new Vector3(s.X + amount, s.Y + amount, s.Z);
    }
}
