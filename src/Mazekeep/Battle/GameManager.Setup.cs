/*
 * Brings a battle to its starting state from the preference store. SetUp resets the scene, takes
 * the last wave and battlefield objects from the stored map, then branches on SaveGame: a stored
 * battle is read back with IsRestoring set, otherwise a fresh one gets its gold, lives and ledger.
 * Only after that branch are the wave limit raised, the tutorial started, the counters saved and
 * the buttons opened, since these steps read or override what the branch left.
 */
using Mazekeep.Content;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile.Cloud;
using Mazekeep.Profile;


namespace Mazekeep.Battle;

public sealed partial class GameManager
{
    /// <summary>Starting gold before doubling: 500, or 250 in hard difficulty 2, plus 10 % per level of the gold orb.</summary>
    public static int StartingGold(int orbLevel, bool hardTwo)
    {
        var baseGold = hardTwo ? 250 : 500;
        var perLevel = hardTwo ? 25 : 50;
        // An orb level outside 1..5 adds nothing. Level 3 gives 500 + 3 * 50 = 650, or 250 + 3 *
        // 25 = 325 with hardTwo; BeginFreshBattle then doubles it to 1300 or 650.
        return orbLevel is >= 1 and <= 5 ? baseGold + perLevel * orbLevel : baseGold;
    }

    /// <summary>Last wave of each map, 1 to 5.</summary>
    public static readonly int[] WaveMaxOfMap = { 30, 45, 60, 80, 100 };

    private void SetUp()
    {
        Time.TargetFrameRate = 60;
        Time.NeverSleep = true;
        SlideUnderBar(Panel_UnderBar_ProFession, shown: false);
        end_jamstone = 0;

        Time.TimeScale = 1f;
        // Replaces the scale of 1 with the stored speed and lights the matching speed button.
        ApplyStoredSpeed();
        Prefs.Write(BattleKeys.ingame, 1);

        WallSell = false;
        inputPolling = StartRoutine(StartUpdate());
        ShowBuildBar(true);
        SlideUnderBar(Panel_UnderBar_ProFession, shown: false);
        value_setHero1 = value_setHero2 = value_setHero3 = value_setHero4 = value_setHero5 = 0;

        var map = Prefs.Read(BattleKeys.Map);
        // Any other map number leaves waveMax and the battlefield objects as they were.
        if (map is >= 1 and <= 5)
        {
            waveMax = WaveMaxOfMap[map - 1];
            MapSetting(map - 1);
        }

        if (Prefs.Read(BattleKeys.SaveGame) == 1) BeginRestoredBattle();
        else BeginFreshBattle(map);

        // MapClear sets this flag. The limit has to be raised before the stored wave is checked:
        // on map 1 a stored wave 62 would otherwise be cut to 29.
        if (Prefs.Read(BattleKeys.Clear_Wave) == 1) waveMax = 100;
        if (IsRestoring) KeepStoredWaveOnTheMap();

        if (Prefs.Read(BattleKeys.firstGame) == 0)
        {
            InGameMony = 0;
            TextChange();
            value_Tutorial = 0;
            Panel_tutorial.SetActive(true);
            StartTutorial();
        }

        WriteWaveLabels();
        // The hero slots were zeroed above, so the stored hero flags stay untouched, and during a
        // restore the ledger is not written.
        DataSave();
        UnlockHunterButtons();
        MatchBarracksButton();
        for (var i = 0; i < Button_Hero.Length && i < ClassKeys.Purchase.Count; i++)
            Button_Hero[i].Interactable = Prefs.Read(ClassKeys.Purchase[i]) == 1;
        // Runs after the purchase check because it closes the buttons of owned heroes already
        // stored as standing on the field.
        HeroSetCheck();
        Script_fireStore = Engine.Services.Get<ICloudSave>();
        ChangeCurrency2();
        SetUpRouteArrows();
    }

    private void BeginRestoredBattle()
    {
        // Set before anything else, since SaveTiles and SaveUnits return early while it holds and
        // so cannot overwrite the stored battle with a partial list.
        IsRestoring = true;
        LodingTextPanel.SetActive(true);
        Invoke(nameof(loadtilestart), 1f);
        InGameMony = Prefs.Read(BattleKeys.InGameMony);
        InGamelife = Prefs.Read(BattleKeys.InGamelife);
        TextChange();
        current_Wave = Prefs.Read(BattleKeys.current_Wave);
        WriteWaveLabels();
        LoadLedger();
        // A battle stored before the account was kept starts its account where it stands.
        if (Ledger.Fights.Count == 0) Ledger.Start(current_Wave, InGameMony, InGamelife);
        for (var n = 1; n <= 6 && n <= Button_Hunting.Length; n++)
            if (Prefs.Read(BattleKeys.HuntingBoss[n]) == 1) Button_Hunting[n - 1].Interactable = false;
    }

