using Mazekeep.Battle.Hud;
using Mazekeep.Battle.Rules;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;

namespace Mazekeep.Battle;

/// <summary>The map clear: the keys the menu reads, the clear screen and its two ways on.</summary>
public sealed partial class GameManager
{
    public const float ClearTypingSeconds = 3f;
    public const int ContinuedWaveMax = 100;

    // Scene references of the clear screen; a battle without them still records its clears.
    public GameObject? ClearPanel2;
    /// <summary>[0]..[3] the notes of the first clears of maps 1..4, [4] the note of a final clear.</summary>
    public GameObject[] ClearPanel = Array.Empty<GameObject>();
    public GameObject? InhanceButton, ClearButton;
    public Text[] Clear_TitleText = Array.Empty<Text>();
    /// <summary>Title line, orb bonus, bonus, total.</summary>
    public Text[] Clear_GoldText = Array.Empty<Text>();
    /// <summary>The jamstone balance once the clear reward is taken.</summary>
    public Text? Text_ClearBalance;

    private int clearType;

    /// <summary>The reward type of the clear on view: 1..5 first clears of maps 1..5, 6..9 wave-100 clears; 0 none.</summary>
    public int ClearType => clearType;

    private bool HardModeOn => Prefs.Read(BattleKeys.HardMode) == 1;

    partial void MapCleared(int map, int clearCount) => MapClear(map, clearCount);

    /// <summary>Records the clear of map 1..5 (<paramref name="clearCount"/> is its counter as read) and opens the
    /// clear screen. Map 5, and any map continued to wave 100, is a clear for good.</summary>
    public void MapClear(int map, int clearCount)
    {
        if (map is < 1 or > 5)
        {
            Log.Warning($"Clear of map {map} ignored: there are maps 1 to 5");
            return;
        }
        if (map == 5) Prefs.Write(BattleKeys.SaveGame, 0);
        var index = map - 1;
        Prefs.Write(BattleKeys.ClearMap[index], 1);
        Prefs.Write(BattleKeys.Clear_Wave, 1);
        // The menu opens the next difficulties by the highest one cleared: replaying an easier one keeps it.
        var difficulty = Prefs.Read(BattleKeys.HardMode_contents);
        var hardKey = BattleKeys.ClearMapHard[index];
        if (HardModeOn && difficulty is >= 1 and <= 3 && difficulty > Prefs.Read(hardKey)) Prefs.Write(hardKey, difficulty);
        Prefs.Write(HeroAndAchievementKeys.achieve[map + 2], clearCount + 1);
        RecordBestWave();
        Prefs.Save();

        ClearPanel2?.SetActive(true);
        int type;
        if (map <= 4)
        {
            ShowItem(ClearPanel, index, true);
            TutorialMapClear(map);
            type = map;
            if (waveMax == ContinuedWaveMax)
            {
                ShowItem(ClearPanel, index, false);
                ShowFinalClear();
                Prefs.Write(BattleKeys.SaveGame, 0);
                type = map + RewardTable.FirstClearTypes;
            }
        }
        else
        {
            ShowFinalClear();
            type = RewardTable.FirstClearTypes;
        }
        ClearTextSet(type);
        if (map == 5) TutorialMapClear(5);
        mopfull = 1;
    }

    private void ShowFinalClear()
    {
        ShowItem(ClearPanel, 4, true);
        InhanceButton?.SetActive(false);
        ClearButton?.SetActive(true);
    }

    private static void ShowItem(GameObject[] items, int index, bool shown)
    {
        if (index >= 0 && index < items.Length) items[index].SetActive(shown);
    }

    /// <summary>Types the clear screen in and sets the reward waiting to be taken; uploads the progression.</summary>
    public void ClearTextSet(int value_map)
    {
        foreach (var title in Clear_TitleText) Retype(title, ClearTypingSeconds);
        if (RewardTable.IsClearType(value_map))
        {
            var hard = HardModeOn;
            var reward = RewardTable.Clear(value_map, hard, Prefs.Read(HunterKeys.level_orb[6]));
            TypeIn(Clear_GoldText, 0, RewardTable.ClearTitleLine(value_map, hard), ClearTypingSeconds);
            TypeRewardParts(Clear_GoldText, reward, ClearTypingSeconds);
            save_jamstone = reward.Total;
            clearType = value_map;
            if (Text_ClearBalance is not null) Text_ClearBalance.Value = BattleHudTexts.Jamstones(BalanceWith(save_jamstone));
        }
        Script_fireStore.fires();
    }

    /// <summary>Takes the clear reward back to the menu. Only a first clear of maps 1..4 leaves a battle to go on
    /// with: it is stored as it stands, so the next start runs on towards wave 100.</summary>
    public void GameQuit2()
    {
        if (IsLeaving) return;
        if (RewardTable.AllowsGoingOn(clearType))
        {
            Prefs.Write(BattleKeys.SaveGame, 1);
            NextDataSave();
        }
        GetJamstone();
        Time.TimeScale = 1f;
        Leave();
    }

    /// <summary>Goes on with a first clear of maps 1..4 up to wave 100; its reward is left behind.</summary>
    public void WaveMaxSet()
    {
        if (!RewardTable.AllowsGoingOn(clearType))
        {
            Log.Warning($"No going on to wave {ContinuedWaveMax} after a clear of type {clearType}");
            return;
        }
        ClearPanel2?.SetActive(false);
        waveMax = ContinuedWaveMax;
        Wave_text.Value = BattleHudTexts.WaveBanner(Localization, current_Wave, waveMax);
        waveText.Value = BattleHudTexts.WaveCounter(current_Wave, waveMax);
        save_jamstone = 0;
        clearType = 0;
        ShowBuildBar(true);
        GameComplete();
    }

    /// <summary>Credits the clear reward, once.</summary>
    public void GetJamstone() => Credit(ref save_jamstone);

    /// <summary>Credits the game-over reward, once.</summary>
    public void GetJual() => Credit(ref end_jamstone);

    private void Credit(ref int reward)
    {
        Prefs.Write(HunterKeys.value_JamStone, BalanceWith(reward));
        reward = 0;
        ChangeCurrency2();
    }
}
