/*
 * Writes a battle into the preferences, loads the battle scene and watches the restore rebuild it
 * over many frames. Restore and UntilRestored are the shared entry points, used by the sale and
 * fuzz tests too: the first returns while the restore may still be running, the second steps
 * frames until it ends. The tests then compare walls, hunters, gold and wave with what was stored,
 * and check what the player may do in the meantime.
 */
using Mazekeep.Battle;
using Mazekeep.Battle.Field;
using Mazekeep.Engine.Core;
using Mazekeep.Profile;
using Mazekeep.Shared.Geometry;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Battle;

/// <summary>
/// A stored battle comes back whole whatever the player does meanwhile and whatever the store holds: entries that
/// are not walls or hunters of this map are refused at once, and never at the cost of a good one.
/// </summary>
public class StoredBattleRestoreTests
{
    /// <summary>
    /// Entries are separated by | and read x, y, type.
    /// </summary>
    private const string ThreeWalls = "2,3,1|3,3,1|4,3,1";
    /// <summary>
    /// A hunter reads x, y, unit type, level, form and the beyond flag.
    /// </summary>
    private const string TwoHunters = "2,3,1,3,7,False|4,3,1,1,21,True";

    internal static GameFixture Restore(string tiles, string units, params (string Key, int Value)[] prefs) =>
        Restore(tiles, units, "", prefs);

    /// <summary>The same with the hunters' stored statistics.</summary>
    internal static GameFixture Restore(string tiles, string units, string stats, params (string Key, int Value)[] prefs)
    {
        var game = new GameFixture(0);
        // The store has to be filled before LoadScene, because the battle reads it as it starts.
        game.Engine.Prefs.SetString(BattleKeys.TilesData.Name, tiles);
        game.Engine.Prefs.SetString(BattleKeys.UnitsData.Name, units);
        // Without statistics the key is not written at all, so the battle meets a missing key and
        // not an empty one.
        if (stats.Length > 0) game.Engine.Prefs.SetString(BattleKeys.UnitStats.Name, stats);
        (string Key, int Value)[] all = [("Map", 1), ("firstGame", 1), ("StartSet", 1), ("SaveGame", 1), ("InGamelife", 7), .. prefs];
        // Written in order with the caller's pairs last, so a caller can replace a default such as
        // InGamelife.
        foreach (var (key, value) in all) game.Engine.Prefs.SetInt(key, value);
        game.Engine.Scenes.LoadScene(SceneIndex.Battle);
        game.Frames(2);
        return game;
    }

    /// <summary>
    /// The limit turns a restore that never ends into a failed assertion instead of an endless
    /// loop.
    /// </summary>
    internal static void UntilRestored(GameFixture game, int limit = 2000)
    {
        var battle = GameManager.Instance!;
        for (var i = 0; i < limit && battle.IsRestoring; i++) game.Frames(1);
        Assert.False(battle.IsRestoring);
    }

    /// <summary>
    /// A set ignores order and repeats, so tests that care about duplicate records must also check
    /// placedTiles.Count.
    /// </summary>
    private static HashSet<GridPoint> Walls(GameManager battle) =>
        battle.placedTiles.Select(t => new GridPoint(t.position.x, t.position.y)).ToHashSet();

    [Fact]
    public void Building_and_closing_the_build_mode_during_the_restore_loses_nothing_and_saves_nothing_early()
    {
        var game = Restore(ThreeWalls, TwoHunters, ("InGameMony", 500));
        var battle = GameManager.Instance!;
        game.Frames(65);
        // Guards the test itself: if the restore were already over, the calls below would be
        // ordinary building and saving.
        Assert.True(battle.IsRestoring);

        battle.WallButtonClick(0);
        battle.BuildCells[new GridPoint(6, 3)].PlaceTiles();
        battle.BuildCells[new GridPoint(6, 3)].PlaceTiles();
        battle.WallExitClick();
        battle.StartWave();
        battle.SaveHunter();
        battle.NextDataSave();

        // Checked before the restore goes on. A save made half way would replace the stored text
        // with only what had come back so far.
        Assert.Equal(ThreeWalls, game.Engine.Prefs.GetString(BattleKeys.TilesData.Name));
        Assert.Equal(TwoHunters, game.Engine.Prefs.GetString(BattleKeys.UnitsData.Name));
        UntilRestored(game);
        Assert.Equal(new HashSet<GridPoint> { new(2, 3), new(3, 3), new(4, 3) }, Walls(battle));
        Assert.Equal(2, battle.Towers.Count);
        // The attempt to build on 6,3 left no wall, and the gold below is still the stored 500.
        Assert.False(battle.BuildCells[new GridPoint(6, 3)].SetWall);
        Assert.Equal((500, 1), (battle.InGameMony, battle.current_Wave));
        Assert.Equal(TwoHunters, game.Engine.Prefs.GetString(BattleKeys.UnitsData.Name));
    }

