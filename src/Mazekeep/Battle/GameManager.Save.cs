using System.Globalization;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;

namespace Mazekeep.Battle;

public sealed partial class GameManager
{
    /// <summary>Writes the hero slots, the counters, lives and gold of the battle and saves the store.</summary>
    public void DataSave()
    {
        SetHeroDataSave();
        WriteWaveLabels();
        Prefs.Write(BattleKeys.current_Wave, current_Wave);
        Prefs.Write(BattleKeys.InGamelife, InGamelife);
        Prefs.Write(BattleKeys.InGameMony, InGameMony);
        if (!IsRestoring) SaveLedger();
        Prefs.Save();
    }

    /// <summary>A sold hero (slot 1) is free again; a hero on the field (slot 2) is stored as standing.</summary>
    public void SetHeroDataSave()
    {
        ReadOnlySpan<int> slots = [value_setHero1, value_setHero2, value_setHero3, value_setHero4, value_setHero5];
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] == 1) Prefs.Write(BattleKeys.SetHero[i + 1], 0);
            else if (slots[i] == 2) Prefs.Write(BattleKeys.SetHero[i + 1], 1);
        }
    }

    public void SaveTiles()
    {
        // While stored walls come back one by one, the list is partial: the stored battle stays as it is.
        if (IsRestoring) return;
        Log.Info("저장 완료");
        var entries = new string[placedTiles.Count];
        for (var i = 0; i < entries.Length; i++)
        {
            var t = placedTiles[i];
            entries[i] = string.Create(CultureInfo.InvariantCulture, $"{t.position.x},{t.position.y},{t.tileType}");
        }
        Prefs.Write(BattleKeys.TilesData, string.Join("|", entries));
        Prefs.Save();
    }

    public void SaveUnits()
    {
        if (IsRestoring) return;
        var entries = new string[placedUnits.Count];
        for (var i = 0; i < entries.Length; i++)
        {
            var u = placedUnits[i];
            entries[i] = string.Create(CultureInfo.InvariantCulture,
                $"{u.position.X:R},{u.position.Y:R},{u.unitType},{u.level},{u.projectilenum},{(u.beyond ? "True" : "False")}");
        }
        Prefs.Write(BattleKeys.UnitsData, string.Join("|", entries));
        Prefs.Write(BattleKeys.UnitStats, UnitStatsText());
        Prefs.Save();
    }

    /// <summary>The hunters and walls with the gold they cost, so a unit bought since the last save comes back paid for.</summary>
    public void SaveHunter()
    {
        SaveUnits();
        SaveTiles();
        if (IsRestoring) return;
        Prefs.Write(BattleKeys.InGameMony, InGameMony);
        Prefs.Save();
    }

    /// <summary>Discards the stored battle; the caller writes SaveGame.</summary>
    public void ClearData() => StoredBattle.Discard(Prefs);

    /// <summary>Opens the hero buttons of owned heroes that are not already on the field.</summary>
    public void HeroSetCheck()
    {
        for (var n = 1; n <= 5 && n <= Button_Hero.Length; n++)
        {
            if (Prefs.Read(BattleKeys.SetHero[n]) == 1) Button_Hero[n - 1].Interactable = false;
            else if (Prefs.Read(ClassKeys.Purchase[n - 1]) == 1) Button_Hero[n - 1].Interactable = true;
        }
    }
}
