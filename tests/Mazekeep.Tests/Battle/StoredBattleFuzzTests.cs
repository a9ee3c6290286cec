/*
 * Builds random stored battles from a seed and runs them through the restore used in
 * StoredBattleRestoreTests. Good walls and hunters are drawn first, then damaged entries aimed
 * mostly at the same cells, and Mix joins them into the two stored strings. Warnings are counted
 * while the restore runs, and the result is compared with the good entries and with the number of
 * refusals expected.
 */
using System.Globalization;
using Mazekeep.Battle;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Tests.Battle;

/// <summary>
/// Hostile stored battles through the real restore, seeded and bounded: whatever the strings hold, nothing throws,
/// every good wall and hunter comes back, and every entry that is not one is logged once.
/// </summary>
public class StoredBattleFuzzTests
{
    /// <summary>
    /// A warning counts as a refusal only if it starts with one of these texts, so rewording a
    /// restore message means changing it here too.
    /// </summary>
    private static readonly string[] RestoreWarnings =
        ["Stored wall", "Stored hunter", "해당 지점에 Collider가 없습니다", "TileMapManager가 존재하지 않거나"];

    // Spread-out cells of map 1: walls on them never close the monsters' route.
    private static readonly GridPoint[] WallSpots =
        [new(-8, -4), new(-4, -4), new(0, -4), new(4, -4), new(8, -4), new(-8, 4), new(-4, 4), new(0, 4), new(4, 4), new(8, 4)];

    /// <summary>
    /// Fixed seeds make a failure repeatable: the same number builds the same strings.
    /// </summary>
    public static TheoryData<int> Seeds => new() { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12 };

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Every_good_entry_comes_back_and_every_bad_one_is_logged_once(int seed)
    {
        // All draws come from this one generator in a fixed order, so adding or moving a draw
        // changes the data of each seed. The ToList calls matter for the same reason, since a lazy
        // query would draw again each time it is read.
        var random = new Random(seed);
        var walls = WallSpots.OrderBy(_ => random.Next()).Take(random.Next(1, WallSpots.Length + 1)).ToList();
        // About two walls in three get a hunter, so walls without one are covered as well.
        var hunters = walls.Where(_ => random.Next(3) > 0).Select(cell => (Cell: cell, Entry: Hunter(random, cell))).ToList();
        var badWalls = Enumerable.Range(0, random.Next(5, 30)).Select(_ => BadWall(random, walls)).ToList();
        var badHunters = Enumerable.Range(0, random.Next(5, 30)).Select(_ => BadHunter(random, walls)).ToList();
        var tiles = Mix(random, walls.Select(c => $"{c.X},{c.Y},1"), badWalls, walls.Select(c => $"{c.X},{c.Y},1"));
        var units = Mix(random, hunters.Select(h => h.Entry), badHunters, hunters.Select(h => h.Entry));

        var game = StoredBattleRestoreTests.Restore(tiles, units);
        var warnings = 0;
        // Attached after Restore has already run two frames, so the count relies on no entry being
        // refused before then.
        game.Engine.Log.Written += (level, text) =>
        {
            if (level == LogLevel.Warning && RestoreWarnings.Any(w => text.StartsWith(w, StringComparison.Ordinal))) warnings++;
        };
        StoredBattleRestoreTests.UntilRestored(game);
        var battle = GameManager.Instance!;

        Assert.Equal(walls.ToHashSet(), battle.placedTiles.Select(t => new GridPoint(t.position.x, t.position.y)).ToHashSet());
        // The set comparison above would hide a wall recorded twice; the count does not.
        Assert.Equal(walls.Count, battle.placedTiles.Count);
        Assert.Equal(hunters.Count, battle.Towers.Count);
        foreach (var (cell, _) in hunters) Assert.True(battle.BuildCells[cell].SetHunter, $"no hunter back on {cell}");
        // What is left of the entries after the good and bad ones are the repeats. With 4 walls,
        // 10 bad walls and 15 entries there is one repeat, and it must be logged like a bad entry.
        // Both strings hold at least five bad entries, so Split never sees an empty string, which
        // it would count as one entry.
        var repeats = tiles.Split('|').Length - walls.Count - badWalls.Count + units.Split('|').Length - hunters.Count - badHunters.Count;
        Assert.Equal(badWalls.Count + badHunters.Count + repeats, warnings);
    }

