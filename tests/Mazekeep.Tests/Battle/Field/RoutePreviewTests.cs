using Mazekeep.Battle.Field;
using Mazekeep.Battle;
using Mazekeep.Shared.Ui;


namespace Mazekeep.Tests.Battle.Field;

public class RoutePreviewTests
{
    private static (GameFixture Game, GameManager Battle, RoutePreview Preview) Building()
    {
        var game = new GameFixture(SceneIndex.Battle, ("Map", 1), ("firstGame", 1));
        var battle = GameManager.Instance!;
        battle.InGameMony = 1000;
        battle.WallButtonClick(0);
        game.Frames(2);
        return (game, battle, game.Engine.FindObjectOfType<RoutePreview>()!);
    }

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
        cell.PlaceTiles();
        game.Frames(2);
        Assert.Same(cell, preview.PreviewCell);
        Assert.False(preview.PreviewBlocked);
        Assert.DoesNotContain(preview.ShownRoute!, n => n.x == -9 && n.y == 1);
        Assert.False(cell.tile.ActiveSelf);
        Assert.Same(before, battle.aStarAlgorithm.FinalNodeList);
    }

    [Fact]
    public void A_cell_whose_wall_would_close_the_route_is_marked_as_blocking()
    {
        var (game, battle, preview) = Building();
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
        Assert.Null(preview.ShownRoute);
        Assert.Equal(3, battle.placedTiles.Count);
    }
}
