using System.Globalization;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;

namespace Mazekeep.Menu.Achievements;

/// <summary>
/// The achievements panel: a bar and "counter / threshold" per achievement, its reward, a claim control once the
/// threshold is reached and a mark once every tier is done; the menu's badge shows while any reward waits. It only
/// reads the counters; a claim pays through the menu and moves the achievement one tier on.
/// </summary>
public sealed class Achieve : Behaviour
{
    public Slider[] slider = [];
    /// <summary>Claim control per achievement, shown when its reward is waiting.</summary>
    public GameObject[] ArchieveMent = [];
    /// <summary>Completed mark per achievement.</summary>
    public GameObject[] ArchieveMent_Clear = [];
    public Text[] text_slider = [];
    public Text[] text_reward = [];
    /// <summary>The tier reached, shown as "★ t / tiers".</summary>
    public Text[] text_tier = [];
    public MainManu Script_MainManu = null!;
    /// <summary>The badge on the menu's achievements tab.</summary>
    public GameObject ICON = null!;

    protected override void Start() => AchievementSet();

    public void AchievementSet() => UpdateAchievements();

    public void UpdateAchievements()
    {
        for (var i = 0; i < AchievementTable.Count; i++) Achievement(i);
        TextChangeReward();
    }

    public void Achievement(int index)
    {
        if (!Has(index)) return;
        var tier = Tier(index);
        var counter = Counter(index);
        var threshold = GetAchievementMaxValue(index, tier);
        // A finished achievement pays nothing more: its claim would only count as one more grant.
        if (counter >= threshold && !AchievementTable.IsComplete(index, tier)) ArchieveMent[index].SetActive(true);
        UpdateSliderAndText(counter, threshold, index);
        if (index < text_tier.Length)
            text_tier[index].Value = string.Create(CultureInfo.InvariantCulture,
                $"★ {Math.Min(tier, AchievementTable.Tiers(index))} / {AchievementTable.Tiers(index)}");
        UpdateIconState();
    }

    /// <summary>The threshold of the tier; an achievement past its last tier shows its completed mark.</summary>
    public int GetAchievementMaxValue(int index, int tier)
    {
        TextChangeReward();
        if (AchievementTable.IsComplete(index, tier) && index >= 0 && index < ArchieveMent_Clear.Length)
            ArchieveMent_Clear[index].SetActive(true);
        return AchievementTable.Threshold(index, tier);
    }

    public int GetAchievementReward(int index, int tier) => AchievementTable.Reward(index, tier);

    public void UpdateSliderAndText(int current, int max, int index)
    {
        if (index < 0 || index >= slider.Length || index >= text_slider.Length) return;
        slider[index].Value = (float)current / max;
        text_slider[index].Value = string.Create(CultureInfo.InvariantCulture, $"{current} / {max}");
    }

    /// <summary>The badge shows while any achievement's counter has reached its current threshold.</summary>
    public void UpdateIconState()
    {
        var waiting = false;
        for (var i = 0; i < AchievementTable.Count && !waiting; i++)
            waiting = !AchievementTable.IsComplete(i, Tier(i)) && Counter(i) >= AchievementTable.Threshold(i, Tier(i));
        if (ICON.IsAlive()) ICON.SetActive(waiting);
    }

    public void TextChangeReward()
    {
        for (var i = 0; i < AchievementTable.Count && i < text_reward.Length; i++)
            text_reward[i].Value = string.Create(CultureInfo.InvariantCulture, $"+{GetAchievementReward(i, Tier(i))}J");
    }

    /// <summary>Pays the waiting reward of the tier and moves on one tier. Without a reward waiting (the counter
    /// below the threshold, or every tier done) nothing happens.</summary>
    public void Achievement_Get(int index)
    {
        if (!Has(index)) return;
        var tier = Tier(index);
        // Paid once per tier reached: a second claim before the next threshold would pay the next tier's reward.
        if (AchievementTable.IsComplete(index, tier) || Counter(index) < AchievementTable.Threshold(index, tier)) return;
        Script_MainManu.PlusJamStone(GetAchievementReward(index, tier));
        Prefs.Write(HeroAndAchievementKeys.AchieveTier[index], tier + 1);
        Prefs.Save();
        ArchieveMent[index].SetActive(false);
        Achievement(index);
        UpdateIconState();
    }

    private bool Has(int index) => index >= 0 && index < AchievementTable.Count && index < ArchieveMent.Length;

    // Tiers only rise from 0: a hand-edited negative tier counts as none claimed.
    private int Tier(int index) => Math.Max(0, Prefs.Read(HeroAndAchievementKeys.AchieveTier[index]));

    private int Counter(int index) => Prefs.Read(HeroAndAchievementKeys.achieve[index]);
}
