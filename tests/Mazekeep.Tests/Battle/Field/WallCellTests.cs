/*
 * Plays wall building and selling in the battle scene. The first tap selects a cell, the second
 * pays 10 gold and sets the wall, and shortly afterwards a route test either lets it stand or
 * takes it back and returns the gold. Battle() enters wall mode with a given amount of gold,
 * Cell() finds a cell by its map coordinates, and Wall() taps twice and waits for the route test.
 * State is read between the steps, so the number of taps and frames in each test matters.
 */
using Mazekeep.Battle.Field;
using Mazekeep.Battle.Rules;
using Mazekeep.Battle;
using Mazekeep.Shared.Ui;


namespace Mazekeep.Tests.Battle.Field;

public class WallCellTests
{
    private static (GameFixture Game, GameManager Battle) Battle(int gold = 1000)
    {
        var game = new GameFixture(SceneIndex.Battle, ("Map", 1), ("firstGame", 1));
        var battle = GameManager.Instance!;
        battle.InGameMony = gold;
        battle.WallButtonClick(0);
        game.Frames(1);
        return (game, battle);
    }

    private static TileMapManager Cell(GameManager battle, int x, int y) =>
        battle.TileMap_Wall!.Transform.Find($"Cell_{x}_{y}")!.GameObject.GetComponent<TileMapManager>()!;

    /// <summary>
    /// Eight frames are enough for the delayed route test: the first test below sees
    /// PendingWallTests fall from 1 to 0 in that time.
    /// </summary>
    private static void Wall(GameFixture game, TileMapManager cell)
    {
        cell.PlaceTiles();
        cell.PlaceTiles();
        game.Frames(8);
    }

    [Fact]
    public void Two_taps_set_a_wall_for_ten_gold_and_it_stays_when_a_route_remains()
    {
        var (game, battle) = Battle();
        var cell = Cell(battle, 0, 0);
        cell.PlaceTiles();
        Assert.True(cell._select);
        Assert.Equal(cell.button.Transform.Position, battle.Select_CheckImage.Transform.Position);
        Assert.Equal(1000, battle.InGameMony);
        cell.PlaceTiles();
        // The price is taken at the second tap, before the route test has decided whether the wall
        // stays.
        Assert.Equal(990, battle.InGameMony);
        Assert.True(cell.SetWall);
        Assert.True(cell.tile.ActiveSelf);
        Assert.Equal(1, battle.PendingWallTests);
        game.Frames(8);
        Assert.Equal(0, battle.PendingWallTests);
        Assert.True(cell.SetWall);
        Assert.Single(battle.placedTiles, t => t.position == new CellPosition(0, 0) && t.tileType == TileData.Wall);
        Assert.Equal(GameManager.MarkerParking, battle.Select_CheckImage.Transform.Position);
    }

    [Fact]
    public void A_wall_that_closes_the_route_is_taken_back_and_refunded_after_a_tenth_of_a_second()
    {
        var (game, battle) = Battle();
        // The spawn of map 1 is (-10, 1): wall it in on three sides, then try the fourth.
        foreach (var (x, y) in new[] { (-10, 2), (-10, 0), (-11, 1) }) Wall(game, Cell(battle, x, y));
        // Three walls cost 30 of the 1000. The fourth brings the gold to 960, and its refund back
        // to 970.
        Assert.Equal(970, battle.InGameMony);
        var last = Cell(battle, -9, 1);
        last.PlaceTiles();
        last.PlaceTiles();
        Assert.Equal(960, battle.InGameMony);
        game.Frames(8);
        Assert.Equal(970, battle.InGameMony);
        Assert.False(last.SetWall);
        Assert.False(last.tile.ActiveSelf);
        Assert.Equal(3, battle.placedTiles.Count);
        Assert.True(battle.warning_text.GameObject.ActiveSelf);
        Assert.True(game.Engine.Log.Contains("해당 좌표에 타일을 배치할 수 없습니다. 경로가 없습니다."));
        // The route from before the refused wall must be available again; a search that fails
        // leaves this list empty.
        Assert.NotEmpty(battle.aStarAlgorithm.FinalNodeList);
    }

    [Fact]
    public void A_wall_test_never_takes_down_a_wall_that_a_hunter_stands_on()
    {
        var (game, battle) = Battle();
        foreach (var (x, y) in new[] { (-10, 2), (-10, 0), (-11, 1) }) Wall(game, Cell(battle, x, y));
        var last = Cell(battle, -9, 1);
        last.PlaceTiles();
        last.PlaceTiles();
        // The hunter arrives between the purchase and the route test, so the wall stays and counts
        // as the fourth although it closes the route.
        last.setHunter = true;
        game.Frames(8);
        Assert.True(last.SetWall);
        Assert.Equal(4, battle.placedTiles.Count);
    }

