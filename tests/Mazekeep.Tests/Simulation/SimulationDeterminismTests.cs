/*
 * Runs whole battles through BattleRunner and compares the StateHash each ends with: between two
 * equal runs, between different seeds, and against pinned values. The last test checks that the
 * JSON report carries the same results.
 */
using System.Text.Json;
using Mazekeep.Simulation;

namespace Mazekeep.Tests.Simulation;

/// <summary>The same seed and player give the same battle, bit for bit.</summary>
public class SimulationDeterminismTests
{
    /// <summary>
    /// The base that the other battles vary. A with expression makes a changed copy, so this shared
    /// instance keeps its values.
    /// </summary>
    private static readonly SimulationOptions FirstWaves = new() { Map = 1, Seed = 7, Player = MazePlayer.PlayerName, Waves = 3 };

    // Regenerated on purpose whenever the game's rules or numbers change: run the tests, read the hashes they
    // report and paste them here. Any other change of one means a battle no longer plays the same.
    public static TheoryData<string, SimulationOptions, ulong> PinnedBattles => new()
    {
        { "map 1, maze, speed 1", FirstWaves, 0xcbd0b006d2bfbce9UL },
        { "map 1, maze, speed 3", FirstWaves with { Speed = 3, Waves = 6 }, 0x0001f1b09c01abd8UL },
        { "map 5, maze, speed 1", FirstWaves with { Map = 5, Waves = 4 }, 0x40a91819ed579f73UL },
        { "map 5, maze, speed 3", FirstWaves with { Map = 5, Speed = 3, Waves = 4 }, 0x71040e13c7a80d73UL },
        { "map 1, hard 1, maze", FirstWaves with { Hard = 1, Waves = 5 }, 0x70e2e708ddb936e7UL },
        { "map 1, idle", FirstWaves with { Player = IdlePlayer.PlayerName, Waves = 0 }, 0x69cc0570485c69afUL },
        { "map 1, greedy", FirstWaves with { Player = GreedyPlayer.PlayerName, Waves = 6 }, 0x4bb5246033dd2bacUL },
    };

    [Fact]
    public void Two_runs_of_the_same_battle_end_in_the_same_state()
    {
        var first = new BattleRunner(FirstWaves).Run();
        var second = new BattleRunner(FirstWaves).Run();

        // Stopped is the outcome expected when a run reaches its wave limit, here three.
        Assert.Equal(BattleOutcome.Stopped, first.Outcome);
        Assert.Equal(3, first.Waves.Count);
        Assert.Equal(first.StateHash, second.StateHash);
        Assert.Equal(first.Frames, second.Frames);
        // The hash only says that two runs differ; the summary shows in which wave.
        Assert.Equal(Summary(first), Summary(second));
    }

    [Fact]
    public void Another_seed_plays_another_battle()
    {
        var hashes = new[] { 7, 8, 9 }.Select(seed => new BattleRunner(FirstWaves with { Seed = seed }).Run().StateHash);
        // Three distinct hashes are needed, so two seeds that play alike are enough to fail.
        Assert.Equal(3, hashes.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(PinnedBattles))]
    public void A_battle_ends_in_its_pinned_state(string battle, SimulationOptions options, ulong pinned)
    {
        var report = new BattleRunner(options).Run();
        // The message prints the hash found as a C# literal, padded to 16 digits, ready to be
        // pasted into the table.
        Assert.True(report.StateHash == pinned, $"{battle}: state hash 0x{report.StateHash:x16}UL");
    }

    [Fact]
    public void The_json_report_parses_and_carries_every_wave()
    {
        var report = new BattleRunner(FirstWaves with { Waves = 2 }).Run();

        using var doc = JsonDocument.Parse(ReportJson.Write(report));
        var root = doc.RootElement;
        Assert.Equal("stopped", root.GetProperty("outcome").GetString());
        // The hash is written as a string of 16 hex digits, which keeps all 64 bits even in
        // readers that hold JSON numbers as doubles.
        Assert.Equal(report.StateHash.ToString("x16"), root.GetProperty("stateHash").GetString());
        var waves = root.GetProperty("waves");
        Assert.Equal(2, waves.GetArrayLength());
        Assert.Equal(report.Waves[1].Gold, waves[1].GetProperty("gold").GetInt32());
    }

    /// <summary>
    /// Writes one group of five numbers per wave, such as "1,120,20,8,900", joined by semicolons,
    /// so that two reports can be compared as plain text.
    /// </summary>
    private static string Summary(BattleReport r) =>
        string.Join(";", r.Waves.Select(w => $"{w.Wave},{w.Gold},{w.Lives},{w.PeakMonsters},{w.Frames}"));
}
