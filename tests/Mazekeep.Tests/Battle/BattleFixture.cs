/*
 * Builds an engine holding a GameManager whose scene references are filled in by hand, so a battle
 * can be tested without loading its scene. The constructor installs the services and preferences
 * first, then adds the manager, hands it the objects it refers to and runs one frame. The private
 * helpers create those objects in the same engine, with labels and buttons under one canvas. Tests
 * then read the manager directly and move time on through Frames.
 */
using Mazekeep.Battle;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Profile.Cloud;

namespace Mazekeep.Tests.Battle;

/// <summary>A battle controller wired to bare scene objects, set up from the preferences given.</summary>
internal sealed class BattleFixture
{
    /// <summary>The cloud copy the battle uploads through.</summary>
    public RecordingCloudSave Cloud { get; } = new();

    /// <summary>
    /// The runtime type of a value picks the preference setter: ("Map", 1) goes through SetInt, 1f
    /// through SetFloat. Anything else is cast to string, so a bool or a long throws an
    /// InvalidCastException here.
    /// </summary>
    public BattleFixture(params (string Key, object Value)[] prefs)
    {
        var log = new Log { WriteToConsole = false };
        var texts = new Localizer(log);
        texts.LoadDirectory(RepositoryPaths.Translations);
        Engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = log, Localization = texts });
        // Installed before the manager exists, so a lookup of ICloudSave finds the same recorder
        // that tests read through Cloud.
        Engine.Services.Install<ICloudSave>(Cloud);
        // Written before the manager is added, so whatever it reads while starting already has the
        // given values.
        foreach (var (key, value) in prefs)
        {
            switch (value)
            {
                case int i: Engine.Prefs.SetInt(key, i); break;
                case float f: Engine.Prefs.SetFloat(key, f); break;
                default: Engine.Prefs.SetString(key, (string)value); break;
            }
        }
        var canvas = UiObjects.CreateCanvas(Engine, "Canvas", 0);
        var root = new GameObject(Engine, "GameManager");
        Manager = root.AddComponent<GameManager>();
        var m = Manager;
        m.Buttton_GameSpeed1 = Plain("Buttton_GameSpeed1");
        m.Buttton_GameSpeed2 = Plain("Buttton_GameSpeed2");
        m.Buttton_GameSpeed3 = Plain("Buttton_GameSpeed3");
        m.moneyText = Label(canvas, "moneyText");
        m.moneyText1 = Label(canvas, "moneyText1");
        m.moneyText2 = Label(canvas, "moneyText2");
        m.livesText = Label(canvas, "livesText");
        m.Wave_text = Label(canvas, "Wave_text");
        m.waveText = Label(canvas, "waveText");
        m.Text_JamStone = Label(canvas, "Text_JamStone");
        m.warning_text_Hunter = Label(canvas, "warning_text_Hunter");
        // Created inactive, so a test that later finds it active knows the battle opened it.
        m.pauseUI = Plain("pauseUI", active: false);
        m.LodingTextPanel = Plain("LodingTextPanel");
        m.Panel_Load = Plain("Panel_Load", active: false);
        m.slider123 = UiObjects.CreateChild(canvas.Transform, "slider123").GameObject.AddComponent<Slider>();
        m.Panel_tutorial = Plain("Panel_tutorial", active: false);
        m.map_gird = Many("map_gird", 5);
        m.map_towerCheck = Many("map_towerCheck", 5);
        m.map_WallChack = Many("map_WallChack", 5);
        m.Button_Hunter = Buttons(canvas, "Button_Hunter", 5);
        m.Panel_Button_Hunter = Many("Panel_Button_Hunter", 5);
        m.Button_Hero = Buttons(canvas, "Button_Hero", 5);
        // Six entries, indices 0 to 5, where the hunter and hero rows have five.
        m.Button_Hunting = Buttons(canvas, "Button_Hunting", 6);
        m.Panel_UnderBar = UiObjects.CreateChild(canvas.Transform, "Panel_UnderBar");
        m.Panel_UnderBar_ProFession = UiObjects.CreateChild(canvas.Transform, "Panel_UnderBar_ProFession");
        m.Position_HideUnderBar = UiObjects.CreateChild(canvas.Transform, "Position_HideUnderBar");
        // Moves the hidden place away from the active one, which keeps its default position, so
        // the two bar states can be told apart.
        m.Position_HideUnderBar.AnchoredPosition = new System.Numerics.Vector2(0f, 400f);
        m.Position_ActiveUnderBar = UiObjects.CreateChild(canvas.Transform, "Position_ActiveUnderBar");
        m.Button_UnderBarActive = Many("Button_UnderBarActive", 2);
        // The first frame comes last on purpose: run any earlier, it would meet manager fields
        // that are still null.
        Engine.Tick();
    }

    public GameEngine Engine { get; }
    public GameManager Manager { get; }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Engine.Tick();
    }

    private GameObject Plain(string name, bool active = true)
    {
        var obj = new GameObject(Engine, name);
        obj.SetActive(active);
        return obj;
    }

    /// <summary>
    /// ToArray runs the lazy query once, so the objects are created here and not again at each
    /// enumeration. A count of 5 for map_gird gives map_gird[0] to map_gird[4].
    /// </summary>
    private GameObject[] Many(string name, int count) =>
        Enumerable.Range(0, count).Select(i => Plain($"{name}[{i}]")).ToArray();

    private static Text Label(Canvas canvas, string name) =>
        UiObjects.CreateChild(canvas.Transform, name).GameObject.AddComponent<Text>();

    private static Button[] Buttons(Canvas canvas, string name, int count) =>
        Enumerable.Range(0, count).Select(i => UiObjects.CreateChild(canvas.Transform, $"{name}[{i}]").GameObject.AddComponent<Button>()).ToArray();
}
