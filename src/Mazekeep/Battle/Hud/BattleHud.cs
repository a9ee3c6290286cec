using Mazekeep.Battle.Field;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// Every object of the battle screen the battle controller talks to, under the controller's own field names so
/// they copy across one to one. Arrays of hunter classes follow <see cref="HunterClass.BuildOrder"/> unless
/// noted; hero buttons follow <see cref="HunterClass.HeroOrder"/>.
/// </summary>
public sealed class BattleHud
{
    // Top bar.
    public GameObject Buttton_GameSpeed1 = null!;
    public GameObject Buttton_GameSpeed2 = null!;
    public GameObject Buttton_GameSpeed3 = null!;
    /// <summary>The buttons on the three speed objects: [0] shows ×1 (tap: to ×2), [1] ×2, [2] ×3 (tap: back to ×1).</summary>
    public Button[] Button_GameSpeed = null!;
    public Button Button_Pause = null!;
    /// <summary>Draws the monsters' route at all times, not only while building.</summary>
    public Toggle Toggle_RouteArrows = null!;
    public Text moneyText = null!;
    public Text livesText = null!;
    public Text waveText = null!;
    public Text Text_JamStone = null!;

    // Wave banner and notices.
    /// <summary>The wave banner, faded in at every wave start; hidden at first.</summary>
    public GameObject WaveTextObject = null!;
    public CanvasGroup WaveTextGroup = null!;
    public Text Wave_text = null!;
    public Text warning_text_Hunter = null!;
    public GameObject LodingTextPanel = null!;
    public CanvasGroup LodingTextGroup = null!;
    public GameObject Panel_tutorial = null!;
    /// <summary>Covers the whole screen while a tutorial text is up: a tap anywhere moves the tutorial on.</summary>
    public Button Button_Tutorial = null!;
    public Text text_Tutorial = null!;
    /// <summary>The "tap" mark of the tutorial card, where the pointer goes once a text is in.</summary>
    public RectTransform Tutorial_TapSpot = null!;
    /// <summary>Shows what the tutorial wants tapped; stays while the card is away.</summary>
    public TutorialPointer Pointer_Tutorial = null!;
    /// <summary>Fades in over the battle as the tutorial ends; hidden at first.</summary>
    public GameObject Panel_TutorialEnd = null!;
    public CanvasGroup TutorialEndGroup = null!;

    // Side columns.
    public Button[] Button_Hero = null!;
    public Button[] Button_Hunting = null!;
    /// <summary>On each hunting button, how its boss would fare against the hunters now.</summary>
    public Image[] Image_HuntStrength = null!;
    /// <summary>Group opacity of the hunting column, dimmed while a wave runs.</summary>
    public CanvasGroup Hunting_Btn = null!;

    // Wave start.
    public Button Button_StartWave = null!;
    public Text Text_StartWave = null!;
    public CanvasGroup waveBtn = null!;

    // Build bar.
    public RectTransform Panel_UnderBar = null!;
    public Button Button_Wall = null!;
    public CanvasGroup Wall_Btn = null!;
    public Toggle Toggle_WallSell = null!;
    public Button[] Button_Hunter = null!;
    public GameObject[] Panel_Button_Hunter = null!;
    /// <summary>The barracks card after the classes, opened with the swordsman.</summary>
    public Button Button_Barracks = null!;
    public GameObject Panel_Button_Barracks = null!;
    /// <summary>Swaps the build bar for the profession bar.</summary>
    public Button Button_ProFession = null!;
    /// <summary>The draggable emblems of the unit cards, in build mode order.</summary>
    public readonly List<IconDrag> IconDrags = new();

    // Icon drag.
    public RectTransform DragLayer = null!;
    public GameObject CheckSpawnImage = null!;
    public RectTransform towerRange = null!;
    public SlotPanel SlotPanel = null!;
    public Text moneyText1 = null!;
    /// <summary>Over the wall card and each class card: the gold still missing, while it is.</summary>
    public PriceShortfall[] PriceShortfalls = null!;

    // Profession bar.
    public RectTransform Panel_UnderBar_ProFession = null!;
    /// <summary>Class-change buttons, one per class in <see cref="HunterClass.BuildOrder"/>.</summary>
    public Button[] Button_Pro = null!;
    public Button Button_ProFessionExit = null!;
    public Text moneyText2 = null!;

    /// <summary>Takes the last sale back until the next fight; hidden until a sale.</summary>
    public Button Button_UndoSale = null!;

    /// <summary>The unit information panel of the selected unit.</summary>
    public UnitPanel UnitPanel = null!;

    // Bar slide markers and tabs.
    public RectTransform Position_HideUnderBar = null!;
    public RectTransform Position_ActiveUnderBar = null!;
    /// <summary>[0] opens the build bar (shown while it is down), [1] closes it (shown while it is up).</summary>
    public Toggle[] Button_UnderBarActive = null!;

    // Pause menu.
    public GameObject pauseUI = null!;
    public GameObject Panel_PauseMenu = null!;
    public Button Button_Resume = null!;
    public Button Button_Options = null!;
    public Button Button_Retry = null!;
    public Button Button_Quit = null!;
    /// <summary>Quits to the desktop.</summary>
    public Button Button_ExitGame = null!;
    public GameObject Panel_Option = null!;
    public Button Button_DecreaseBGM = null!;
    public Button Button_IncreaseBGM = null!;
    public Button Button_DecreaseSFX = null!;
    public Button Button_IncreaseSFX = null!;
    public Text text_BGM = null!;
    public Text text_SFX = null!;
    public Button Button_CameraDown = null!;
    public Button Button_CameraUp = null!;
    public Text text_cmeraSpeed = null!;
    public Button Button_OptionBack = null!;

    // Scene loading.
    public SceneLoading Loading = null!;
    public GameObject Panel_Load = null!;
    public Slider slider123 = null!;
}
