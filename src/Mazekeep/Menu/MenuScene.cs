/*
 * Puts the whole menu together in code when the scene is built. One MenuScreen is the shared
 * state: each builder creates its part under the frame and stores the objects that others need in
 * it. The order matters, because the cloud card and the language panel read screen.Options, and
 * the wiring at the end reads what the builders stored. The controller object comes last, with
 * sound, camera speed and MainManu, and MenuWiring.Connect ties the buttons to them.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.Rendering;
using Mazekeep.Engine.UI;
using Mazekeep.Menu.Cloud;
using Mazekeep.Menu.Screens;
using Mazekeep.Profile;
using Mazekeep.Shared.Audio;
using Mazekeep.Shared.Ui.Language;
using Mazekeep.Shared.Ui.Options;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Menu;

/// <summary>
/// Scene 0: the menu. A top bar over five tabs (battle, hunters, heroes, skills, achievements) and their pages,
/// with the pop-ups above them, all in a 1920×1080 frame centred on the canvas; the controller gets every object
/// it talks to.
/// </summary>
public static class MenuScene
{
    /// <summary>
    /// Measured from the frame's top left corner. With PageSize the page covers x 310 to 1884 and y
    /// 142 to 1046, which leaves 36 at the right and 34 at the bottom of a 1920×1080 frame.
    /// </summary>
    public static readonly Vector2 PageAt = new(310f, 142f);
    public static readonly Vector2 PageSize = new(1574f, 904f);

    /// <summary>
    /// Expects GameEngine.Current to be set, since every object made here hangs on that engine. A
    /// new part of the menu belongs before the Connect call, or its fields are still empty when
    /// they are read.
    /// </summary>
    public static void Build(Scene scene)
    {
        var engine = GameEngine.Current;
        var loc = engine.Localization;
        var camera = new GameObject(engine, "Main Camera").AddComponent<Camera2D>();
        camera.Background = Palette.Sky;
        SoundPlayBuilder.Build(engine);

        var canvas = UiFactory.Canvas(engine, "Canvas");
        canvas.GameObject.AddComponent<SceneRetranslator>();
        UiFactory.Image(UiFactory.Fill(canvas.GameObject, "Background"), "menu/background", Color.White);
        // Frame is set at creation because later builders reach it through the screen: the hero
        // page and the tab wiring both add components to it.
        var screen = new MenuScreen
        {
            Frame = UiFactory.Rect(canvas.GameObject, "Menu", UiAnchor.Center, Vector2.Zero, Canvas.DefaultReferenceResolution).GameObject,
        };
        var frame = screen.Frame;
        TopBarBuilder.Build(frame, loc, screen);
        TabRailBuilder.Build(frame, loc, screen);
        BuildPages(frame, loc, screen);
        HardModeBuilder.Build(frame, loc, screen);
        ComingCardBuilder.Build(frame, loc, screen);
        // Has to be stored before BuildCloud, which looks up the options card and moves its back
        // button, and before the language panel, which is given Options.Language.
        screen.Options = BuildOptions(frame, loc);
        BuildCloud(engine, frame, loc, screen);
        SaveGamePromptBuilder.Build(frame, loc, screen);
        MenuTutorialBuilder.Build(frame, loc, screen);
        LanguagePanelBuilder.Build(frame, loc, screen, screen.Options.Language);
        screen.Loading = LoadingPanel.Build(canvas);

        var controller = new GameObject(engine, "MainManu");
        var sound = controller.AddComponent<Soundcontroll2>();
        sound.bgmsound = OptionKeys.bgmsound;
        sound.bgmsfx = OptionKeys.bgmsfx;
        sound.text_BGM = screen.Options.text_BGM;
        sound.text_SFX = screen.Options.text_SFX;
        // The key and the label are set here; MenuWiring binds the options' camera buttons to this
        // component's Down and Up.
        var camerasStep = controller.AddComponent<StoredStep>();
        camerasStep.Key = OptionKeys.value_cmera;
        camerasStep.Shown = screen.Options.text_cmeraSpeed;
        // The sound and step components are filled in before this call. Connect indexes arrays
        // such as Text_JamStone and HardButtons, so running it before the builders would fail on
        // missing arrays.
        MenuWiring.Connect(controller.AddComponent<MainManu>(), screen, sound, camerasStep);
    }

    /// <summary>
    /// The position in these arrays is the tab number that MenuTabs.Show takes, so titles, names
    /// and the five builder calls below must keep the same order.
    /// </summary>
    private static void BuildPages(GameObject frame, Localizer loc, MenuScreen screen)
    {
        string[] titles = ["Menu/Tab_Battle", "Menu/Tab_Hunters", "Menu/Tab_Heroes", "Menu/Tab_Skills", "Menu/Tab_Achievements"];
        string[] names = ["Page_Battle", "Page_Hunters", "Page_Heroes", "Page_Skills", "Page_Achievements"];
        screen.Pages = new GameObject[titles.Length];
        screen.Text_JamStone = new Text[titles.Length];
        for (var i = 0; i < titles.Length; i++)
        {
            var rect = UiKit.Box(frame, names[i], UiAnchor.TopLeft, PageAt, PageSize);
            UiKit.Panel(rect);
            screen.Pages[i] = rect.GameObject;
            // Each page has its own jamstone label. The first is named without a number and the
            // others count from 2, so i = 1 gives "Text_JamStone2" and i = 4 gives
            // "Text_JamStone5".
            screen.Text_JamStone[i] = MenuKit.PageHeader(rect.GameObject, loc, titles[i], i == 0 ? "Text_JamStone" : $"Text_JamStone{i + 1}");
        }
        MapPageBuilder.Build(screen.Pages[0], loc, screen);
        HunterPageBuilder.Build(screen.Pages[1], loc, screen);
        HeroPageBuilder.Build(screen.Pages[2], loc, screen);
        SkillPageBuilder.Build(screen.Pages[3], loc);
        // Gets the frame as well as the page: the achievements' controller sits on the frame,
        // because MenuTabs switches the page itself off.
        screen.Achieve = AchievementPageBuilder.Build(screen.Pages[4], frame, loc, screen);
    }

    /// <summary>The cloud copy: the sign-in prompts and the copy's choice dialog over every screen, and its card
    /// reached from the options.</summary>
    private static void BuildCloud(GameEngine engine, GameObject frame, Localizer loc, MenuScreen screen)
    {
        // One keyboard serves both the cloud card and the sign-in panels.
        var keyboard = OnScreenKeyboard.Build(engine);
        (screen.Panel_Cloud, screen.Button_CloseCloud, var badgeStrip) = CloudCardBuilder.Build(frame, keyboard);
        // Who is signed in shows with the copy, over the card, and never covers the menu's own buttons.
        SignInPanels.Build(engine, keyboard, badgeStrip);
        CopyChoiceDialog.Build(engine);
        // Panel_Option is the backdrop by now, swapped in by BuildOptions, so the card is looked
        // up by name beneath it. Renaming that object makes Find come back empty and this line
        // throw.
        var card = screen.Options.Panel_Option.Transform.Find("Panel_Option")!.GameObject;
        screen.Button_Cloud = CloudCardBuilder.OptionsButton(card, loc, screen.Options.Button_OptionBack);
    }

    /// <summary>
    /// Puts the options panel on a backdrop and returns it with that backdrop as its Panel_Option,
    /// so that opening and closing the options switches both together.
    /// </summary>
    private static OptionsPanel BuildOptions(GameObject frame, Localizer loc)
    {
        var backdrop = UiKit.Backdrop(frame, "Panel_Options");
        var options = OptionsPanelBuilder.Build(backdrop, loc, new OptionsKeys(OptionKeys.Language_value, OptionKeys.FullScreen, OptionKeys.WindowSize, OptionKeys.Multisampling));
        // The panel itself has to be active, because from here on just the backdrop is switched.
        // If it stayed off, opening the options would show an empty backdrop.
        options.Panel_Option.SetActive(true);
        options.Panel_Option = backdrop;
        backdrop.SetActive(false);
        return options;
    }
}
