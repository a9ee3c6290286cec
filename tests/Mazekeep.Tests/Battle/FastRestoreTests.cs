using Mazekeep.Battle;
using Mazekeep.Simulation;

namespace Mazekeep.Tests.Battle;

/// <summary>One entry a frame brings back the very battle the paced restore does, in a fraction of the time.</summary>
public class FastRestoreTests
{
    public static TheoryData<string, SimulationOptions> StoredBattles => new()
    {
        { "map 1 after eight waves of the maze player", new SimulationOptions { Map = 1, Seed = 5, Player = MazePlayer.PlayerName, Waves = 8 } },
        { "map 5 after five waves", new SimulationOptions { Map = 5, Seed = 2, Player = MazePlayer.PlayerName, Waves = 5 } },
        { "map 1 after six waves of the greedy player", new SimulationOptions { Map = 1, Seed = 1, Player = GreedyPlayer.PlayerName, Waves = 6 } },
    };

    /// <summary>Plays the battle, leaves it stored, opens it again with the given pacing and waits for the restore.</summary>
    private static (GameManager Battle, double Seconds, ulong Hash) Restored(SimulationOptions options, float step)
    {
        var runner = new BattleRunner(options);
        runner.Run();
        var engine = runner.Session.Engine;
        var played = runner.Session.Battle;
        engine.Scenes.LoadScene(Mazekeep.Shared.Ui.SceneIndex.Battle);
        for (var i = 0; i < 5; i++) engine.Tick();
        var battle = GameManager.Instance!;
        Assert.NotSame(played, battle);
        Assert.True(battle.IsRestoring);
        battle.RestoreStepSeconds = step;
        var start = engine.Time.TimeAsDouble;
        for (var i = 0; i < 60 * 600 && battle.IsRestoring; i++) engine.Tick();
        Assert.False(battle.IsRestoring);
        var seconds = engine.Time.TimeAsDouble - start;
        // Past every route test of a restored wall.
        for (var i = 0; i < 30; i++) engine.Tick();
        return (battle, seconds, BattleStateHash.Of(battle));
    }

    private static object What(GameManager b) => (
        string.Join("|", b.placedTiles.Select(t => (t.position.x, t.position.y)).OrderBy(p => p)),
        string.Join("|", b.placedUnits.Select(u => (u.position.X, u.position.Y, u.unitType, u.level, u.projectilenum, u.beyond))),
        b.Towers.Count, b.InGameMony, b.InGamelife, b.current_Wave);

    [Theory]
    [MemberData(nameof(StoredBattles))]
    public void The_fast_restore_gives_the_paced_restores_battle_and_state_hash(string name, SimulationOptions options)
    {
        var paced = Restored(options, GameManager.PacedRestoreSeconds);
        var fast = Restored(options, 0f);

        Assert.True(paced.Battle.Towers.Count > 3, $"{name}: only {paced.Battle.Towers.Count} hunters to restore");
        Assert.Equal(What(paced.Battle), What(fast.Battle));
        Assert.Equal(paced.Hash, fast.Hash);
        // A second before the walls and one before the hunters, then one entry a frame instead of one a tenth.
        var entries = fast.Battle.placedTiles.Count + fast.Battle.Towers.Count;
        Assert.InRange(fast.Seconds, 2d, 2.1d + entries / 60d);
        Assert.InRange(paced.Seconds, 2d + entries * 0.1d * 0.95d, 2.2d + entries * 0.1d * 1.05d);
    }
}
