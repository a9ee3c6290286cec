using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Battle.Hud;

/// <summary>The clear and game-over screens, under the battle controller's own field names; both hidden at first.</summary>
public sealed class ResultScreens
{
    public GameObject ClearPanel2 = null!;
    /// <summary>[0]..[3] the notes of the first clears of maps 1..4, [4] the note of a final clear; all hidden.</summary>
    public GameObject[] ClearPanel = null!;
    /// <summary>Title and the four row captions of the clear screen.</summary>
    public Text[] Clear_TitleText = null!;
    /// <summary>Title line, orb bonus, bonus and total of the clear reward.</summary>
    public Text[] Clear_GoldText = null!;
    /// <summary>Goes on to wave 100; shown after a first clear of maps 1..4.</summary>
    public Button InhanceButton = null!;
    /// <summary>Takes the reward of a final clear; in the place of <see cref="InhanceButton"/>, hidden at first.</summary>
    public Button ClearButton = null!;
    public Button Button_ClearLeave = null!;
    /// <summary>The balance once the clear reward is taken.</summary>
    public Text Text_ClearBalance = null!;

    public GameObject Panel_GameOver = null!;
    /// <summary>Title and the four row captions of the game-over screen.</summary>
    public Text[] GameOver_TitleText = null!;
    /// <summary>Base, orb bonus, bonus and total of the game-over reward.</summary>
    public Text[] GameOver_GoldText = null!;
    public Button RestartButton = null!;
    /// <summary>The price on the continue button.</summary>
    public Text Text_overJamStone = null!;
    public Text Text_overBalance = null!;
    /// <summary>The balance once the consolation reward is taken by giving up.</summary>
    public Text Text_BalanceAfterGiveUp = null!;
    /// <summary>How far the lost battle got.</summary>
    public Text Text_GameOverWaves = null!;
    public GameObject Panel_overJamstone = null!;
    public Button Button_GiveUp = null!;
    /// <summary>Open the battle report, one on each screen.</summary>
    public Button Button_ClearReport = null!;
    public Button Button_GameOverReport = null!;
    /// <summary>The battle report, above both screens.</summary>
    public BattleReportCard Report = null!;
}
