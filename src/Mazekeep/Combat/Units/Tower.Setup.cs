using System.Globalization;
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Combat.Units;

public sealed partial class Tower
{
    /// <summary>
    /// Sets up a tower just taken from the pool on the cell the battle controller has chosen, from the stats the
    /// placing code handed over in the store.
    /// </summary>
    public void TESTTEST222()
    {
        var manager = CombatHost.Current;
        if (manager is null)
        {
            Log.Error($"Tower '{Name}': no battle controller to set up from");
            return;
        }
        SetUp(manager.SetUpCell, manager.SetUpWorld, manager.Tables, withBarracks: true);
    }

    /// <summary>The same set-up without the barracks steps.</summary>
    public void LoadHunterSpawn()
    {
        var manager = CombatHost.Current;
        if (manager is null)
        {
            Log.Error($"Tower '{Name}': no battle controller to set up from");
            return;
        }
        SetUp(manager.SetUpCell, manager.SetUpWorld, manager.Tables, withBarracks: false);
    }

    /// <summary>Set-up on a given cell; <paramref name="data"/> may be null, and the store is read directly then.</summary>
    public void SetUp(Point cell, Vector3 world, DataManager? data, bool withBarracks = true)
    {
        GridPosition = cell;
        worldPos_save = world;
        Transform.Position = world;
        reindex = Prefs.Read(UnitHandOverKeys.reindex);
        Stats.Clear();
        RegisterOnBoard();

        projectileNum = Prefs.Read(UnitHandOverKeys.ProjectileNum);
        Projectile = projectileType + projectileNum.ToString(CultureInfo.InvariantCulture);
        ReadHandOverStats(data);

        range = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<TowerRange>() : null;
        if (range is null) Log.Warning($"Tower '{Name}': no range trigger on the first child");
        else range.Bind(this);
        RangeSet();

        if (withBarracks && IsBarracks) SetUpBarracks(world);

        StartEnhanceSet();
        ShowNormalForm();
        pro = false;
        beyond = false;
        tower_level = 1;
        ClickPreprefs();

        canAttack = true;
        monsterList = new List<Monster>();
        target = null;
        StopAllRoutines();
        StartAttackCycle();

        if (!Prefs.Has(BattleKeys.a)) Prefs.Write(BattleKeys.a, 0);
        SkillSet();
        ydyd = 1;
        Prefs.Write(BattleKeys.isScriptStartCompleted, 1);
        isScriptStartCompleted = true;
    }

    /// <summary>Applies the class level bonus and the class skills again.</summary>
    public void StartEnhanceSet()
    {
        ProFessionLevelCheck();
        HunterSkill();
    }

    /// <summary>Files this tower on the battle's board under its cell; the battle controller provides the board.</summary>
    public void RegisterOnBoard() => BoardOrController?.AddTower(GridPosition, this);

    private void ReadHandOverStats(DataManager? data)
    {
        if (data.IsAlive())
        {
            data!.Initilaize(projectileNum, out damage, out projectileSpeed, out attackCooldown, out penetration);
            return;
        }
        damage = Prefs.Read(UnitHandOverKeys.save_Power);
        projectileSpeed = Prefs.Read(UnitHandOverKeys.save_PTSpeed);
        attackCooldown = Prefs.Read(UnitHandOverKeys.save_Pspeed);
        penetration = Prefs.Read(UnitHandOverKeys.penetration);
    }

    private void SetUpBarracks(Vector3 world)
    {
        Projectile = "Soldier1";
        if (Prefs.Read(HunterKeys.Sub_SKill[4]) == 1) Projectile = projectileType + "2";
        if (Prefs.Read(HunterKeys.Sub_SKill[10]) == 1) Projectile = projectileType + "3";
        if (towerRange is not null) towerRange.LocalScale = Vector3.One;
        soldierStandardPos = world;
        distance = SoldierDistance;
        projectileSpeed = Prefs.Read(UnitHandOverKeys.save_Pspeed);
        damage = Prefs.Read(UnitHandOverKeys.save_Power);
        CreateFirstSoldier();
    }

    /// <summary>Scales the range circle to the range of the unit type.</summary>
    public void RangeSet()
    {
        if (towerRange is null) return;
        if (TowerTypes.BaseRange(projectileNum) is not { } scale) return;
        if (projectileNum == 9 && beyond)
        {
            towerRange.LocalScale = new Vector3(scale + 5f, scale + 5f, 2f);
            return;
        }
        var orbKey = TowerTypes.RangeOrbKey(projectileNum);
        if (orbKey is { } key) scale += 0.5f * Prefs.Read(key);
        towerRange.LocalScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>
    /// Class level bonus of the five base types, from the class levels the menu sells (the never-written
    /// lower-case keys would leave four classes without it).
    /// </summary>
    public void ProFessionLevelCheck()
    {
        switch (projectileNum)
        {
            case 1: ClassBonus(HunterKeys.Acher_LevelForTowerCore, 3f, 4f); break;
            case 2: ClassBonus(HunterKeys.Shooter_LevelForTowerCore, 10f, 0f); break;
            case 3: ClassBonus(HunterKeys.Sword_LevelForTowerCore, 5f, 2f); break;
            case 4: ClassBonus(HunterKeys.Magician_LevelForTowerCore, 3f, 2f); break;
            case 5: ClassBonus(HunterKeys.Thief_LevelForTowerCore, 5f, 2f); break;
        }
    }

    private const string ClassLevelBonus = "ClassLevel";

    private void ClassBonus(PrefKey<int> levelKey, float damagePerLevel, float speedPerLevel)
    {
        var level = Prefs.Read(levelKey);
        damage += damagePerLevel * level;
        if (speedPerLevel > 0f) PurcentAs(speedPerLevel * level, ClassLevelBonus);
    }
}
