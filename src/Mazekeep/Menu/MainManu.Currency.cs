using System.Globalization;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;

namespace Mazekeep.Menu;

/// <summary>The jamstone balance every menu panel shows, and the grants of the menu.</summary>
public sealed partial class MainManu
{
    /// <summary>Saves the store, shows the balance on every panel and uploads the progression when signed in.</summary>
    public void ChangeCurrency()
    {
        Prefs.Save();
        value_JamStone = Prefs.Read(HunterKeys.value_JamStone);
        var shown = string.Create(CultureInfo.InvariantCulture, $"{value_JamStone}J");
        foreach (var label in BalanceLabels())
            if (label.IsAlive()) label.Value = shown;
        if (Prefs.Read(SignInKeys.Logintrue) == 1) Script_fireStore.fires();
    }

    /// <summary>Grants jamstones; each grant counts once towards its achievement, whatever the amount.</summary>
    public void PlusJamStone(int amount)
    {
        // A hand-edited balance near the top of the range stays at the top instead of wrapping round.
        value_JamStone = (int)Math.Clamp((long)Prefs.Read(HunterKeys.value_JamStone) + amount, int.MinValue, int.MaxValue);
        Prefs.Write(HunterKeys.value_JamStone, value_JamStone);
        var grants = HeroAndAchievementKeys.achieve[2];
        Prefs.Write(grants, Prefs.Read(grants) + 1);
        ChangeCurrency();
    }

    private Text[] BalanceLabels() => [Text_JamStone, Text_JamStone2, Text_JamStone3, Text_JamStone4, Text_JamStone5];
}
