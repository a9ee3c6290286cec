using Mazekeep.Battle.Hud;
using Mazekeep.Battle.Rules;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;

namespace Mazekeep.Battle;

/// <summary>The game over: its screen holds time still, up to three bought continues, or giving up.</summary>
public sealed partial class GameManager
{
    public const float GameOverTypingSeconds = 0.5f;
    public const int ContinueLives = 10;

    // Scene references of the game-over screen.
    public GameObject? Panel_GameOver;
    public Text[] GameOver_TitleText = Array.Empty<Text>();
    /// <summary>Base, orb bonus, bonus, total.</summary>
    public Text[] GameOver_GoldText = Array.Empty<Text>();
    /// <summary>Price of the next continue ("300J").</summary>
    public Text? Text_overJamStone;
    /// <summary>The jamstone balance the continues are paid from.</summary>
    public Text? Text_overBalance;
    /// <summary>The balance once the reward is taken by giving up.</summary>
    public Text? Text_BalanceAfterGiveUp;
    /// <summary>How far the lost battle got: "Reached wave 12".</summary>
    public Text? Text_GameOverWaves;
    public Button? RestartButton;
    /// <summary>Notice that the jamstones do not suffice for the next continue.</summary>
    public GameObject? Panel_overJamstone;

    private bool gameOverShown;

    public bool GameOverShown => gameOverShown;

    private int Jamstones => Prefs.Read(HunterKeys.value_JamStone);

    /// <summary>The balance once <paramref name="reward"/> is credited, as the credit itself caps it.</summary>
    private int BalanceWith(int reward) => (int)Math.Clamp((long)Jamstones + reward, 0, int.MaxValue);

    partial void GameOver()
    {
        // Several monsters can reach the goal in the frame the lives run out.
        if (gameOverShown) return;
        gameOverShown = true;
        RecordFight(value_Hunting);
        if (Panel_GameOver is null) Log.Warning("No game-over screen in this battle; time stops without one");
        else
        {
            HoldTimeWhileShown(Panel_GameOver);
            Panel_GameOver.SetActive(true);
        }
        ShowContinueOffer();
        foreach (var title in GameOver_TitleText) Retype(title, GameOverTypingSeconds);
        var reward = RewardTable.GameOver(current_Wave, Prefs.Read(BattleKeys.Map), HardModeOn,
            Prefs.Read(HunterKeys.level_orb[6]));
        TypeIn(GameOver_GoldText, 0, Number(reward.Base), GameOverTypingSeconds);
        TypeRewardParts(GameOver_GoldText, reward, GameOverTypingSeconds);
        end_jamstone = reward.Total;
        if (Text_GameOverWaves is not null) Text_GameOverWaves.Value = BattleHudTexts.WavesReached(Localization, current_Wave);
        if (Text_BalanceAfterGiveUp is not null) Text_BalanceAfterGiveUp.Value = BattleHudTexts.Jamstones(BalanceWith(end_jamstone));
        Time.TimeScale = 0f;
    }

    /// <summary>The next continue's price, or no continue after the third; a price the balance does not cover
    /// switches the button off and says why.</summary>
    private void ShowContinueOffer()
    {
        var price = RewardTable.ContinuePrice(gameover_jamestone);
        if (Text_overBalance is not null) Text_overBalance.Value = BattleHudTexts.Jamstones(Jamstones);
        if (price == 0)
        {
            RestartButton?.GameObject.SetActive(false);
            Panel_overJamstone?.SetActive(false);
            return;
        }
        var affordable = Jamstones >= price;
        if (Text_overJamStone is not null) Text_overJamStone.Value = BattleHudTexts.Jamstones(price);
        if (RestartButton is not null)
        {
            RestartButton.GameObject.SetActive(true);
            RestartButton.Interactable = affordable;
        }
        Panel_overJamstone?.SetActive(!affordable);
    }

    /// <summary>Buys the next continue with jamstones; without enough, nothing is paid and the screen stays.</summary>
    public void continueGame()
    {
        if (!gameOverShown) return;
        var jamstones = Jamstones;
        var price = RewardTable.ContinuePrice(gameover_jamestone);
        if (price == 0 || jamstones < price)
        {
            Panel_overJamstone?.SetActive(true);
            return;
        }
        Prefs.Write(HunterKeys.value_JamStone, jamstones - price);
        ActiveGame();
        ChangeCurrency2();
    }

    /// <summary>
    /// Back into the battle with 10 more lives. A lost wave is played again; a lost hunting fight counted no wave,
    /// so the counter stays and no wave bonus is paid. Only the lost fight's spawning stops: the input polling and
    /// a restore still under way carry on.
    /// </summary>
    public void ActiveGame()
    {
        var huntingLost = value_Hunting != 0;
        Pluslife(ContinueLives);
        if (!huntingLost) current_Wave = Math.Max(current_Wave - 1, 0);
        StopRoutine(spawnRoutine);
        spawnRoutine = null;
        RemoveAllMonsters();
        value_Hunting = 0;
        mopfull = 1;
        if (huntingLost) HuntingComplete();
        else GameComplete();
        ShowBuildBar(true);
        Panel_GameOver?.SetActive(false);
        gameOverShown = false;
        end_jamstone = 0;
        ResumeUnlessHeld();
        gameover_jamestone += 1;
        KeepInputPolling();
    }

    private void KeepInputPolling()
    {
        if (inputPolling is { IsDone: false }) return;
        inputPolling = StartRoutine(StartUpdate());
    }

    /// <summary>Gives up: the game-over reward is credited and the stored battle ends.</summary>
    public void EndGame()
    {
        if (IsLeaving) return;
        GetJual();
        Prefs.Write(BattleKeys.SaveGame, 0);
        Prefs.Save();
        Leave();
    }
}
