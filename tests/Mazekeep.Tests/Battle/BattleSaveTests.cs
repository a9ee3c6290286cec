/*
 * Checks how walls and hunters are turned into two preference strings and how a battle is rebuilt
 * from them. Fresh opens a new battle in which Build places things, while Restore writes the
 * strings first and then loads the battle scene over them. The restore runs over many frames,
 * walls before hunters, so these tests step frames and watch the counts grow. Saves made during a
 * restore, before a quit and after a sale are compared with the exact stored text.
 */
using System.Globalization;
using System.Numerics;
using Mazekeep.Battle.Field;
using Mazekeep.Battle.Rules;
using Mazekeep.Battle;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;
using Mazekeep.Shared.Geometry;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Battle;

/// <summary>The stored battle: its two strings, what a save writes, and the rebuild at the next start.</summary>
public class BattleSaveTests
{
    /// <summary>
    /// Sets no SaveGame key, unlike Restore, which sets it to 1 for a battle that is to be rebuilt.
    /// </summary>
    private static GameFixture Fresh(params (string Key, int Value)[] prefs) =>
        new(SceneIndex.Battle, [("Map", 1), ("firstGame", 1), ("StartSet", 1), .. prefs]);

    /// <summary>
    /// Cells are found by object name, such as Cell_3_-1 for a negative row; a position without a
    /// cell ends in a null reference.
    /// </summary>
    private static TileMapManager Cell(GameManager battle, int x, int y) =>
        battle.TileMap_Wall!.Transform.Find($"Cell_{x}_{y}")!.GameObject.GetComponent<TileMapManager>()!;

    /// <summary>
    /// Mode 0 places a wall and mode 1 a hunter, which goes on a cell that already has its wall.
    /// Two PlaceTiles calls make one placement, as the gold tests show: they count one charge of 10
    /// and one of 70. The frames let the placement finish before wall mode is left.
    /// </summary>
    private static void Build(GameFixture game, GameManager battle, int mode, int x, int y)
    {
        battle.WallButtonClick(mode);
        Cell(battle, x, y).PlaceTiles();
        Cell(battle, x, y).PlaceTiles();
        game.Frames(8);
        if (mode == 0) battle.WallExitClick();
    }

