using System.Collections;
using Mazekeep.Battle.Field;
using Mazekeep.Battle.Hud;
using Mazekeep.Combat.Templates;
using Mazekeep.Combat.Units;
using Mazekeep.Content;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;
using Mazekeep.Shared.Animations;
using Mazekeep.Shared.Audio;

namespace Mazekeep.Battle;

public sealed partial class GameManager
{
    public const float BannerSeconds = 3f;
    public const string HealthBarTemplate = MonsterHudTemplates.HealthBarName;

    public GameObject WaveTextObject = null!;
    public Text Text_SpawnCount = null!;
    public CanvasGroup waveBtn = null!, Wall_Btn = null!, Hunting_Btn = null!;
    public GameObject[] Activebutton = Array.Empty<GameObject>();
    public GameObject Panel_Warning = null!;
    public GameObject[] Panel_MonsterEx = Array.Empty<GameObject>();

    private readonly List<SpawnOrder> spawnOrders = new();
    private readonly List<TileMapManager> pendingWallCells = new();
    private Routine? spawnRoutine;

    /// <summary>Route tests of freshly set walls still waiting for their 0.1 seconds.</summary>
    public int PendingWallTests => pendingWallCells.Count;

    internal void WallTestScheduled(TileMapManager cell)
    {
        if (!pendingWallCells.Contains(cell)) pendingWallCells.Add(cell);
    }

    internal void WallTestRan(TileMapManager cell) => pendingWallCells.Remove(cell);

    /// <summary>The wave button: asks once for confirmation while that is wanted, then starts the next wave.</summary>
    public void StartWave()
    {
        if (IsRestoring) return;
        if (value_Start == 0)
        {
            value_Start = 1;
            if (Prefs.Read(BattleKeys.StartSet) == 0)
            {
                // One card at a time: nothing may lie over the confirmation's buttons.
                CloseHuntConfirm();
                FalseRange();
                Panel_Warning.SetActive(true);
                return;
            }
        }
        Panel_Warning.SetActive(false);
        CloseHuntConfirm();
        FinishHeldSale();
        // A wall set just now is tested before the route is searched: a blocking wall must not reach monsters.
        RunPendingWallTests();
        SoundPlay.instance?.Sound_BGM_Battle();
        ShowBuildBar(false);
        ShowProfessionBar(false);
        if (Activebutton.Length >= 2)
        {
            Activebutton[0].SetActive(false);
            Activebutton[1].SetActive(true);
        }
        value_Hunting = 0;
        aStarAlgorithm.PathFinding();
        current_Wave += 1;
        wave = current_Wave;
        ShowBanner(BattleHudTexts.WaveBanner(Localization, current_Wave, waveMax));
        waveText.Value = BattleHudTexts.WaveCounter(current_Wave, waveMax);
        StopRoutine(spawnRoutine);
        spawnRoutine = StartRoutine(TestSpawnWave());
        SetBuildButtons(open: false);
        value_Start = 0;
    }

    private void RunPendingWallTests()
    {
        while (pendingWallCells.Count > 0)
        {
            var cell = pendingWallCells[0];
            cell.CancelInvoke(nameof(TileMapManager.tt));
            cell.tt();
            pendingWallCells.Remove(cell);
        }
    }

    /// <summary>The confirmation panel's toggle: 1 stops asking, 2 asks again.</summary>
    public void WarningPanelSet(int a)
    {
        if (a == 1) Prefs.Write(BattleKeys.StartSet, 1);
        else if (a == 2) Prefs.Write(BattleKeys.StartSet, 0);
        Prefs.Save();
    }

    /// <summary>Spawns the current wave step by step; the wave ends when its last monster leaves.</summary>
    public IEnumerator TestSpawnWave()
    {
        var interval = new WaitForSeconds(WaveComposition.StartingWaitSeconds);
        aStarAlgorithm.PathFinding();
        if (WaveTable.TryGetStepCount(wave, out var steps)) count = steps;
        for (var s = 1; s <= count; s++)
        {
            var step = WaveComposition.Step(wave, s, spawnOrders);
            foreach (var notice in step.Notices) MonsterExActive(notice);
            foreach (var order in spawnOrders) MonsterSpawn(order.MonsterIndex, 1);
            interval.Seconds = step.WaitSeconds;
            Text_SpawnCount.Value = BattleHudTexts.SpawnStep(s, count);
            mopfull = s == count ? 2 : 1;
            // A last step that put nothing on an empty field (its monster has no template) has no release to end the wave.
            if (mopfull == 2 && activeMonsters.Count == 0) FieldCleared();
            yield return interval;
        }
    }

    /// <summary>Takes a monster and its health bar from the pool and sends it down the route.</summary>
    public void MonsterSpawn(int a, int b)
    {
        _ = b;
        var obj = objectManager.GetObject(dataManager.MonsterType(a));
        var monster = obj?.GetComponent<Monster>();
        if (monster is null) return;
        monster.healthBar = objectManager.GetObject(HealthBarTemplate)?.GetComponent<HealthBar>();
        monster.Spawn();
        activeMonsters.Add(monster);
    }

    partial void OnMonsterRemoved(Monster monster) => FieldCleared();