    /// <summary>
    /// Most rows pair a bad entry with a good one for the same or a nearby cell, to show that the
    /// good one survives. Coordinates must be whole: 2.2 is not rounded to 2. When two hunters name
    /// one cell, only one is restored, even if their types differ.
    /// </summary>
    public static TheoryData<string, string, string, string, int> Entries => new()
    {
        // name, stored walls, stored hunters, walls back, hunters back
        { "a wall at a fraction of a cell", "3.2,3,1|3,3,1", "", "3,3", 0 },
        { "a wrong-type wall before the real one", "2,3,5|2,3,1", "", "2,3", 0 },
        { "a wall off the map", "40,3,1|-12,3,1|2,60,1|2,3,1", "", "2,3", 0 },
        { "a second hunter a fraction off the first", "2,3,1", "2,3,1,1,1,False|2.2,3,1,1,1,False", "2,3", 1 },
        { "a hunter with no stored wall", "2,3,1", "5,3,1,1,1,False|2,3,1,1,1,False", "2,3", 1 },
        { "a repeated wall and a repeated hunter", "2,3,1|2,3,1", "2,3,1,1,1,False|2,3,2,1,2,False", "2,3", 1 },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void Refused_entries_are_refused_alone(string name, string tiles, string units, string walls, int hunters)
    {
        var game = Restore(tiles, units);
        UntilRestored(game);
        var battle = GameManager.Instance!;

        var expected = walls.Split('|').Select(w => w.Split(',')).Select(p => new GridPoint(int.Parse(p[0]), int.Parse(p[1]))).ToHashSet();
        Assert.True(expected.SetEquals(Walls(battle)), $"{name}: walls {string.Join(" ", Walls(battle))}");
        // The set above cannot see a wall recorded twice, so the number of records is compared as
        // well.
        Assert.True(expected.Count == battle.placedTiles.Count, $"{name}: {battle.placedTiles.Count} wall records");
        Assert.True(hunters == battle.Towers.Count, $"{name}: {battle.Towers.Count} hunters");
    }

    [Fact]
    public void Thousands_of_walls_that_name_no_cell_cost_no_time_and_hide_no_good_one()
    {
        // These cells start at 100,-50 and run further out, all off the map, and the one good wall
        // comes last. If each refusal took a frame, 10,000 of them would far exceed the 600 frames
        // allowed below.
        var hostile = string.Join("|", Enumerable.Range(0, 10_000).Select(i => $"{100 + i},{-50 - i},1"));
        var game = Restore(hostile + "|2,3,1", "");
        var battle = GameManager.Instance!;
        var start = game.Engine.Time.Now;

        UntilRestored(game, 600);

        Assert.Equal(new HashSet<GridPoint> { new(2, 3) }, Walls(battle));
        // Measured in engine time, so the speed of the machine running the test does not matter.
        Assert.True(game.Engine.Time.Now - start < 5f, $"the restore took {game.Engine.Time.Now - start} s");
    }

    [Fact]
    public void A_stored_wall_that_closes_the_route_comes_down_and_pays_nothing_back()
    {
        // A full column of walls across the field leaves the monsters no way through.
        var column = string.Join("|", Enumerable.Range(-5, 12).Select(y => $"0,{y},1"));
        // Twelve walls at x = 0, from y = -5 to y = 6.
        var game = Restore(column, "", ("InGameMony", 300));
        UntilRestored(game);
        var battle = GameManager.Instance!;
        // Gives the battle some frames after the restore to take a blocking wall down.
        game.Frames(20);

        // Selling a wall would add gold; removing one that blocks the route must leave the stored
        // 300 untouched.
        Assert.Equal(300, battle.InGameMony);
        Assert.True(battle.placedTiles.Count < 12);
        Assert.Equal(ASTARAL.RouteFound, battle.aStarAlgorithm.PathFindingINT());
    }

    /// <summary>
    /// On map 1 the stored wave is held between 0 and 29. StartWave adds one, so 29 still leads to
    /// wave 30, and int.MaxValue has to be cut down before that addition or it would overflow.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(1000, 29)]
    [InlineData(int.MaxValue, 29)]
    [InlineData(12, 12)]
    public void A_stored_wave_outside_the_battle_is_brought_onto_it(int stored, int restored)
    {
        var game = Restore("", "", ("current_Wave", stored));
        var battle = GameManager.Instance!;

        Assert.Equal(restored, battle.current_Wave);
        // The corrected value is also written back to the store, and the log mentions the stored
        // wave only when it had to be changed.
        Assert.Equal(restored, game.Engine.Prefs.GetInt(BattleKeys.current_Wave.Name));
        Assert.Equal(stored != restored, game.Engine.Log.Contains($"Stored wave {stored}"));
        UntilRestored(game);
        battle.StartWave();
        Assert.Equal(restored + 1, battle.current_Wave);
    }

    [Fact]
    public void The_pause_menu_writes_the_save_the_frame_loop_was_still_to_write()
    {
        var game = Restore("", "");
        var battle = GameManager.Instance!;
        game.Engine.Prefs.SetInt(HeroAndAchievementKeys.Achieve_Monster.Name, 5);
        // Leaves a save pending that the frame loop would normally carry out. No frame runs after
        // this, so only ShowGameMenu can have cleared the two flags checked below.
        game.Engine.Prefs.RequestSave();

        battle.ShowGameMenu();

        Assert.False(game.Engine.Prefs.IsSaveRequested);
        Assert.False(game.Engine.Prefs.IsDirty);
    }
}
