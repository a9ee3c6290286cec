/*
 * Drives a real GameEngine without a window by setting preferences, calling the game's own menu
 * and battle methods and ticking frames. The constructor prepares the engine, and Walk then goes
 * through the menu scene and on to the battle scene. At each stop the active scene's labels and
 * sprites are added to Labels and Sprites, and the caller's callback runs on the same unmoved
 * scene. The order of steps matters, since each one starts from the panels and preferences the
 * previous one left behind. Labels and sprites accumulate, so a tour is meant for one walk.
 */
using Mazekeep.Battle;
using Mazekeep.Desktop.Tests.Text;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Menu;
using Label = Mazekeep.Engine.UI.Text;

namespace Mazekeep.Desktop.Tests.Screens;

/// <summary>
/// The whole game headless in one language, walked through every screen a player meets: the menu with its
/// first-launch panel, tutorial, continue prompt, tabs and pop-ups, and the battle with its tutorial, map-clear
/// texts, pause options and result screens. At each stop the shown texts and pictures are gathered.
/// </summary>
internal sealed class ScreenTour
{
    /// <summary>
    /// Ticks run after each tutorial step before its text is read.
    /// </summary>
    private const int TypingFrames = 70;
    /// <summary>
    /// A set, so a picture met at several stops is kept once, while Labels gains an entry per stop.
    /// </summary>
    private readonly HashSet<string> sprites = new(StringComparer.Ordinal);

    /// <summary>
    /// Translations are loaded before the language index is looked up, and preferences are written
    /// before the game is installed, so the game starts with both in place.
    /// </summary>
    public ScreenTour(string language)
    {
        var log = new Log { WriteToConsole = false };
        Localizer = new Localizer(log) { RecordAskedTerms = true };
        Localizer.LoadDirectory(RepositoryFiles.Translations);
        Engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = log, Localization = Localizer });
        Engine.Screen.Width = 1920;
        Engine.Screen.Height = 1080;
        // The preference holds the language's index plus one: index 0 is stored as 1.
        Engine.Prefs.SetInt("Language_value", Localizer.IndexOfLanguage(language) + 1);
        foreach (var (key, value) in new[] { ("Login_true", 0), ("firstGame", 1), ("SaveGame", 1), ("ClearMap0", 1), ("achieve3", 1) })
            Engine.Prefs.SetInt(key, value);
        GameSetup.Install(Engine);
    }

    public GameEngine Engine { get; }
    public Localizer Localizer { get; }

    /// <summary>Every label met, with the text (tags taken out) it showed when it was met.</summary>
    public List<(Label Label, string Shown)> Labels { get; } = new();

    public IReadOnlyCollection<string> Sprites => sprites;

    /// <summary>Called at each stop with the scene as it stands; the menu's tutorial texts are stops of their own.</summary>
    public void Walk(Action<GameEngine>? atStop = null)
    {
        Engine.Scenes.Open(Shared.Ui.SceneIndex.Menu);
        Frames(2);
        var menu = Engine.FindObjectOfType<MainManu>()!;
        Stop(atStop);
        // The menu's last step is included here, whereas the battle loop stops before
        // TutorialEndStep.
        for (var step = 0; step <= MainManu.TutorialLastStep; step++)
        {
            menu.value_Tutorial = step;
            menu.Tutorial();
            Frames(TypingFrames);
            Stop(atStop);
        }
        // These panels are put away by hand so that the following stops show the tabs without
        // them.
        menu.Panel_tutorial.SetActive(false);
        menu.Panel_Language.SetActive(false);
        menu.Panel_SaveGame.SetActive(false);
        for (var tab = 0; tab < menu.Button_Tuto_Manu.Length; tab++)
        {
            menu.Tabs.Show(tab);
            Frames(1);
            Stop(atStop);
        }
        menu.Tabs.Show(0);
        for (var map = 0; map < MainManu.MapCount; map++)
        {
            menu.ActivateMap(map);
            Frames(1);
            Stop(atStop);
            menu.OpenHardMode(map);
            Frames(1);
            Stop(atStop);
            // Closed before the next map, so that two hard-mode panels are not gathered at one
            // stop.
            menu.ClosePanel(menu.Panel_HardMode[map]);
        }
        foreach (var name in new[] { "Panel_ClassLevels", "Panel_ClassSkills", "Panel_Orbs", "Panel_NamedHeroes" })
        {
            var card = Engine.Find(name)!;
            menu.OpenPanel(card);
            Frames(1);
            Stop(atStop);
            menu.ClosePanel(card);
        }
        menu.OpenPanel(Engine.Find("Panel_Options")!);
        Frames(1);
        Stop(atStop);
        // The purchase comes before tab 2 is shown again, so this stop reads that tab in its state
        // after the purchase.
        menu.PurchaseHero_Jamestone(1);
        menu.Tabs.Show(2);
        Frames(1);
        Stop(atStop);

        WalkBattle(atStop);
    }

    private void WalkBattle(Action<GameEngine>? atStop)
    {
        // Set before the scene loads, so that the battle starts as a first game with no save to
        // continue.
        Engine.Prefs.SetInt("firstGame", 0);
        Engine.Prefs.SetInt("SaveGame", 0);
        Engine.Scenes.LoadScene(Shared.Ui.SceneIndex.Battle);
        Frames(3);
        var battle = Engine.FindObjectOfType<GameManager>()!;
        Stop(atStop);
        for (var step = 0; step < GameManager.TutorialEndStep; step++)
        {
            battle.value_Tutorial = step;
            battle.Tutorial();
            Frames(TypingFrames);
            Stop(atStop);
        }
        // Ends the first-game state before the map-clear texts are shown.
        Engine.Prefs.SetInt("firstGame", 1);
        for (var map = 1; map <= 5; map++)
        {
            battle.TutorialMapClear(map);
            Frames(200);
            Stop(atStop);
        }
        battle.Panel_tutorial.SetActive(false);
        battle.ShowGameMenu();
        // Swaps the pause menu for the options panel directly; ScreenTextTests finds the battle's
        // option labels by this panel's name.
        Engine.Find("Panel_PauseMenu")!.SetActive(false);
        Engine.Find("Panel_Option")!.SetActive(true);
        Frames(1);
        Stop(atStop);
        battle.CloseGameMenu();
        battle.MapClear(1, 0);
        Frames(200);
        Stop(atStop);
        // The clear panel is hidden first, so that it does not show at the next stop, where the
        // lives have run out.
        battle.ClearPanel2!.SetActive(false);
        // Takes away exactly the lives that are left, whatever number the battle started with.
        battle.MinusLife(battle.InGamelife);
        Frames(60);
        Stop(atStop);
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++) Engine.Tick();
    }

    private void Stop(Action<GameEngine>? atStop)
    {
        // Objects inactive in the hierarchy are passed over, so a label inside a hidden panel is
        // not counted as shown.
        foreach (var obj in Engine.Scenes.ActiveScene.Objects)
        {
            if (!obj.ActiveInHierarchy) continue;
            if (obj.GetComponent<Label>() is { } label && label.PlainText.Length > 0) Labels.Add((label, label.PlainText));
            if (obj.GetComponent<Image>() is { Sprite: { } sprite }) sprites.Add(sprite);
        }
        // Runs after gathering and with no tick in between, so the callback sees the same state
        // that was recorded.
        atStop?.Invoke(Engine);
    }
}
