/*
 * Puts a stored hunter back on the field by replaying its growth instead of setting its final
 * state. The five per-class loaders only fix the unit type; LoadHunter computes that class's
 * stats, leaves them in the battle's shared fields and the stored hand-over, and only then spawns
 * the unit. Buffs, level-ups, class change and beyond follow in that order.
 */
using System.Numerics;
using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Units;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Battle;

public sealed partial class GameManager
{
    public void LoadAcher(float x, float y, int level, int ptn, bool beyond) => LoadHunter(1, x, y, level, ptn, beyond);
    public void LoadShooter(float x, float y, int level, int ptn, bool beyond) => LoadHunter(2, x, y, level, ptn, beyond);
    public void Loadknight(float x, float y, int level, int ptn, bool beyond) => LoadHunter(3, x, y, level, ptn, beyond);
    public void LoadMagiction(float x, float y, int level, int ptn, bool beyond) => LoadHunter(4, x, y, level, ptn, beyond);
    public void LoadThief(float x, float y, int level, int ptn, bool beyond) => LoadHunter(5, x, y, level, ptn, beyond);

    /// <summary>
    /// Rebuilds a stored hunter of class <paramref name="unitType"/>: placed with the class's bought stats, then its
    /// levels, profession and beyond replayed one by one.
    /// </summary>
    public Tower? LoadHunter(int unitType, float x, float y, int level, int ptn, bool beyond)
    {
        // An unknown class returns here, before any shared field or the hand-over is overwritten.
        if (HunterPurchase.ComputeForRestore(Prefs, unitType) is not { } stats)
        {
            Log.Error($"No hunter class for unit type {unitType}");
            return null;
        }
        // Check_buff looks the new hunter up in Towers by selectSpawnPos, so the position must be
        // set before it runs.
        pos = new Point(x, y);
        worldPos = new Vector3(x, y, 0f);
        selectSpawnPos = save_SelectSpawnPos = pos;
        Plus_Power = save_Power = stats.Power;
        Plus_Pspeed = save_Pspeed = stats.AttackInterval;
        Plus_penetration = penetration = stats.Penetration;
        save_PTSpeed = stats.ProjectileSpeed;
        HunterPurchase.WriteHandOver(Prefs, stats);

        var tower = SpawnTower(stats.TemplateName);
        if (tower is null) return null;
        tower.ShowRange(true);
        value_hunterspawn = true;
        Check_buff();
        // Level 4 makes three calls (2, 3, 4); level 1 or lower makes none.
        for (var i = 2; i <= level; i++) tower.HunterLevelUp2();
        var cls = unitType - 1;
        // Unit type 3 gives cls 2; a ptn below the first profession, or of another class, skips
        // the class change.
        if (ptn >= HunterForms.FirstProfessionType && HunterForms.ClassOf(ptn) == cls)
            tower.HunterUp2(HunterForms.ClassChangeCode(cls), HunterForms.FormOf(ptn));
        if (beyond) tower.HunterUp2(HunterForms.BeyondCode(cls), 0);
        return tower;
    }
}
