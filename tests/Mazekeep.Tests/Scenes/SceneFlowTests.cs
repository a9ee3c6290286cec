/*
 * Plays whole scenes through a GameFixture: it clicks objects by name, submits raw input, steps
 * frames and then checks the active scene, the panels, the time scale and the stored preferences.
 * Each test builds its own game, some with starting preferences given as name and value pairs.
 * Scene loads and submitted input are followed by a few frames before their effect is checked.
 */
using Mazekeep.Battle.Field;
using Mazekeep.Battle.Rules;
using Mazekeep.Battle;
using Mazekeep.Engine.UI;
using Mazekeep.Menu;
using Mazekeep.Profile;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Scenes;

public class SceneFlowTests
{
    [Fact]
    public void Start_writes_the_first_map_and_opens_the_battle_behind_a_filling_loading_bar()
    {
        var game = new GameFixture(SceneIndex.Menu, ("Login_true", 1), ("firstGame", 2));
        // Storing 4 first means the 1 read later must come from the click, and the fallback 0
        // rules out a missing key.
        game.Engine.Prefs.SetInt(BattleKeys.Map.Name, 4);
        var bar = game.Find<Slider>("slider123");
        Assert.False(bar.GameObject.ActiveInHierarchy);

        game.Click("NomalButton_1");
        Assert.Equal(1, game.Engine.Prefs.GetInt(BattleKeys.Map.Name, 0));
        Assert.True(game.Engine.Find("Panel_Load")!.ActiveInHierarchy);

        var seen = new List<float>();
        // Samples the bar once per frame until the scene changes; the limit of 200 turns a stuck
        // load into a failure instead of an endless loop.
        while (game.Engine.Scenes.ActiveScene.BuildIndex == SceneIndex.Menu)
        {
            seen.Add(bar.Value);
            game.Frames(1);
            Assert.True(seen.Count < 200, "the battle never opened");
        }
        // A value between 0.3 and 1 shows that the bar fills in steps rather than jumping to the
        // end.
        Assert.Contains(seen, v => v > 0.3f && v < 1f);
        // Equal to its sorted copy means the bar never moves back, though it may stand still.
        Assert.Equal(seen.OrderBy(v => v), seen);
    }

    [Fact]
    public void Leaving_the_battle_through_the_pause_menu_returns_to_the_menu()
    {
        var game = new GameFixture(SceneIndex.Battle);
        game.Click("Button_Pause");
        Assert.True(game.Engine.Find("pauseUI")!.ActiveInHierarchy);
        Assert.Equal(0f, game.Engine.Time.TimeScale);
        game.Click("Button_Quit");
        game.Frames(SceneLoadingFrames);
        Assert.Equal(SceneIndex.Menu, game.Engine.Scenes.ActiveScene.BuildIndex);
        // Pausing set the scale to 0, which has to be undone on the way out or scaled time would
        // stand still in the menu.
        Assert.Equal(1f, game.Engine.Time.TimeScale);
        Assert.NotNull(game.Engine.Find("NomalButton_1"));
    }

    [Fact]
    public void Escape_in_the_battle_opens_the_pause_menu_and_resume_restores_the_speed()
    {
        var game = new GameFixture(SceneIndex.Battle);
        // Raises the speed first, so that resuming must bring back 2 and cannot pass by resetting
        // to 1.
        game.Click("Buttton_GameSpeed1");
        Assert.Equal(2f, game.Engine.Time.TimeScale);
        game.Engine.Input.Submit(new Engine.Core.InputState { BackPressed = true });
        game.Frames(2);
        Assert.True(game.Engine.Find("pauseUI")!.ActiveInHierarchy);
        Assert.Equal(0f, game.Engine.Time.TimeScale);
        game.Click("Button_Resume");
        Assert.False(game.Engine.Find("pauseUI")!.ActiveInHierarchy);
        Assert.Equal(2f, game.Engine.Time.TimeScale);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(0)]
    [InlineData(9)]
    public void The_battle_shows_exactly_the_battlefield_of_the_stored_map(int map)
    {
        var game = new GameFixture(SceneIndex.Menu);
        game.Engine.Prefs.SetInt(BattleKeys.Map.Name, map);
        // The map is stored before the load, since the battle has to pick its battlefield from the
        // stored value.
        game.Engine.Scenes.LoadScene(SceneIndex.Battle);
        game.Frames(2);
        // For map 3 only grid 3 is active; 0 and 9 match no grid, so all five must be inactive.
        for (var n = 1; n <= 5; n++)
            Assert.Equal(n == map, game.Engine.Scenes.ActiveScene.Find(Mazekeep.Battle.Field.BattlefieldBuilder.GridName(n))!.ActiveSelf);
    }

    [Fact]
    public void The_wall_button_opens_wall_mode_with_the_route_drawn_and_done_closes_it()
    {
        var game = new GameFixture(SceneIndex.Battle, ("firstGame", 1));
        game.Click("Button_Wall");
        Assert.True(game.Engine.Find("Panel_ExWall")!.ActiveInHierarchy);
        game.Frames(2);
        Assert.NotNull(game.Engine.FindObjectOfType<Mazekeep.Battle.Field.RoutePreview>()!.ShownRoute);
        game.Click("Button_Done");
        Assert.False(game.Engine.Find("Panel_ExWall")!.ActiveInHierarchy);
    }

    [Fact]
    public void Two_clicks_on_a_battlefield_cell_in_wall_mode_build_a_wall_there()
    {
        var game = new GameFixture(SceneIndex.Battle, ("firstGame", 1));
        game.Click("Button_Wall");
        game.Frames(1);
        var camera = game.Engine.Rendering.MainCamera!;
        // Projects the world origin to pixels, so the pointer hits the same cell at any screen
        // size.
        var at = camera.WorldToScreen(new System.Numerics.Vector3(0f, 0f, 0f), game.Engine.Screen.Width, game.Engine.Screen.Height);
        // A click is one held frame and one released frame; without the release both rounds would
        // merge into a single long press.
        for (var i = 0; i < 2; i++)
        {
            game.Engine.Input.Submit(new Engine.Core.InputState { PointerPosition = at, PointerHeld = true });
            game.Frames(1);
            game.Engine.Input.Submit(new Engine.Core.InputState { PointerPosition = at, PointerHeld = false });
            game.Frames(1);
        }
        game.Frames(10);
        var battle = Mazekeep.Battle.GameManager.Instance!;
        // Checked along with the tile, so a wrong balance fails even when the wall stands.
        Assert.Equal(990, battle.InGameMony);
        Assert.Contains(battle.placedTiles, t => t.position == new Mazekeep.Battle.Rules.CellPosition(0, 0));
    }

    /// <summary>
    /// Tied to the engine's own load length with four frames to spare, so it follows a change
    /// there.
    /// </summary>
    private const int SceneLoadingFrames = Engine.Core.SceneManager.AsyncLoadFrames + 4;
}
