/*
 * Runs the battle scene frame by frame and checks which route RoutePreview shows: while walls are
 * being built, when a cell is only selected, when a wall would block the way, and outside building
 * once the arrow toggle is on. Building() brings the game into wall mode and returns the fixture,
 * the manager and the preview. The tests then tap cells through PlaceTiles and advance frames
 * before they read ShownRoute. The manager is reached through the static GameManager.Instance, so
 * it is read after the scene exists and read again after a reload.
 */
using Mazekeep.Battle.Field;
using Mazekeep.Battle;
using Mazekeep.Shared.Ui;


namespace Mazekeep.Tests.Battle.Field;

public class RoutePreviewTests
{
    /// <summary>
    /// Gold is set to 1000, so at 10 a wall no tap in these tests fails for lack of it. The frames
    /// run after the wall button click because the tests read ShownRoute without advancing first.
    /// </summary>
    private static (GameFixture Game, GameManager Battle, RoutePreview Preview) Building()
    {
        var game = new GameFixture(SceneIndex.Battle, ("Map", 1), ("firstGame", 1));
        var battle = GameManager.Instance!;
        battle.InGameMony = 1000;
        battle.WallButtonClick(0);
        game.Frames(2);
        return (game, battle, game.Engine.FindObjectOfType<RoutePreview>()!);
    }

    /// <summary>
    /// Cells are found by object name with map coordinates, negative ones included, as in
    /// Cell_-9_1. A name that does not exist ends in a null reference here.
    /// </summary>
    private static TileMapManager Cell(GameManager battle, int x, int y) =>
        battle.TileMap_Wall!.Transform.Find($"Cell_{x}_{y}")!.GameObject.GetComponent<TileMapManager>()!;

    [Fact]
    public void While_building_the_route_from_spawn_to_goal_is_drawn()
    {
        var (game, battle, preview) = Building();
        var route = preview.ShownRoute!;
        Assert.Equal((-10, 1), (route[0].x, route[0].y));
        Assert.Equal((11, 1), (route[^1].x, route[^1].y));
        battle.WallExitClick();
        game.Frames(1);
        Assert.Null(preview.ShownRoute);
    }

    [Fact]
    public void A_selected_cell_previews_the_route_a_wall_would_leave_without_changing_the_monsters_route()
    {
        var (game, battle, preview) = Building();
        var before = battle.aStarAlgorithm.FinalNodeList;
        var cell = Cell(battle, -9, 1);
        // One tap only selects the cell; the second would buy the wall. That is why the tile is
        // still inactive below.
        cell.PlaceTiles();
        game.Frames(2);
        Assert.Same(cell, preview.PreviewCell);
        Assert.False(preview.PreviewBlocked);
        Assert.DoesNotContain(preview.ShownRoute!, n => n.x == -9 && n.y == 1);
        Assert.False(cell.tile.ActiveSelf);
        // Each search gives a new list, so finding the same instance shows that the preview did
        // not search on the finder the monsters use.
        Assert.Same(before, battle.aStarAlgorithm.FinalNodeList);
    }

    [Fact]
    public void A_cell_whose_wall_would_close_the_route_is_marked_as_blocking()
    {
        var (game, battle, preview) = Building();
        // These are the cells above, below and left of the spawn (-10, 1), which leaves (-9, 1) as
        // its only way out. Two taps buy each wall, and the eight frames let its route test finish
        // before the next one.
        foreach (var (x, y) in new[] { (-10, 2), (-10, 0), (-11, 1) })
        {
            var wall = Cell(battle, x, y);
            wall.PlaceTiles();
            wall.PlaceTiles();
            game.Frames(8);
        }
        var last = Cell(battle, -9, 1);
        last.PlaceTiles();
        game.Frames(2);
        Assert.True(preview.PreviewBlocked);
        // The blocking cell is marked over the route that stays, which runs through it.
        Assert.Contains(preview.ShownRoute!, n => n.x == -9 && n.y == 1);
        // Three entries are the three walls set above, so the single tap on the fourth cell placed
        // nothing.
        Assert.Equal(3, battle.placedTiles.Count);
    }

