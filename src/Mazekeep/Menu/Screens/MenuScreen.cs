using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Menu.Achievements;
using Mazekeep.Menu.Shop;
using Mazekeep.Shared.Ui;
using Mazekeep.Shared.Ui.Options;

namespace Mazekeep.Menu.Screens;

/// <summary>Every object of the menu screen the controller talks to, under the controller's own field names.</summary>
public sealed class MenuScreen
{
    /// <summary>The 1920×1080 frame everything is laid out in, centred on the canvas.</summary>
    public GameObject Frame = null!;

    // Top bar.
    public Button Button_Option = null!;
    public Button Button_Quit = null!;

    // Tabs: battle, hunters, heroes, skills, achievements.
    public Button[] Button_Tuto_Manu = [];
    public GameObject[] Pages = [];
    public GameObject ICON = null!;

    // Maps.
    public GameObject[] Map = [];
    public GameObject[] Medal = [];
    public Text Text_HardMedal = null!;
    public Button[] NomalButton = [];
    public Button[] HardButton = [];
    public Button[][] HardButtons = [];
    public GameObject[] Panel_HardMode = [];
    public Button[] Button_CloseHardMode = [];
    public Button Button_PreviousMap = null!;
    public Button Button_NextMap = null!;
    public Image[] MapDots = [];
    public Text[] Text_BestWave = [];
    /// <summary>The veil over a locked map's picture, and the note under a locked hard entry.</summary>
    public GameObject[] MapLocks = [];
    public GameObject[] HardLockNotes = [];
    /// <summary>The veil over each locked difficulty card, by map then difficulty.</summary>
    public GameObject[][] DifficultyLocks = [];

    // Hunters and the cards that say what a shop panel will hold.
    public Button[] Button_HunterInhance = [];
    public GameObject[] Panel_HunterInhance = [];
    public GameObject[] Panel_Coming = [];
    public Button[] Button_CloseComing = [];
    public Button Button_NamedHeroes = null!;

    // Heroes.
    public GameObject[] Panel_purchase = [];
    public Button[] Button_PurchaseHero = [];
    public GameObject[] Panel_Herolock = [];
    public InhancePaenl Shop = null!;

    public Achieve Achieve = null!;
    public Button[] Button_Claim = [];

    // Balance labels: battle, hunters, heroes, skills and achievements pages.
    public Text[] Text_JamStone = [];

    // Over the tabs.
    public GameObject Panel_SaveGame = null!;
    public Text Text_SaveGame = null!;
    public Button Button_Continue = null!;
    public Button Button_Discard = null!;
    public GameObject Panel_tutorial = null!;
    public Button Button_Tutorial = null!;
    public Text text_Tutorial = null!;
    public TutorialPointer Pointer_Tutorial = null!;
    public OptionsPanel Options = null!;
    public Button Button_Cloud = null!;
    public GameObject Panel_Cloud = null!;
    public Button Button_CloseCloud = null!;
    public GameObject Panel_Language = null!;
    public Button Button_LanguageConfirm = null!;
    public SceneLoading Loading = null!;
}
