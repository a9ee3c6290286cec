using System.Globalization;
using System.Numerics;
using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Battle;

// The barracks in battle: its card of the unit panel, the reinforcement of its soldiers, and its restore.
public sealed partial class GameManager
{
    /// <summary>The barracks' card follows the five class cards in <see cref="UnderBar_ProFession"/>.</summary>
    public const int BarracksCard = 5;

    public Text? Text_BarracksLV, Text_SoldierHealth, Text_HoldLimit, Text_ReinforceGold;

    /// <summary>The barracks card of the build bar and its lock; it opens and closes with the swordsman's.</summary>
    public Button? Button_Barracks;
    public GameObject? Panel_Button_Barracks;

    /// <summary>The soldier's three looks on the card, one shown.</summary>
    public GameObject[] Image_Soldier = Array.Empty<GameObject>();

    /// <summary>Shows a barracks on its card: level, soldier health, how many monsters its soldier holds, the next reinforcement.</summary>
    public void BarracksTextChange(Tower barracks)
    {
        value_LvUpCost = BarracksPurchase.Reinforce(barracks.tower_level);
        CloseClassChange();
        for (var i = 0; i < UnderBar_ProFession.Length; i++) UnderBar_ProFession[i]?.SetActive(i == BarracksCard);
        if (Text_BarracksLV is not null) Text_BarracksLV.Value = "Lv." + Number(barracks.tower_level);
        if (Text_SoldierHealth is not null) Text_SoldierHealth.Value = " " + Shortest(barracks.attackCooldown);
        // Once fighting, a soldier takes one more monster than its limit.
        if (Text_HoldLimit is not null) Text_HoldLimit.Value = " " + Number(SoldierHoldLimit.Of(Prefs) + 1);
        if (Text_ReinforceGold is not null) Text_ReinforceGold.Value = Number(value_LvUpCost) + "G";
        var look = SoldierLookOf(barracks);
        for (var i = 0; i < Image_Soldier.Length; i++) Image_Soldier[i]?.SetActive(i == look - 1);
    }

    /// <summary>The selected barracks' reinforcement: 500 more health for its soldiers, the one standing included.</summary>
    public void BarracksLvUp()
    {
        if (SelectedBarracks() is { } barracks)
        {
            value_LvUpCost = BarracksPurchase.Reinforce(barracks.tower_level);
            if (Pay(value_LvUpCost))
            {
                Reinforce(barracks);
                barracks.SaveHunterDetail();
                barracks.ShowGrowth(GrowthKind.LevelUp);
                barracks.TextUp();
            }
        }
        TextChange();
    }

    /// <summary>Rebuilds a stored barracks with its reinforcements, without charging for them.</summary>
    public Tower? LoadBarracks(float x, float y, int level)
    {
        pos = new Point(x, y);
        worldPos = new Vector3(x, y, 0f);
        selectSpawnPos = save_SelectSpawnPos = pos;
        var stats = BarracksPurchase.Stats;
        Plus_Power = save_Power = stats.Power;
        Plus_Pspeed = save_Pspeed = stats.AttackInterval;
        Plus_penetration = penetration = stats.Penetration;
        save_PTSpeed = stats.ProjectileSpeed;
        HunterPurchase.WriteHandOver(Prefs, stats);
        var barracks = SpawnTower(stats.TemplateName);
        if (barracks is null) return null;
        barracks.ShowRange(true);
        value_hunterspawn = true;
        Check_buff();
        for (var i = 2; i <= level; i++) Reinforce(barracks);
        return barracks;
    }

    private static void Reinforce(Tower barracks)
    {
        barracks.EnhaceSoilder_HP2(BarracksPurchase.ReinforceHealth);
        barracks.tower_level++;
        foreach (var soldier in barracks.Soldiers.Values)
            if (soldier.IsAlive()) soldier.HPSet();
    }

    /// <summary>The barracks card follows the swordsman's, whatever opened or closed that one.</summary>
    private void MatchBarracksButton()
    {
        var swordsman = BarracksPurchase.OpensWithUnitType - 1;
        if (Button_Barracks is not null && swordsman < Button_Hunter.Length)
            Button_Barracks.Interactable = Button_Hunter[swordsman].Interactable;
        if (Panel_Button_Barracks is not null && swordsman < Panel_Button_Hunter.Length)
            Panel_Button_Barracks.SetActive(Panel_Button_Hunter[swordsman].ActiveSelf);
    }

    private Tower? SelectedBarracks()
    {
        if (Towers.TryGetValue(selectSpawnPos, out var tower) && tower.IsAlive() && tower.IsBarracks) return tower;
        Log.Warning($"No barracks stands on the selected cell {selectSpawnPos}");
        return null;
    }

    /// <summary>The look (1..3) of the soldiers a barracks fields, from the name of their template.</summary>
    private static int SoldierLookOf(Tower barracks)
    {
        var name = barracks.Projectile;
        return name.Length > 0 && int.TryParse(name.AsSpan(name.Length - 1), NumberStyles.None, CultureInfo.InvariantCulture, out var look)
            && look is >= 1 and <= 3 ? look : 1;
    }
}