    [Fact]
    public void Walls_and_hunters_are_written_with_a_point_in_any_culture_and_read_back()
    {
        var saved = CultureInfo.CurrentCulture;
        // German writes 2.5 as "2,5", and the comma also separates the fields, so a
        // culture-dependent save would gain a field and no longer parse.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var game = Fresh();
            var battle = GameManager.Instance!;
            battle.InGameMony = 2000;
            Build(game, battle, 0, 3, -1);
            Build(game, battle, 0, 4, -1);
            Build(game, battle, 1, 4, -1);
            // Added straight to the list, because a purchase on a cell would not give the
            // fractional position this test needs.
            battle.placedUnits.Add(new UnitData(new Vector3(2.5f, -1.5f, 0f), 1, 3, 7, false));

            battle.NextDataSave();

            Assert.Equal("3,-1,1|4,-1,1", game.Engine.Prefs.GetString(BattleKeys.TilesData.Name, ""));
            var units = game.Engine.Prefs.GetString(BattleKeys.UnitsData.Name, "");
            // The fields are x, y, unit type, level, projectile number and the beyond flag; the
            // second entry is the unit added by hand above.
            Assert.Equal("4,-1,1,1,1,False|2.5,-1.5,1,3,7,False", units);
            Assert.True(GameManager.TryParseUnit(units.Split('|')[1], out var unit));
            Assert.Equal((new Vector3(2.5f, -1.5f, 0f), 1, 3, 7, false), (unit.position, unit.unitType, unit.level, unit.projectilenum, unit.beyond));
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even after a failed assertion,
            // or later tests could run under German formatting.
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// The cases cover too few and too many fields, text in place of numbers, a flag that is no
    /// bool, and NaN and Infinity, which a float parser accepts. The rest are well formed but
    /// refused for their values: a level of 99999999, unit types 9 and 0, and projectile numbers
    /// that do not go with the type, such as 12 for type 1.
    /// </summary>
    [Theory]
    [InlineData("1,2")]
    [InlineData("a,b,1,1,1,False")]
    [InlineData("NaN,1,1,1,1,False")]
    [InlineData("1,Infinity,1,1,1,False")]
    [InlineData("1,2,1,1,1,maybe")]
    [InlineData("1,2,1,1,1,False,7")]
    [InlineData("1,2,1,99999999,1,False")]
    [InlineData("1,2,9,1,9,False")]
    [InlineData("1,2,1,1,12,False")]
    [InlineData("1,2,0,1,0,False")]
    [InlineData("1,5,2,1,1,True")]
    public void A_stored_hunter_that_is_not_a_real_one_is_refused(string entry) =>
        Assert.False(GameManager.TryParseUnit(entry, out _));

    /// <summary>
    /// The flag is read without regard to case. Type 1 is accepted with projectile numbers 7 and 21
    /// here, so the number need not equal the type.
    /// </summary>
    [Theory]
    [InlineData("2.5,-1.5,1,3,7,False", 1, 3, 7, false)]
    [InlineData("4,3,1,1,21,true", 1, 1, 21, true)]
    [InlineData("0,0,5,12,25,FALSE", 5, 12, 25, false)]
    public void Stored_hunters_of_every_form_read_back(string entry, int unitType, int level, int ptn, bool beyond)
    {
        Assert.True(GameManager.TryParseUnit(entry, out var unit));
        Assert.Equal((unitType, level, ptn, beyond), (unit.unitType, unit.level, unit.projectilenum, unit.beyond));
    }

    /// <summary>Opens the battle scene over a stored battle; the scene reads the store as it starts.</summary>
    private static GameFixture Restore(string tiles, string units, params (string Key, int Value)[] prefs)
    {
        // Starts in scene 0, so the store can be filled before the battle scene reads it.
        var game = new GameFixture(0);
        game.Engine.Prefs.SetString(BattleKeys.TilesData.Name, tiles);
        game.Engine.Prefs.SetString(BattleKeys.UnitsData.Name, units);
        (string Key, int Value)[] all = [("Map", 1), ("firstGame", 1), ("SaveGame", 1), ("InGamelife", 7), .. prefs];
        // The caller's values come last and win: passing ("InGamelife", 3) replaces the 7.
        foreach (var (key, value) in all)
            game.Engine.Prefs.SetInt(key, value);
        // No frame is run after the load, so callers step some frames before they use
        // GameManager.Instance.
        game.Engine.Scenes.LoadScene(SceneIndex.Battle);
        return game;
    }

    private const string ThreeWalls = "2,3,1|3,3,1|4,3,1";
    /// <summary>
    /// They stand on the first and third wall, which leaves (3, 3) as the cell that must stay
    /// without a hunter.
    /// </summary>
    private const string TwoHunters = "2,3,1,3,7,False|4,3,1,1,21,True";

    // One entry a frame by default; the paced restore, a tenth apart, gives the same battle more slowly.
    [Theory]
    [InlineData(0f, 0.015f, 0.018f)]
    [InlineData(GameManager.PacedRestoreSeconds, 0.09f, 0.12f)]
    public void A_stored_battle_comes_back_walls_first_one_after_the_other_then_the_hunters_grown_again(float step, float minGap, float maxGap)
    {
        var game = Restore(ThreeWalls, TwoHunters, ("InGameMony", 321), ("current_Wave", 3));
        game.Frames(2);
        var battle = GameManager.Instance!;
        // Set while the restore is still in its opening wait of a second, so the step applies from
        // the first wall on.
        battle.RestoreStepSeconds = step;
        Assert.Equal((321, 7, 3), (battle.InGameMony, battle.InGamelife, battle.current_Wave));
        Assert.True(battle.LodingTextPanel.ActiveSelf);

        var wallTimes = new List<float>();
        var hunterTimes = new List<float>();
        for (var frame = 0; frame < 300; frame++)
        {
            game.Frames(1);
            var now = game.Engine.Time.Now;
            // Notes the engine time at which a count grows; the gaps between these times are the
            // pacing under test.
            if (battle.placedTiles.Count > wallTimes.Count) wallTimes.Add(now);
            if (battle.Towers.Count > hunterTimes.Count) hunterTimes.Add(now);
        }

        Assert.Equal(3, wallTimes.Count);
        Assert.Equal(2, hunterTimes.Count);
        Assert.True(wallTimes[0] >= 1f);
        // At about 1/60 second a frame, one entry a frame gives gaps near 0.0167. A step of 0.1
        // can end up to a frame late, near 0.117, hence the limit of 0.12.
        Assert.All(wallTimes.Zip(wallTimes.Skip(1)), p => Assert.InRange(p.Second - p.First, minGap, maxGap));
        // Hunters stand on walls, so they may start only after the last wall and a further wait of
        // over a second.
        Assert.True(hunterTimes[0] > wallTimes[^1] + 1f);
        Assert.InRange(hunterTimes[1] - hunterTimes[0], minGap, maxGap);
        Assert.False(battle.IsRestoring);

        var archer = battle.Towers[new Point(2f, 3f)];
        Assert.Equal((7, 3, true, false), (archer.projectileNum, archer.tower_level, archer.pro, archer.beyond));
        var hero = battle.Towers[new Point(4f, 3f)];
        Assert.Equal((21, true, true), (hero.projectileNum, hero.pro, hero.beyond));
        Assert.True(Cell(battle, 2, 3).setHunter && Cell(battle, 4, 3).setHunter && !Cell(battle, 3, 3).setHunter);
        Assert.False(archer.IsRangeShown || hero.IsRangeShown);
        // The store must still hold both hunters in full after the restore, level and flag
        // included.
        Assert.Equal(TwoHunters, game.Engine.Prefs.GetString(BattleKeys.UnitsData.Name, ""));
        game.Frames(120);
        Assert.False(battle.LodingTextPanel.ActiveSelf);
    }

    [Fact]
    public void The_restore_notice_fades_out_through_its_group_once_the_hunters_are_back()
    {
        var game = Restore(ThreeWalls, TwoHunters);
        game.Frames(2);
        var battle = GameManager.Instance!;
        var group = battle.LodingTextPanel.GetComponent<CanvasGroup>()!;
        var partly = false;
        for (var frame = 0; frame < 400 && battle.LodingTextPanel.ActiveSelf; frame++)
        {
            game.Frames(1);
            // Must be seen at least once; a panel that is simply switched off never passes through
            // these values.
            if (group.Alpha is > 0.1f and < 0.9f) partly = true;
            // The notice stays fully opaque until the last hunter is back, so the fade may not
            // begin during the restore.
            if (battle.IsRestoring) Assert.Equal(1f, group.Alpha);
        }
        Assert.True(partly, "the notice vanished without fading");
        Assert.False(battle.LodingTextPanel.ActiveSelf);
        Assert.Equal(2, battle.Towers.Count);
    }

    [Fact]
    public void A_quit_in_the_middle_of_a_restore_keeps_every_stored_hunter()
    {
        var game = Restore(ThreeWalls, TwoHunters);
        // Stops on the first frame with a hunter, while the second is still waiting. Instance can
        // be null in the first frames, which counts as no towers.
        for (var i = 0; i < 400 && (GameManager.Instance?.Towers.Count ?? 0) < 1; i++) game.Frames(1);
        var battle = GameManager.Instance!;
        Assert.Single(battle.Towers);

        // Only one hunter is on the field now, so a save that wrote the field alone would lose the
        // other one for good.
        battle.SaveHunter();
        Assert.Equal(TwoHunters, game.Engine.Prefs.GetString(BattleKeys.UnitsData.Name, ""));
        battle.GameQuit();
        // Gives the quit about a second to run, including any save of its own, before the store is
        // read again.
        game.Frames(60);

        Assert.Equal(ThreeWalls, game.Engine.Prefs.GetString(BattleKeys.TilesData.Name, ""));
        Assert.Equal(TwoHunters, game.Engine.Prefs.GetString(BattleKeys.UnitsData.Name, ""));
    }

    [Fact]
    public void Repeated_and_unreadable_entries_are_skipped_and_the_rest_comes_back()
    {
        // Of the walls, the repeated 2,3, the unreadable x and the empty entry drop out, leaving
        // two. Of the hunters, the second at 2,3 loses to the first, and the one with number 99 is
        // refused, so the later entry for 4,3 gets that cell.
        var game = Restore("2,3,1|2,3,1|x,1,1||4,3,1", "2,3,1,1,1,False|2,3,2,1,2,False|4,3,1,1,99,False|4,3,4,2,4,False");
        game.Frames(300);
        var battle = GameManager.Instance!;

        Assert.Equal(2, battle.placedTiles.Count);
        Assert.Equal(2, battle.Towers.Count);
        Assert.Equal(1, battle.Towers[new Point(2f, 3f)].projectileNum);
        Assert.Equal(4, battle.Towers[new Point(4f, 3f)].projectileNum);
        // The skipped entries are gone from the store as well, so the next start reads just the
        // two hunters that came back.
        Assert.Equal("2,3,1,1,1,False|4,3,4,2,4,False", game.Engine.Prefs.GetString(BattleKeys.UnitsData.Name, ""));
    }

    [Fact]
    public void A_restored_hunter_starts_from_its_class_stats_without_the_orb_bonus_a_purchase_adds()
    {
        var game = Restore("2,3,1", "2,3,1,1,1,False", ("level_orb0", 2), ("Acher_Plus_Power", 260));
        game.Frames(300);
        var archer = GameManager.Instance!.Towers[new Point(2f, 3f)];
        // Equals the stored class power exactly, although level_orb0 is 2; an orb bonus would push
        // it above 260.
        Assert.Equal(260f, archer.damage);
        Assert.Equal(2.5f, archer.attackCooldown, 4);
    }

    [Fact]
    public void Quitting_between_waves_keeps_what_was_bought_with_the_gold_it_cost()
    {
        var game = Fresh();
        var battle = GameManager.Instance!;
        battle.InGameMony = 500;
        Build(game, battle, 0, 2, 3);
        Build(game, battle, 1, 2, 3);

        battle.GameQuit();
        game.Frames(60);

        Assert.Equal("2,3,1", game.Engine.Prefs.GetString(BattleKeys.TilesData.Name, ""));
        Assert.Equal("2,3,1,1,1,False", game.Engine.Prefs.GetString(BattleKeys.UnitsData.Name, ""));
        // 420 gold is left. Gold and purchases must be stored together, or a reload would give
        // back the money or lose the goods.
        Assert.Equal(500 - 10 - 70, game.Engine.Prefs.GetInt(BattleKeys.InGameMony.Name, 0));
    }

    [Fact]
    public void A_sold_hunter_is_no_longer_in_the_next_save()
    {
        var game = Fresh();
        var battle = GameManager.Instance!;
        battle.InGameMony = 500;
        Build(game, battle, 0, 2, 3);
        Build(game, battle, 1, 2, 3);
        // SellHunter takes no argument, so the hunter's cell has to be selected first.
        battle.MapButtonDown(Cell(battle, 2, 3).button);
        battle.SellHunter();

        battle.SaveHunter();

        // The fallback "x" tells a stored empty string from a key that was never written.
        Assert.Equal("", game.Engine.Prefs.GetString(BattleKeys.UnitsData.Name, "x"));
        // The sale pays back 50 of the price, so 500 - 10 - 70 + 50 leaves 470.
        Assert.Equal(500 - 10 - 70 + 50, game.Engine.Prefs.GetInt(BattleKeys.InGameMony.Name, 0));
    }
}
