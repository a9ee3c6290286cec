using Mazekeep.Engine.Storage;
using Mazekeep.Profile;
using Mazekeep.Shared.Audio;

namespace Mazekeep.Menu;

/// <summary>The hero of each class, bought once for jamstones; the battle opens its hero button by the same keys.</summary>
public sealed partial class MainManu
{
    public const int HeroPrice = 7000;

    /// <summary>Shows the lock and the purchase control of every hero not owned, and neither of an owned one.</summary>
    public void HeroPurchaseCheck()
    {
        for (var i = 0; i < ClassKeys.ClassCount; i++)
        {
            var owned = Prefs.Read(ClassKeys.Purchase[i]) == 1;
            if (i < Panel_Herolock.Length) Panel_Herolock[i].SetActive(!owned);
            if (i < Panel_purchase.Length) Panel_purchase[i].SetActive(!owned);
        }
    }

    /// <summary>Buys the hero of class <paramref name="value"/> − 1 (value 1..5) for 7000 jamstones. Too few
    /// jamstones, or a value that is no class, shows the notice and charges nothing.</summary>
    public void PurchaseHero_Jamestone(int value)
    {
        value_JamStone = Prefs.Read(HunterKeys.value_JamStone);
        if (value is >= 1 and <= ClassKeys.ClassCount && value_JamStone >= HeroPrice)
        {
            value_JamStone -= HeroPrice;
            Prefs.Write(HunterKeys.value_JamStone, value_JamStone);
            Prefs.Write(ClassKeys.Purchase[value - 1], 1);
            Prefs.Save();
            SoundPlay.instance?.ButtonClick_Coin1();
            HeroPurchaseCheck();
            ChangeCurrency();
            return;
        }
        Script_InhancePaenl.over_Cost();
        ChangeCurrency();
    }
}
