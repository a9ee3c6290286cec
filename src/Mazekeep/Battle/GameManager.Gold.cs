using Mazekeep.Battle.Hud;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;


namespace Mazekeep.Battle;

public sealed partial class GameManager
{
    private bool HardTwo => Prefs.Read(BattleKeys.HardMode_contents) == 2;

    /// <summary>Reward gold (wave ends, hunting bosses): halved rounding up in hard difficulty 2, counted twice.</summary>
    public void PlusMoney(int a)
    {
        InGameMony += RewardGold(a);
        TextChange();
    }

    /// <summary>The gold a reward of <paramref name="a"/> really pays in this battle.</summary>
    public int RewardGold(int a) => 2 * (HardTwo ? (int)Math.Ceiling(a * 0.5) : a);

    /// <summary>Kill gold: halved rounding toward zero in hard difficulty 2, plus the orb bonus, counted twice.</summary>
    public void MoneyChange(int a)
    {
        var g = HardTwo ? a / 2 : a;
        var orb = Prefs.Read(HunterKeys.level_orb[7]);
        var b = orb is >= 1 and <= 3 ? orb : 0;
        InGameMony += 2 * (g + b);
        TextChange();
    }

    public void PlusMoneyWall(int a)
    {
        InGameMony += a;
        TextChange();
    }

    public void PlusInGameMoney(int a)
    {
        InGameMony += a;
        TextChange();
    }

    /// <summary>Takes a price; never below 0. Callers check the price first.</summary>
    public void MinusMoney(int a)
    {
        InGameMony = Math.Max(InGameMony - a, 0);
        TextChange();
    }

    /// <summary>One gold in ten shots, two in ten with the thief's fifth skill.</summary>
    public void HunterGoldSkill()
    {
        var r = Random.Range(0, 10);
        if (r == 1 || (r == 2 && Prefs.Read(HunterKeys.ThiefSkill[5]) == 1)) InGameMony += 1;
        TextChange();
    }

    /// <summary>Three gold in ten shots, four in ten with the thief's fifth skill.</summary>
    public void HunterGoldSkill2()
    {
        var r = Random.Range(0, 10);
        if (r is >= 1 and <= 3 || (r == 4 && Prefs.Read(HunterKeys.ThiefSkill[5]) == 1)) InGameMony += 1;
        TextChange();
    }

    public void Pluslife(int a)
    {
        InGamelife += a;
        livesText.Value = BattleHudTexts.Lives(InGamelife);
    }

    /// <summary>A monster reached the goal; at 0 lives the game is over.</summary>
    public void MinusLife(int a)
    {
        InGamelife -= a;
        if (InGamelife <= 0)
        {
            InGamelife = 0;
            GameOver();
        }
        livesText.Value = BattleHudTexts.Lives(InGamelife);
    }
}