    /// <summary>The entries in a random order, good ones before their repeats, and a few repeats of good ones.</summary>
    private static string Mix(Random random, IEnumerable<string> good, IEnumerable<string> bad, IEnumerable<string> repeatable)
    {
        // A bad entry can come before the good one for the same cell, so refusing it must not use
        // up that cell. Repeats are added after the shuffle, which makes the later copy the
        // refused one.
        var entries = good.Concat(bad).OrderBy(_ => random.Next()).ToList();
        foreach (var repeat in repeatable.Where(_ => random.Next(4) == 0)) entries.Add(repeat);
        return string.Join("|", entries);
    }

    private static string Hunter(Random random, GridPoint cell)
    {
        var unitType = random.Next(1, 6);
        // The forms that belong to a unit type: for type 1 these are 1, 6, 7, 8 and 21, for type 5
        // they are 5, 18, 19, 20 and 25. No form belongs to two types.
        int[] forms = [unitType, 3 + 3 * unitType, 4 + 3 * unitType, 5 + 3 * unitType, 20 + unitType];
        var form = forms[random.Next(forms.Length)];
        return string.Create(CultureInfo.InvariantCulture,
            $"{cell.X},{cell.Y},{unitType},{random.Next(1, 6)},{form},{(random.Next(2) == 0 ? "False" : "True")}");
    }

    private static string BadWall(Random random, IReadOnlyList<GridPoint> walls)
    {
        // The cell is that of a good wall, so in most cases only the damaged field gives a reason
        // to refuse the entry.
        var cell = walls[random.Next(walls.Count)];
        return random.Next(9) switch
        {
            0 => Garbage(random),
            1 => $"{cell.X}.5,{cell.Y},1",
            2 => $"{cell.X},{cell.Y},{random.Next(2, 9)}",
            3 => $"{random.Next(30, 10_000)},{random.Next(-9_999, 9_999)},1",
            4 => $"{cell.X},{cell.Y},1,9",
            5 => "NaN,1,1",
            6 => $"{cell.X},Infinity,1",
            7 => "",
            _ => $"{cell.X};{cell.Y};1",
        };
    }

    private static string BadHunter(Random random, IReadOnlyList<GridPoint> walls)
    {
        var cell = walls[random.Next(walls.Count)];
        // Some of these are well formed and wrong only in meaning: form 9 belongs to type 2 and
        // not 1, type 6 does not exist, and 2,1 is not among the wall spots, so no wall stands
        // there.
        return random.Next(8) switch
        {
            0 => Garbage(random),
            1 => $"{cell.X},{cell.Y},1,1,9,False",
            2 => $"{cell.X},{cell.Y},6,1,6,False",
            3 => $"{cell.X},{cell.Y},1,5000,1,False",
            4 => $"{cell.X},{cell.Y},1,1,1,maybe",
            5 => "2,1,1,1,1,False",
            6 => $"{random.Next(40, 90)},{cell.Y},2,1,2,False",
            _ => $"{cell.X},{cell.Y},1,1,1",
        };
    }

    private static string Garbage(Random random)
    {
        // Mostly characters of real entries, so the garbage often resembles numbers and gets
        // further into the parser than plain letters would.
        const string alphabet = "0123456789,.-eE xJ|;\"\\";
        var length = random.Next(1, 24);
        var chars = new char[length];
        for (var i = 0; i < length; i++) chars[i] = alphabet[random.Next(alphabet.Length)];
        // A garbage entry is one entry: the separator would split it into several.
        return new string(chars).Replace('|', ';');
    }
}
