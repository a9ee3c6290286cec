using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Battle;

// Growth of the selected hunter, bought with battle gold from the unit panel, and the hero slots it fills.
public sealed partial class GameManager
{
    public const int HeroSlotSold = 1;
    public const int HeroSlotStanding = 2;

    /// <summary>One level-up of the selected hunter.</summary>
    public void HunterLvUp()
    {
        var tower = SelectedTower();
        if (tower is not null)
        {
            value_LvUpCost = HunterPrices.LevelUp(tower.projectileNum, tower.tower_level);
            if (Pay(value_LvUpCost)) tower.HunterLevelUp();
        }
        TextChange();
    }

    /// <summary>Class change <paramref name="a"/> (6..25): the profession or hero of that unit type.</summary>
    public void HunterClassUp(int a)
    {
        if (HunterPrices.ClassChange(a) is { } price && SelectedTower() is { } tower)
        {
            var hunterType = HunterForms.ClassChangeCode(HunterForms.ClassOf(a));
            var ptn = HunterForms.FormOf(a);
            if (Fits(tower, hunterType, ptn) && !HeroAlreadyStands(a) && Pay(price))
            {
                tower.HunterUp(hunterType, ptn);
                tower.TextUp();
                if (HunterForms.IsHero(a)) HeroBought(a);
            }
        }
        TextChange();
    }

    /// <summary>Going beyond by button <paramref name="a"/> (1..10): buttons 2k − 1 and 2k serve class k.</summary>
    public void HunterClassBeyond(int a)
    {
        if (HunterPrices.Beyond(a) is { } price && SelectedTower() is { } tower)
        {
            var hunterType = HunterForms.BeyondCode((a - 1) / 2);
            if (Fits(tower, hunterType, 0) && Pay(price))
            {
                tower.HunterUp(hunterType, 0);
                tower.TextUp();
            }
        }
        TextChange();
    }

    /// <summary>Hero slots: 1..5 a hero was sold and may be bought again; 6..10 the hero of slot a − 5 was placed.</summary>
    public void HeroSetCheck2(int a)
    {
        switch (a)
        {
            case >= 1 and <= 5:
                SetHeroSlot(a, HeroSlotSold);
                if (a <= Button_Hero.Length) Button_Hero[a - 1].Interactable = true;
                break;
            case >= 6 and <= 10:
                SetHeroSlot(a - Tower.HeroPlacedCode, HeroSlotStanding);
                break;
            default:
                Log.Warning($"Hero slot code {a} is out of 1..10");
                break;
        }
    }

    /// <summary>Value of hero slot <paramref name="n"/> (1..5: archer, magician, swordsman, shooter, thief).</summary>
    public int HeroSlot(int n) => n switch
    {
        1 => value_setHero1,
        2 => value_setHero2,
        3 => value_setHero3,
        4 => value_setHero4,
        5 => value_setHero5,
        _ => 0,
    };

    private void SetHeroSlot(int n, int value)
    {
        switch (n)
        {
            case 1: value_setHero1 = value; break;
            case 2: value_setHero2 = value; break;
            case 3: value_setHero3 = value; break;
            case 4: value_setHero4 = value; break;
            case 5: value_setHero5 = value; break;
        }
    }

    /// <summary>Updates the saved record of the hunter on <paramref name="cell"/>.</summary>
    public void UpdateUnitLevel(Point cell, int level, int unitType, bool beyond)
    {
        FieldVersion++;
        foreach (var unit in placedUnits)
        {
            if (!new Point(unit.position.X, unit.position.Y).Equals(cell)) continue;
            unit.level = level;
            unit.projectilenum = unitType;
            unit.beyond = beyond;
            return;
        }
        Log.Warning($"No unit found at position {cell}");
    }

    /// <summary>The hunter on the selected cell, or null (logged) when none stands there; a barracks is no hunter.</summary>
    private Tower? SelectedTower()
    {
        if (Towers.TryGetValue(selectSpawnPos, out var tower) && tower.IsAlive() && !tower.IsBarracks) return tower;
        Log.Warning($"No hunter stands on the selected cell {selectSpawnPos}");
        return null;
    }

    private bool Fits(Tower tower, int hunterType, int ptn)
    {
        if (tower.CanChangeForm(hunterType, ptn)) return true;
        Log.Warning($"A hunter of type {tower.projectileNum} cannot take change {hunterType}, {ptn}");
        return false;
    }

    private bool HeroAlreadyStands(int heroType)
    {
        if (!HunterForms.IsHero(heroType)) return false;
        foreach (var tower in Towers.Values)
        {
            if (!tower.IsAlive() || tower.projectileNum != heroType || tower.IsBarracks) continue;
            Log.Warning($"The hero of type {heroType} already stands on the field");
            return true;
        }
        return false;
    }

    /// <summary>Takes <paramref name="price"/> gold, or shows the hunter warning and takes nothing.</summary>
    private bool Pay(int price)
    {
        if (InGameMony < price)
        {
            Warning_Hunter();
            return false;
        }
        InGameMony -= price;
        return true;
    }

    private void HeroBought(int heroType)
    {
        Prefs.Save();
        var button = TowerTypes.HeroSlot(heroType) - 1;
        if ((uint)button < (uint)Button_Hero.Length) Button_Hero[button].Interactable = false;
    }
}
