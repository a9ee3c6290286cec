
/*
 * Joins the finished result screens to the battle controller: Connect first copies the panels,
 * texts and buttons into the controller's fields, then binds the taps to its methods. It needs
 * screens that ResultScreensBuilder has already filled, as it reads through their buttons at once.
 */
namespace Mazekeep.Battle.Hud;

/// <summary>Hands the clear and game-over screens to the battle controller and binds their buttons.</summary>
public static class ResultScreensWiring
{
    /// <summary>
    /// Listeners are added and none is removed, so call this once for a pair of screens; a second
    /// call would bind each button's action again.
    /// </summary>
    public static void Connect(GameManager m, ResultScreens screens)
    {
        m.ClearPanel2 = screens.ClearPanel2;
        m.ClearPanel = screens.ClearPanel;
        // The controller gets the game objects of these two buttons, not the Button components, so
        // their taps have to be bound here through the screens.
        m.InhanceButton = screens.InhanceButton.GameObject;
        m.ClearButton = screens.ClearButton.GameObject;
        m.Clear_TitleText = screens.Clear_TitleText;
        m.Clear_GoldText = screens.Clear_GoldText;
        m.Panel_GameOver = screens.Panel_GameOver;
        m.GameOver_TitleText = screens.GameOver_TitleText;
        m.GameOver_GoldText = screens.GameOver_GoldText;
        m.Text_overJamStone = screens.Text_overJamStone;
        m.Text_overBalance = screens.Text_overBalance;
        m.Text_BalanceAfterGiveUp = screens.Text_BalanceAfterGiveUp;
        m.Text_GameOverWaves = screens.Text_GameOverWaves;
        m.Text_ClearBalance = screens.Text_ClearBalance;
        m.RestartButton = screens.RestartButton;
        m.Panel_overJamstone = screens.Panel_overJamstone;
        m.HoldTimeWhileShown(screens.Panel_GameOver);

        screens.Button_ClearLeave.OnClick.AddListener(m.GameQuit2);
        // A final clear has nothing to go on with: its button takes the reward like leaving does.
        screens.ClearButton.OnClick.AddListener(m.GameQuit2);
        screens.InhanceButton.OnClick.AddListener(m.WaveMaxSet);
        screens.RestartButton.OnClick.AddListener(m.continueGame);
        screens.Button_GiveUp.OnClick.AddListener(m.EndGame);
        m.Report = screens.Report;
        screens.Button_ClearReport.OnClick.AddListener(m.ShowBattleReport);
        screens.Button_GameOverReport.OnClick.AddListener(m.ShowBattleReport);
        screens.Report.Button_Close.OnClick.AddListener(m.CloseBattleReport);
    }
}