    /// <summary>A stored wave outside the battle's waves (a damaged or hand-edited store) would never end or would
    /// overflow; it is brought to the nearest wave the battle has, and said so.</summary>
    private void KeepStoredWaveOnTheMap()
    {
        // Waves count from 0, so map 1 with 30 waves ends at 29: a stored 30 becomes 29 and -2
        // becomes 0. The floor of 0 keeps Clamp from throwing when waveMax is 0.
        var last = Math.Max(0, waveMax - 1);
        if (current_Wave >= 0 && current_Wave <= last) return;
        var stored = current_Wave;
        current_Wave = Math.Clamp(current_Wave, 0, last);
        Log.Warning($"Stored wave {stored} is not a wave of this battle (0..{last}); continuing at wave {current_Wave}");
    }

    private void BeginFreshBattle(int map)
    {
        LodingTextPanel.SetActive(false);
        ClearData();
        var orb = Prefs.Read(HunterKeys.level_orb[5]);
        var hard = Prefs.Read(BattleKeys.HardMode) == 1 && map is >= 1 and <= 5;
        var difficulty = Prefs.Read(BattleKeys.HardMode_contents);
        InGameMony = StartingGold(orb, hard && difficulty == 2);
        InGamelife = 10;
        if (hard && difficulty == 1) InGamelife = 1;
        if (hard && difficulty == 3) LimitToOneClass(map);
        // Doubled before the ledger starts, so the account opens with the gold the player really
        // holds.
        InGameMony *= 2;
        TextChange();
        current_Wave = 0;
        Ledger.Start(0, InGameMony, InGamelife);
        // From here on the next start takes the restore branch.
        Prefs.Write(BattleKeys.SaveGame, 1);
        // MapSetting chose this object, so it must have run first.
        TileMap_Wall?.SetActive(false);
    }

    /// <summary>Hard difficulty 3 opens one class per map; the unlock rules that follow decide the final state.</summary>
    private void LimitToOneClass(int map)
    {
        for (var i = 0; i < Button_Hunter.Length; i++)
        {
            // Map 3 leaves only index 2 open.
            var open = i == map - 1;
            Button_Hunter[i].Interactable = open;
            if (i < Panel_Button_Hunter.Length) Panel_Button_Hunter[i].SetActive(!open);
        }
    }

    /// <summary>Opens the hunter-class buttons in the order the maps were cleared: 2, then 3, 4 and 5.</summary>
    private void UnlockHunterButtons()
    {
        // With fewer than five buttons or covers, every button keeps its present state.
        if (Button_Hunter.Length < 5 || Panel_Button_Hunter.Length < 5) return;
        Button_Hunter[0].Interactable = true;
        Button_Hunter[1].Interactable = true;
        if (Prefs.Read(BattleKeys.ClearMap[0]) == 1)
        {
            Button_Hunter[2].Interactable = true;
            Button_Hunter[3].Interactable = false;
            Button_Hunter[4].Interactable = false;
            for (var i = 0; i <= 2; i++) Panel_Button_Hunter[i].SetActive(false);
        }
        else
        {
            for (var i = 2; i <= 4; i++) Button_Hunter[i].Interactable = false;
            Panel_Button_Hunter[2].SetActive(true);
        }
        Panel_Button_Hunter[3].SetActive(true);
        Panel_Button_Hunter[4].SetActive(true);
        // Later checks override earlier ones: a clear of map 2 opens the first four classes even
        // if map 1 is not marked cleared, and map 3 opens all five.
        if (Prefs.Read(BattleKeys.ClearMap[1]) == 1)
        {
            for (var i = 0; i <= 3; i++)
            {
                Button_Hunter[i].Interactable = true;
                Panel_Button_Hunter[i].SetActive(false);
            }
            Button_Hunter[4].Interactable = false;
            Panel_Button_Hunter[4].SetActive(true);
        }
        if (Prefs.Read(BattleKeys.ClearMap[2]) == 1)
        {
            for (var i = 0; i <= 4; i++)
            {
                Button_Hunter[i].Interactable = true;
                Panel_Button_Hunter[i].SetActive(false);
            }
        }
    }

    /// <summary>Shows the battlefield objects of one map (0..4) and hides the others.</summary>
    public void MapSetting(int value_map)
    {
        Log.Info("맵 셋팅 실행");
        foreach (var set in new[] { map_gird, map_towerCheck, map_WallChack })
        {
            // All objects are hidden first, so an index outside a set leaves that set with none
            // shown.
            foreach (var obj in set) obj.SetActive(false);
            if (value_map >= 0 && value_map < set.Length) set[value_map].SetActive(true);
        }
        if (value_map >= 0 && value_map < map_WallChack.Length) TileMap_Wall = map_WallChack[value_map];
    }
}
