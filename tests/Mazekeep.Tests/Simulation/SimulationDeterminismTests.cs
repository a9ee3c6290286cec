using System.Text.Json;
using Mazekeep.Simulation;

namespace Mazekeep.Tests.Simulation;

/// <summary>The same seed and player give the same battle, bit for bit.</summary>
public class SimulationDeterminismTests
{
    private static readonly SimulationOptions FirstWaves = new() { Map = 1, Seed = 7, Player = MazePlayer.PlayerName, Waves = 3 };

    // Regenerated on purpose whenever the game's rules or numbers change: run the test, read the hash it reports
    // and paste it here. Any other change of it means a battle no longer plays the same.
    private const ulong PinnedFirstWavesHash = 0x11e07e6cf7f31c38UL;

    [Fact]
    public void Two_runs_of_the_same_battle_end_in_the_same_state()
    {
        var first = new BattleRunner(FirstWaves).Run();
        var second = new BattleRunner(FirstWaves).Run();

        Assert.Equal(BattleOutcome.Stopped, first.Outcome);
        Assert.Equal(3, first.Waves.Count);
        Assert.Equal(first.StateHash, second.StateHash);
        Assert.Equal(first.Frames, second.Frames);
        Assert.Equal(Summary(first), Summary(second));
    }

    [Fact]
    public void The_first_waves_of_map_one_end_in_the_pinned_state()
    {
        var report = new BattleRunner(FirstWaves).Run();
        Assert.True(report.StateHash == PinnedFirstWavesHash, $"state hash 0x{report.StateHash:x16}UL");
    }

    [Fact]
    public void The_json_report_parses_and_carries_every_wave()
    {
        var report = new BattleRunner(FirstWaves with { Waves = 2 }).Run();

        using var doc = JsonDocument.Parse(ReportJson.Write(report));
        var root = doc.RootElement;
        Assert.Equal("stopped", root.GetProperty("outcome").GetString());
        Assert.Equal(report.StateHash.ToString("x16"), root.GetProperty("stateHash").GetString());
        var waves = root.GetProperty("waves");
        Assert.Equal(2, waves.GetArrayLength());
        Assert.Equal(report.Waves[1].Gold, waves[1].GetProperty("gold").GetInt32());
    }

    private static string Summary(BattleReport r) =>
        string.Join(";", r.Waves.Select(w => $"{w.Wave},{w.Gold},{w.Lives},{w.PeakMonsters},{w.Frames}"));
}
