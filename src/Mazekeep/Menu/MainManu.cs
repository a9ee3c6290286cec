using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.UI;
using Mazekeep.Menu.Shop;
using Mazekeep.Profile;
using Mazekeep.Profile.Cloud;
using Mazekeep.Shared.Audio;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Menu;

/// <summary>
/// The menu scene's controller: it reads the progression, opens the maps, modes and tabs the player has earned,
/// shows the jamstones, offers to continue a stored battle, runs the first-launch language panel and the menu
/// tutorial, and loads the battle for the map and mode the player picks. Everything it knows comes from the store.
/// </summary>
public sealed partial class MainManu : Singleton<MainManu>, ICurrencyRefresh
{
    public const int MapCount = 5;

    // The menu tutorial.
    public GameObject Panel_tutorial = null!;
    public Text text_Tutorial = null!;
    public int value_Tutorial;
    /// <summary>The five main tabs the tutorial points at: battle, hunters, heroes, skills, achievements.</summary>
    public Button[] Button_Tuto_Manu = [];
    public bool tuto_clear;
    public TutorialPointer Pointer_Tutorial = null!;

    /// <summary>The continue prompt, shown exactly while a battle is stored.</summary>
    public GameObject Panel_SaveGame = null!;
    public Text Text_SaveGame = null!;

    /// <summary>The three hunter-enhancement buttons and their lock overlays.</summary>
    public Button[] Button_HunterInhance = [];
    public GameObject[] Panel_HunterInhance = [];

    // Maps and modes.
    public GameObject[] Map = [];
    public int currentMapIndex;
    /// <summary>[0] normal-clear medal, [1] hard-clear medal of the map on view.</summary>
    public GameObject[] Medal = [];
    public Text Text_HardMedal = null!;
    public Button[] NomalButton = [];
    public Button[] HardButton = [];
    public Button[] HardButton_1 = [], HardButton_2 = [], HardButton_3 = [], HardButton_4 = [], HardButton_5 = [];
    /// <summary>The difficulty panel of each map, opened by its hard entry.</summary>
    public GameObject[] Panel_HardMode = [];
    /// <summary>What opens a locked map, a locked hard entry and a locked difficulty (by map, then difficulty).</summary>
    public GameObject[] Panel_MapLock = [];
    public GameObject[] Text_HardLock = [];
    public GameObject[][] Panel_DifficultyLock = [];
    public Button Button_PreviousMap = null!;
    public Button Button_NextMap = null!;
    /// <summary>One dot per map under the picture; the one on view is lit.</summary>
    public Image[] MapDots = [];

    // Heroes of the five classes, in class order.
    public GameObject[] Panel_purchase = [];
    public GameObject[] Panel_Herolock = [];

    // Jamstones.
    public int value_JamStone;
    public Text Text_JamStone = null!, Text_JamStone2 = null!, Text_JamStone3 = null!, Text_JamStone4 = null!, Text_JamStone5 = null!;
    public ICloudSave Script_fireStore = null!;
    public InhancePaenl Script_InhancePaenl = null!;

    public SceneLoading Loading = null!;
    public GameObject Panel_Language = null!;
    public MenuTabs Tabs = null!;

    /// <summary>The best wave reached on each map, one label per map panel.</summary>
    public Text[] Text_BestWave = [];

    protected override void Start()
    {
        Time.TimeScale = 1f;
        value_JamStone = Prefs.Read(HunterKeys.value_JamStone);
        Prefs.Write(BattleKeys.ingame, 0);
        Script_fireStore = Engine.Services.Get<ICloudSave>();
        if (!Script_InhancePaenl.IsAlive()) Script_InhancePaenl = Engine.FindObjectOfType<InhancePaenl>()!;
        if (Prefs.Read(HeroAndAchievementKeys.Login_true) == 0) Panel_Language.SetActive(true);
        ActivateMap(0);
        ButtonCheck();
        HeroPurchaseCheck();
        if (Prefs.Read(BattleKeys.firstGame) == 1)
        {
            value_Tutorial = 0;
            Panel_tutorial.SetActive(true);
            Tutorial();
        }
        ShowSaveGamePrompt();
        HunterInhanceCheck();
        ChangeCurrency();
        SoundPlay.instance?.Sound_BGM_Nomal();
    }

    private static bool Shown(GameObject? panel) => panel.IsAlive() && panel!.ActiveInHierarchy;
}
