/*
 * Tests the level screen component and the animator exit that opens the dungeon through it. On
 * activation the component restores the time scale and makes sure AchieveLevel is at least
 * started; in the battle scene it also shows the reached level buttons and keeps an object alive
 * across loads. LevelFadeExit looks for a level screen when the canvas fade ends and loads the
 * hero battle. The tests place the component in the battle or menu scene and read the results from
 * preferences, scene state and the log.
 */
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Menu.LevelScreen;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Menu.LevelScreen;

public class MainMenuManagerTests
{
    /// <summary>The level screen built into the battle scene, where it keeps itself alive, with some level buttons.</summary>
    private static (GameFixture Game, MainMenuManager Screen, GameObject[] Buttons) InBattle(int buttons, params (string, int)[] prefs)
    {
        var game = new GameFixture(SceneIndex.Battle, [("firstGame", 1), .. prefs]);
        var holder = new GameObject(game.Engine, "LevelScreen");
        // The holder stays inactive until the buttons are assigned, because the component does its
        // work on activation and would find none otherwise. The buttons also start hidden, so any
        // that show were turned on by it.
        holder.SetActive(false);
        var levels = new GameObject[buttons];
        for (var i = 0; i < buttons; i++)
        {
            levels[i] = new GameObject(game.Engine, $"Level_{i + 1}");
            levels[i].SetActive(false);
        }
        var screen = holder.AddComponent<MainMenuManager>();
        screen.LevelBtns = levels;
        holder.SetActive(true);
        return (game, screen, levels);
    }

    /// <summary>
    /// The count is cut to the buttons there are: 9 of 5 shows 5, and 4 of none shows none without
    /// an error. A negative count shows nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1)]
    [InlineData(3, 5, 3)]
    [InlineData(9, 5, 5)]
    [InlineData(-2, 5, 0)]
    [InlineData(4, 0, 0)]
    public void The_levels_reached_are_shown_and_a_count_past_the_buttons_shows_them_all(int reached, int buttons, int shown)
    {
        var (game, _, levels) = InBattle(buttons, ("AchieveLevel", reached));
        Assert.Equal(shown, levels.Count(b => b.ActiveSelf));
        // Only 0 is replaced, by 1; other values, -2 included, are stored unchanged.
        Assert.Equal(reached == 0 ? 1 : reached, game.Engine.Prefs.GetInt("AchieveLevel", -1));
        Assert.DoesNotContain(game.Engine.Log.Recent, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void In_the_battle_scene_it_survives_the_next_scene_load_once()
    {
        var (game, screen, _) = InBattle(2);
        // With no kept object assigned, the component keeps its own game object.
        Assert.Same(screen.GameObject, screen.dontDestory);
        game.Engine.Scenes.LoadScene(SceneIndex.Menu);
        game.Frames(2);
        Assert.True(screen.GameObject.IsAlive());
    }

    [Fact]
    public void A_kept_object_already_gone_is_only_logged()
    {
        var game = new GameFixture(SceneIndex.Battle, ("firstGame", 1));
        var gone = new GameObject(game.Engine, "Gone");
        game.Engine.Destroy(gone);
        // Destruction takes effect with the frame, so one has to pass before the object counts as
        // gone.
        game.Frames(1);
        var holder = new GameObject(game.Engine, "LevelScreen");
        holder.SetActive(false);
        var screen = holder.AddComponent<MainMenuManager>();
        screen.dontDestory = gone;
        holder.SetActive(true);
        Assert.Contains(game.Engine.Log.Recent, line => line.Level == LogLevel.Warning && line.Text.Contains("no kept object", StringComparison.Ordinal));
    }

    [Fact]
    public void Outside_the_battle_scene_it_only_sets_the_time_and_the_first_level()
    {
        var game = new GameFixture(SceneIndex.Menu, ("Login_true", 1), ("firstGame", 2));
        game.Engine.Time.TimeScale = 0f;
        // This object is active from the start, so adding the component runs it at once and the
        // time scale can be checked without a frame.
        var screen = new GameObject(game.Engine, "LevelScreen").AddComponent<MainMenuManager>();
        Assert.Equal(1f, game.Engine.Time.TimeScale);
        Assert.Equal(1, game.Engine.Prefs.GetInt("AchieveLevel", -1));
        Assert.Null(screen.dontDestory);
    }

    [Fact]
    public void The_end_of_the_canvas_fade_opens_the_dungeon_through_the_level_screen_and_without_one_only_logs()
    {
        var game = new GameFixture(SceneIndex.Menu, ("Login_true", 1), ("firstGame", 2));
        var canvas = new GameObject(game.Engine, "LevelCanvas").AddComponent<Animator>();
        var exit = new LevelFadeExit();
        exit.OnStateExit(canvas, "FadeOut");
        Assert.Contains(game.Engine.Log.Recent, line => line.Level == LogLevel.Warning && line.Text.Contains("no level screen", StringComparison.Ordinal));
        // Without a level screen the exit only warns and the scene stays as it was.
        Assert.Equal(SceneIndex.Menu, game.Engine.Scenes.ActiveScene.BuildIndex);

        var screen = new GameObject(game.Engine, "LevelScreen").AddComponent<MainMenuManager>();
        screen.GameStart(3);
        Assert.Equal(3, screen.selectedLevel);
        // The state name is the same as for the canvas; only the object differs, so the exit must
        // tell them apart by the animator it gets and ignore the sign's fade.
        exit.OnStateExit(new GameObject(game.Engine, "Sign").AddComponent<Animator>(), "FadeOut");
        Assert.Equal(SceneIndex.Menu, game.Engine.Scenes.ActiveScene.BuildIndex);
        exit.OnStateExit(canvas, "FadeOut");
        game.Frames(2);
        Assert.Equal(SceneIndex.HeroBattle, game.Engine.Scenes.ActiveScene.BuildIndex);
    }
}