    [Fact]
    public void A_wave_started_within_a_tenth_of_a_second_of_a_blocking_wall_tests_it_first_and_sends_monsters_down_a_real_route()
    {
        var (game, battle) = Battle();
        game.Engine.Prefs.SetInt(Mazekeep.Profile.BattleKeys.StartSet.Name, 1);
        var walls = new[] { (-10, 2), (-10, 0), (-11, 1) };
        foreach (var (x, y) in walls) Wall(game, Cell(battle, x, y));
        var last = Cell(battle, -9, 1);
        last.PlaceTiles();
        last.PlaceTiles();
        // No frame has run since the second tap, so the test of the blocking wall is still open
        // when the wave begins.
        Assert.Equal(1, battle.PendingWallTests);

        battle.WallExitClick();
        battle.StartWave();

        // Still no frame has passed, so the pending test was settled by the calls above and not by
        // its delay running out.
        Assert.Equal(0, battle.PendingWallTests);
        Assert.False(last.SetWall);
        Assert.Equal(970, battle.InGameMony);
        var finder = battle.aStarAlgorithm;
        game.Frames(60);
        // Without a monster the loop below would pass without checking anything.
        Assert.NotEmpty(battle.activeMonsters);
        foreach (var monster in battle.activeMonsters)
        {
            Assert.NotEmpty(monster.path);
            Assert.Equal((finder.targetPos.X, finder.targetPos.Y), (monster.path[^1].x, monster.path[^1].y));
            Assert.DoesNotContain(monster.path, node => walls.Contains((node.x, node.y)));
            // With the other three sides walled, (-9, 1) is the only way out of the spawn, so the
            // path has to lead through the cell of the removed wall.
            Assert.Contains(monster.path, node => (node.x, node.y) == (-9, 1));
        }
    }

    [Fact]
    public void Too_little_gold_drops_the_selection_silently()
    {
        // One gold short of the price of 10.
        var (game, battle) = Battle(gold: 9);
        var cell = Cell(battle, 3, 3);
        cell.PlaceTiles();
        cell.PlaceTiles();
        game.Frames(8);
        Assert.False(cell.SetWall);
        Assert.False(cell._select);
        Assert.Equal(9, battle.InGameMony);
        Assert.False(battle.warning_text.GameObject.ActiveSelf);
        Assert.Empty(battle.placedTiles);
    }

    [Fact]
    public void A_tap_on_a_wall_in_wall_mode_changes_nothing()
    {
        var (game, battle) = Battle();
        var cell = Cell(battle, 2, 2);
        Wall(game, cell);
        // On a bare cell these two taps would buy a wall; here the gold stays at 990 and no second
        // entry appears.
        cell.PlaceTiles();
        cell.PlaceTiles();
        Assert.Equal(990, battle.InGameMony);
        Assert.Single(battle.placedTiles);
    }

    [Fact]
    public void Selling_takes_two_taps_refunds_the_full_price_and_spares_walls_with_hunters()
    {
        var (game, battle) = Battle();
        var bare = Cell(battle, 1, 1);
        var manned = Cell(battle, 1, 2);
        Wall(game, bare);
        Wall(game, manned);
        manned.setHunter = true;
        battle.WallSellStart();
        bare.PlaceTiles();
        // In sell mode too the first tap only marks the cell, now with the sell marker.
        Assert.True(bare.SetWall);
        Assert.Equal(bare.button.Transform.Position, battle.Select_SellImage.Transform.Position);
        bare.PlaceTiles();
        Assert.False(bare.SetWall);
        Assert.False(bare.tile.ActiveSelf);
        // Two walls leave 980, and selling the bare one returns its full 10. The taps on the
        // manned wall come after this check.
        Assert.Equal(990, battle.InGameMony);
        manned.PlaceTiles();
        manned.PlaceTiles();
        Assert.True(manned.SetWall);
        Assert.Equal(new[] { new CellPosition(1, 2) }, battle.placedTiles.Select(t => t.position));
        Assert.True(game.Engine.Log.Contains("타일 삭제 위치: (1, 1, 0)"));
    }

    [Fact]
    public void A_first_tap_on_another_cell_leaves_the_first_selected()
    {
        var (game, battle) = Battle();
        var first = Cell(battle, 4, 4);
        var second = Cell(battle, 5, 5);
        first.PlaceTiles();
        second.PlaceTiles();
        // Selection is kept per cell: the tap on the second cell did not clear the first, so this
        // one counts as the first cell's second tap and buys its wall.
        first.PlaceTiles();
        Assert.True(first.SetWall);
        Assert.False(second.SetWall);
        Assert.True(second._select);
    }
}
