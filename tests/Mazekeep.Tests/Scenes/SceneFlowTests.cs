using Mazekeep.Engine.UI;
using Mazekeep.Persistence;
using Mazekeep.Scenes;

namespace Mazekeep.Tests.Scenes;

public class SceneFlowTests
{
    [Fact]
    public void Start_writes_the_first_map_and_opens_the_battle_behind_a_filling_loading_bar()
    {
        var game = new GameFixture(MenuScene.BuildIndex);
        game.Engine.Prefs.SetInt(PrefKeys.Map, 4);
        var bar = game.Find<Slider>("slider123");
        Assert.False(bar.GameObject.ActiveInHierarchy);

        game.Click("Button_Start");
        Assert.Equal(1, game.Engine.Prefs.GetInt(PrefKeys.Map, 0));
        Assert.True(game.Engine.Find("Panel_Load")!.ActiveInHierarchy);

        var seen = new List<float>();
        while (game.Engine.Scenes.ActiveScene.BuildIndex == MenuScene.BuildIndex)
        {
            seen.Add(bar.Value);
            game.Frames(1);
            Assert.True(seen.Count < 200, "the battle never opened");
        }
        Assert.Contains(seen, v => v > 0.3f && v < 1f);
        Assert.Equal(seen.OrderBy(v => v), seen);
    }

    [Fact]
    public void The_battle_back_button_returns_to_the_menu()
    {
        var game = new GameFixture(BattleScene.BuildIndex);
        game.Click("Button_Back");
        game.Frames(SceneLoadingFrames);
        Assert.Equal(MenuScene.BuildIndex, game.Engine.Scenes.ActiveScene.BuildIndex);
        Assert.NotNull(game.Engine.Find("Button_Start"));
    }

    [Fact]
    public void Escape_in_the_battle_goes_back_the_same_way()
    {
        var game = new GameFixture(BattleScene.BuildIndex);
        game.Engine.Input.Submit(new Engine.Core.InputState { BackPressed = true });
        game.Frames(SceneLoadingFrames + 2);
        Assert.Equal(MenuScene.BuildIndex, game.Engine.Scenes.ActiveScene.BuildIndex);
    }

    [Theory]
    [InlineData(1, "tile/grass")]
    [InlineData(3, "tile/snow")]
    [InlineData(5, "tile/ash")]
    [InlineData(0, "tile/grass")]
    [InlineData(9, "tile/ash")]
    public void The_battlefield_shows_the_ground_of_the_stored_map(int map, string ground)
    {
        var game = new GameFixture(MenuScene.BuildIndex);
        game.Engine.Prefs.SetInt(PrefKeys.Map, map);
        game.Engine.Scenes.LoadScene(BattleScene.BuildIndex);
        game.Frames(1);
        Assert.NotNull(game.Engine.Find(ground));
    }

    private const int SceneLoadingFrames = Engine.Core.SceneManager.AsyncLoadFrames + 4;
}
