using Mazekeep.Persistence;

namespace Mazekeep.Battle;

public sealed partial class GameManager
{
    /// <summary>Writes the hero slots, the counters, lives and gold of the battle and saves the store.</summary>
    public void DataSave()
    {
        SetHeroDataSave();
        WriteWaveLabels();
        Prefs.SetInt(PrefKeys.current_Wave, current_Wave);
        Prefs.SetInt(PrefKeys.InGamelife, InGamelife);
        Prefs.SetInt(PrefKeys.InGameMony, InGameMony);
        Prefs.Save();
    }

    /// <summary>A sold hero (slot 1) is free again; a hero on the field (slot 2) is stored as standing.</summary>
    public void SetHeroDataSave()
    {
        ReadOnlySpan<int> slots = [value_setHero1, value_setHero2, value_setHero3, value_setHero4, value_setHero5];
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] == 1) Prefs.SetInt(PrefKeys.SetHero(i + 1), 0);
            else if (slots[i] == 2) Prefs.SetInt(PrefKeys.SetHero(i + 1), 1);
        }
    }

    /// <summary>Discards the stored battle; the caller writes SaveGame.</summary>
    public void ClearData() => PrefRegistry.ResetBattle(Prefs);

    /// <summary>Opens the hero buttons of owned heroes that are not already on the field.</summary>
    public void HeroSetCheck()
    {
        for (var n = 1; n <= 5 && n <= Button_Hero.Length; n++)
        {
            if (Prefs.GetInt(PrefKeys.SetHero(n), 0) == 1) Button_Hero[n - 1].Interactable = false;
            else if (Prefs.GetInt(PrefKeys.ClassPurchase[n - 1], 0) == 1) Button_Hero[n - 1].Interactable = true;
        }
    }
}
