using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;

namespace Mazekeep.Combat.Units;

public sealed partial class Tower
{
    public const string TowerTag = "Tower";
    public const float AttackBuff = 200f;
    public const float AttackBuffSkilled = 100f;
    public const float SpeedBuff = 0.025f;
    public const float SpeedBuffSkilled = 0.015f;

    // Read at every buff and every release, so a skill bought in between changes what the release takes back.
    private bool AuraSkilled => Prefs.Read(HunterKeys.MagicSkill[7]) == 1;

    /// <summary>Receives one attack buff of a neighbouring aura unit.</summary>
    public void AtUpSkill()
    {
        Effect_ATUP?.SetActive(true);
        value_CheckBuffAT++;
        damage += AttackBuff + (AuraSkilled ? AttackBuffSkilled : 0f);
    }

    /// <summary>Receives one attack-speed buff; the buffs stack and may go below the usual floor.</summary>
    public void AtsUpSkill()
    {
        Effect_ATSSpeed?.SetActive(true);
        value_CheckBuffATs++;
        attackCooldown -= SpeedBuff + (AuraSkilled ? SpeedBuffSkilled : 0f);
    }

    /// <summary>Loses one attack buff; the effect stays while another source still buffs.</summary>
    public void AtreleaseSkill()
    {
        value_CheckBuffAT--;
        if (value_CheckBuffAT <= 0) Effect_ATUP?.SetActive(false);
        damage -= AttackBuff + (AuraSkilled ? AttackBuffSkilled : 0f);
    }

    /// <summary>Loses one attack-speed buff.</summary>
    public void AtreleaseSkill2()
    {
        value_CheckBuffATs--;
        if (value_CheckBuffATs <= 0) Effect_ATSSpeed?.SetActive(false);
        attackCooldown += SpeedBuff + (AuraSkilled ? SpeedBuffSkilled : 0f);
    }

    /// <summary>Gives the speed buff to every tower in the 3 × 3 cells around this one, itself included.</summary>
    public void BuffAS()
    {
        foreach (var neighbour in TowersAround()) neighbour.AtsUpSkill();
    }

    /// <summary>Gives the attack buff to every tower in the 3 × 3 cells around this one, itself included.</summary>
    public void BuffAt()
    {
        foreach (var neighbour in TowersAround()) neighbour.AtUpSkill();
    }

    /// <summary>Every tower in the 3 × 3 cells around a world point: within one unit on both axes.</summary>
    public static List<Tower> TowersAround(GameEngine engine, float x, float y)
    {
        var around = new List<Tower>();
        foreach (var o in engine.FindGameObjectsWithTag(TowerTag))
        {
            if (o.GetComponent<Tower>() is not { } t) continue;
            var p = o.Transform.Position;
            if (MathF.Abs(p.X - x) <= 1f && MathF.Abs(p.Y - y) <= 1f) around.Add(t);
        }
        return around;
    }

    private List<Tower> TowersAround() => TowersAround(Engine, Transform.Position.X, Transform.Position.Y);
}