    /// <summary>The field may have just become empty: a wave end, a map clear or a defeated hunting boss.</summary>
    private void FieldCleared()
    {
        if (activeMonsters.Count > 0) return;
        if (value_Hunting is >= 1 and <= 6)
        {
            if (mopfull == 2) HuntingDefeated(value_Hunting);
            return;
        }
        if (value_Hunting != 0) return;
        foreach (var panel in ClearPanel) panel?.SetActive(false);
        var map = Prefs.Read(BattleKeys.Map);
        if (map is >= 1 and <= 5 && wave == waveMax && mopfull == 2)
        {
            RecordFight(0);
            MapCleared(map, Prefs.Read(HeroAndAchievementKeys.achieve[map + 2]));
            mopfull = 1;
            return;
        }
        if (mopfull != 2) return;
        if (Panel_HunterWall is { ActiveSelf: true }) Wall_HunterExitClick();
        if (Prefs.Read(BattleKeys.firstGame) == 0) Tutorial();
        ShowBuildBar(true);
        RecordFightBeforeSave(0);
        GameComplete();
        mopfull = 1;
    }

    private void HuntingDefeated(int n)
    {
        if (!HuntingBosses.TryGet(n, out var boss)) return;
        PlusMoney(boss.Gold);
        Prefs.Write(BattleKeys.HuntingBoss[n], 1);
        Prefs.Write(HeroAndAchievementKeys.achieve[1], Prefs.Read(HeroAndAchievementKeys.achieve[1]) + 1);
        if (boss.ButtonIndex < Button_Hunting.Length) Button_Hunting[boss.ButtonIndex].Interactable = false;
        if (n >= 3) Pluslife(boss.ExtraLives);
        mopfull = 1;
        ShowBuildBar(true);
        RecordFightBeforeSave(n);
        HuntingComplete();
    }

    /// <summary>Every monster on the field dies now (and pays); the dying ones leave the list at once.</summary>
    public void RemoveAllMonsters()
    {
        foreach (var monster in activeMonsters) monster.KillMonster();
        activeMonsters.Clear();
    }

    /// <summary>Wave end: the bonus, the build buttons open again and the battle is saved.</summary>
    public void GameComplete()
    {
        PlusMoney(current_Wave + 40);
        RecordBestWave();
        HuntingComplete();
    }

    /// <summary>A hunting fight ended: as a wave end without the bonus.</summary>
    public void HuntingComplete()
    {
        SoundPlay.instance?.Sound_BGM_Nomal();
        SetBuildButtons(open: true);
        RecordPendingFight();
        NextDataSave();
    }

    /// <summary>Calls hunting boss <paramref name="a"/> (1..6).</summary>
    public void StartHunting(int a)
    {
        if (IsRestoring) return;
        FinishHeldSale();
        SoundPlay.instance?.Sound_BGM_Battle();
        aStarAlgorithm.PathFinding();
        ShowBanner(BattleHudTexts.HuntingBossBanner(Localization, a));
        value_Hunting = a;
        HuntingBoss(a);
        SetBuildButtons(open: false);
        if (activeMonsters.Count == 0) HuntingWithoutBoss(a);
    }

    // A boss that never reached the field (no template, or no such boss) pays nothing and leaves the hunt over.
    private void HuntingWithoutBoss(int a)
    {
        Log.Warning($"Hunting boss {a} could not be called; the hunt ends");
        mopfull = 1;
        ShowBuildBar(true);
        HuntingComplete();
    }

    public void HuntingBoss(int Boss_Num)
    {
        aStarAlgorithm.PathFinding();
        if (HuntingBosses.TryGet(Boss_Num, out var boss))
        {
            MonsterSpawn(boss.MonsterIndex, 1);
            mopfull = 2;
        }
        Text_SpawnCount.Value = BattleHudTexts.HuntingMode(Localization);
    }

    public void WaveTextFalse() => WaveTextObject.GetComponent<PanelFadeIn>()?.StartFadeOut();

    /// <summary>Spawns the next wave's composition without counting a wave.</summary>
    public void NextStage()
    {
        wave += 1;
        ShowBanner(BattleHudTexts.WaveBanner(Localization, wave, waveMax));
        waveText.Value = BattleHudTexts.WaveCounter(wave, waveMax);
        waveBtn.Interactable = false;
        Wall_Btn.Interactable = false;
        StopRoutine(spawnRoutine);
        spawnRoutine = StartRoutine(TestSpawnWave());
    }

    /// <summary>Counts a wave as played without spawning it.</summary>
    public void TestGameComplete()
    {
        PlusMoney(current_Wave + 40);
        SoundPlay.instance?.Sound_BGM_Nomal();
        current_Wave += 1;
        wave = current_Wave;
        ShowBanner(BattleHudTexts.WaveBanner(Localization, current_Wave, waveMax));
        waveText.Value = BattleHudTexts.WaveCounter(current_Wave, waveMax);
        SetBuildButtons(open: true);
        NextDataSave();
    }

    private void ShowBanner(string text)
    {
        WaveTextObject.GetComponent<PanelFadeIn>()?.StartFadeIn();
        Invoke(nameof(WaveTextFalse), BannerSeconds);
        Wave_text.Value = text;
    }

    private void SetBuildButtons(bool open)
    {
        foreach (var group in new[] { waveBtn, Wall_Btn, Hunting_Btn })
        {
            group.Alpha = open ? 1f : 0.5f;
            group.Interactable = open;
        }
    }

    /// <summary>Walls, units, the wave counter, gold and lives, at the end of a wave.</summary>
    public void NextDataSave()
    {
        SaveTiles();
        SaveUnits();
        DataSave();
    }
}
