/*
 * Holds the state and scene references of the battle controller; Start, the one method here, hands
 * straight over to SetUp. The counters, placed-object lists and gold are plain public fields, so
 * changing one triggers nothing: labels and buttons follow only when code writes them. Many of the
 * references begin as null! or empty arrays and are filled by BattleHudWiring.Connect, which
 * therefore has to run before anything uses them.
 */
using Mazekeep.Battle.Rules;
using Mazekeep.Combat;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Profile.Cloud;
using Mazekeep.Shared.Audio;
using Mazekeep.Shared.Geometry;
using Mazekeep.Shared;

namespace Mazekeep.Battle;

/// <summary>
/// The one controller of the battle scene: set-up from what the menu stored, gold and lives, speed, the pause
/// menu and the way back. Waves, purchases, save and results live in the other parts of this partial class.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public int value_setHero1, value_setHero2, value_setHero3, value_setHero4, value_setHero5;
    public int save_jamstone;
    public int end_jamstone;
    public int value_Tutorial;
    public bool tuto_clear;
    public int gameover_jamestone;
    public int value_Start;
    /// <summary>
    /// The readonly applies to the list object, not its entries: a reset has to clear the list,
    /// since a new one can't be assigned. The same holds for placedUnits.
    /// </summary>
    [SimulationState]
    public readonly List<TileData> placedTiles = new();
    [SimulationState]
    public readonly List<UnitData> placedUnits = new();
    public int value_tower;
    [SimulationState]
    public int wave;
    public int waveMax;
    [SimulationState]
    public int current_Wave;
    [SimulationState]
    public int count;
    [SimulationState]
    public int mopfull;
    [SimulationState]
    public int InGameMony;
    [SimulationState]
    public int InGamelife;
    public ObjectManager objectManager = null!;
    public DataManager dataManager = null!;
    public Point selectSpawnPos = new(0f, 0f), save_SelectSpawnPos = new(0f, 0f);
    /// <summary>
    /// These two and the speeds below, save_Pspeed and save_PTSpeed, bear the same names as the
    /// keys in HandOverKeys.
    /// </summary>
    public int save_Power, penetration;
    public float save_Pspeed, save_PTSpeed;
    public int Plus_Power, Plus_penetration;
    public float Plus_Pspeed;
    public int value_LvUpCost;
    public bool value_hunterspawn;
    public int value_Hunting;
    public GameObject? clickObject;
    public Point pos = new(0f, 0f);
    public System.Numerics.Vector3 worldPos;
    public bool WallSell;
    public ICloudSave Script_fireStore = null!;

    // Scene references, set by the scene builder.
    public GameObject Buttton_GameSpeed1 = null!, Buttton_GameSpeed2 = null!, Buttton_GameSpeed3 = null!;
    /// <summary>
    /// Gold has three labels, in the top bar, the icon drag and the profession bar, so a change of
    /// InGameMony has to be written to each.
    /// </summary>
    public Text moneyText = null!, moneyText1 = null!, moneyText2 = null!, livesText = null!;
    public Text Wave_text = null!, waveText = null!, Text_JamStone = null!;
    public GameObject pauseUI = null!;
    public GameObject LodingTextPanel = null!;
    public GameObject Panel_Load = null!;
    public Slider slider123 = null!;
    /// <summary>
    /// Empty arrays rather than null let a loop over them run zero times before they are assigned.
    /// </summary>
    public GameObject[] map_gird = Array.Empty<GameObject>();
    public GameObject[] map_towerCheck = Array.Empty<GameObject>();
    public GameObject[] map_WallChack = Array.Empty<GameObject>();
    public GameObject? TileMap_Wall;
    /// <summary>
    /// Index i belongs to build mode i + 1, because mode 0 is the wall.
    /// </summary>
    public Button[] Button_Hunter = Array.Empty<Button>();
    public GameObject[] Panel_Button_Hunter = Array.Empty<GameObject>();
    public Button[] Button_Hero = Array.Empty<Button>();
    public Button[] Button_Hunting = Array.Empty<Button>();
    public Text warning_text_Hunter = null!;
    public GameObject Panel_tutorial = null!;
    public RectTransform Panel_UnderBar = null!, Panel_UnderBar_ProFession = null!;
    public RectTransform Position_HideUnderBar = null!, Position_ActiveUnderBar = null!;
    public GameObject[] Button_UnderBarActive = Array.Empty<GameObject>();
    public Soundcontroll2? script_soundcontroll;

    private Routine? warningFade;
    private Routine? inputPolling;

    /// <summary>
    /// Replaces the base class's Start without calling it.
    /// </summary>
    protected override void Start() => SetUp();
}