    [Fact]
    public void The_arrows_stay_through_a_refused_wall_and_show_the_route_again_after_it()
    {
        var (game, battle, preview) = Building();
        foreach (var (x, y) in new[] { (-10, 2), (-10, 0), (-11, 1) })
        {
            var wall = Cell(battle, x, y);
            wall.PlaceTiles();
            wall.PlaceTiles();
            game.Frames(8);
        }
        // Kept from before the refused wall and compared by coordinates at the end, so a later
        // search may return other nodes as long as they cover the same cells.
        var route = battle.aStarAlgorithm.FinalNodeList;
        var last = Cell(battle, -9, 1);
        last.PlaceTiles();
        last.PlaceTiles();
        // The check runs after every single frame, as the wall is set, tested and taken back
        // during this loop and even one frame without arrows has to fail.
        for (var frame = 0; frame < 30; frame++)
        {
            game.Frames(1);
            Assert.True(preview.ShownRoute is { Count: > 0 }, $"no arrows {frame} frames after the refused wall");
        }
        Assert.False(last.SetWall);
        Assert.Equal(route.Select(n => (n.x, n.y)), preview.ShownRoute!.Select(n => (n.x, n.y)));
    }

    [Fact]
    public void The_route_toggle_draws_the_arrows_outside_building_and_is_remembered()
    {
        var game = new GameFixture(SceneIndex.Battle, ("Map", 1), ("firstGame", 1), ("StartSet", 1));
        var battle = GameManager.Instance!;
        var preview = game.Engine.FindObjectOfType<RoutePreview>()!;
        game.Frames(2);
        Assert.Null(preview.ShownRoute);

        game.Click("Toggle_RouteArrows");
        Assert.True(battle.RouteArrowsShown);
        // The fallback is 0, so reading 1 proves that the click stored the choice.
        Assert.Equal(1, game.Engine.Prefs.GetInt("RouteArrows", 0));
        game.Frames(2);
        Assert.Equal((-10, 1), (preview.ShownRoute![0].x, preview.ShownRoute[0].y));
        battle.StartWave();
        game.Frames(30);
        Assert.Same(battle.aStarAlgorithm.FinalNodeList, preview.ShownRoute);

        // The reload replaces the scene's objects while the engine and its preferences stay. The
        // locals battle and preview belong to the old scene, so the checks below look both up
        // again.
        game.Engine.Scenes.LoadScene(SceneIndex.Battle);
        game.Frames(2);
        StoredBattleRestoreTests.UntilRestored(game);
        Assert.True(GameManager.Instance!.RouteArrowsShown);
        Assert.True(game.Find<Mazekeep.Engine.UI.Toggle>("Toggle_RouteArrows").IsOn);
        game.Click("Toggle_RouteArrows");
        Assert.False(GameManager.Instance!.RouteArrowsShown);
        game.Frames(2);
        Assert.Null(game.Engine.FindObjectOfType<RoutePreview>()!.ShownRoute);
    }

    [Fact]
    public void The_tutorial_battle_draws_the_arrows_it_talks_about()
    {
        var game = new GameFixture(SceneIndex.Battle, ("Map", 1), ("firstGame", 0));
        game.Frames(2);
        Assert.True(GameManager.Instance!.RouteArrowsShown);
        Assert.NotNull(game.Engine.FindObjectOfType<RoutePreview>()!.ShownRoute);
        // The arrows are on although no toggle was clicked, and the stored choice still reads 0,
        // so the tutorial does not overwrite the player's setting.
        Assert.Equal(0, game.Engine.Prefs.GetInt("RouteArrows", 0));
    }

    [Fact]
    public void The_wall_strip_says_what_its_mode_does()
    {
        var (game, battle, _) = Building();
        var hint = game.Find<Mazekeep.Engine.UI.Text>("Hint");
        Assert.Equal(game.Engine.Localization.Translate(GameManager.WallHintTerm), battle.Text_WallHint!.Value);
        game.Click("Toggle_Sell");
        Assert.True(battle.WallSell);
        Assert.Equal(game.Engine.Localization.Translate(GameManager.SellHintTerm), battle.Text_WallHint.Value);
        // Guards the checks around it: if both terms translated to the same text, they would pass
        // even when the strip never changed.
        Assert.NotEqual(battle.Text_WallHint.Value, game.Engine.Localization.Translate(GameManager.WallHintTerm));
        game.Click("Toggle_Sell");
        Assert.Equal(game.Engine.Localization.Translate(GameManager.WallHintTerm), battle.Text_WallHint.Value);
        Assert.NotNull(hint);
    }
}
