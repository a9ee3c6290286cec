/*
 * Drives one battle from set-up to report. The constructor checks the map and the player's name
 * before it opens a session; Run then alternates the player's building with PlayWave, which ticks
 * the engine until Ended sees the wave or the battle finish. They share the outcome field: once it
 * has a value, Run's loop stops and the report is built.
 */
using System.Diagnostics;
using Mazekeep.Battle;
using Mazekeep.Content;

namespace Mazekeep.Simulation;

/// <summary>
/// Plays a battle to its end as fast as the machine allows: the player builds between waves, the runner presses
/// "Start wave", closes each new-monster notice as a player would, and runs frames until the wave ends.
/// </summary>
public sealed class BattleRunner
{
    private readonly IBattlePlayer player;
    private readonly BattleHands hands;
    /// <summary>
    /// Null while the battle can go on. Nothing resets it, so a second Run plays no wave and
    /// reports an empty wave list.
    /// </summary>
    private BattleOutcome? outcome;

    public BattleRunner(SimulationOptions options)
    {
        if (!BattlefieldLayouts.TryGet(options.Map, out var layout))
            throw new ArgumentException($"there is no map {options.Map}; maps are 1 to {BattlefieldLayouts.Count}");
        if (!Players.TryCreate(options.Player, layout, options.Seed, out var created))
            throw new ArgumentException($"no player '{options.Player}'; players: {string.Join(", ", Players.Names)}");
        player = created;
        Session = new BattleSession(options);
        hands = new BattleHands(Session.Battle, layout);
    }

    public BattleSession Session { get; }
    private GameManager Battle => Session.Battle;
    private SimulationOptions Options => Session.Options;

    /// <summary>Plays on until the battle ends or the waves asked for are played.</summary>
    public BattleReport Run(Action<WaveReport>? onWave = null)
    {
        var waves = new List<WaveReport>();
        var clock = Stopwatch.StartNew();
        // The session has already ticked its opening frames, so the report counts from here by
        // difference.
        var firstFrame = Session.Engine.Time.FrameCount;
        var firstSecond = Session.Engine.Time.TimeAsDouble;
        while (outcome is null)
        {
            // Zero or less means no limit. The test comes before BetweenWaves, so no gold is spent
            // on a wave that will not be played.
            if (Options.Waves > 0 && Battle.current_Wave >= Options.Waves)
            {
                outcome = BattleOutcome.Stopped;
                break;
            }
            player.BetweenWaves(hands);
            hands.StartWave();
            var report = PlayWave();
            waves.Add(report);
            onWave?.Invoke(report);
        }
        clock.Stop();
        var time = Session.Engine.Time;
        return new BattleReport(Options, outcome.Value, Battle.current_Wave, Battle.InGameMony, Battle.InGamelife,
            time.FrameCount - firstFrame, time.TimeAsDouble - firstSecond, clock.Elapsed.TotalSeconds,
            BattleStateHash.Of(Battle), waves);
    }

    private WaveReport PlayWave()
    {
        var engine = Session.Engine;
        var started = engine.Time.TimeAsDouble;
        long frames = 0, ticks = 0, worst = 0;
        var peak = 0;
        while (true)
        {
            // Outside the timed span, so only the engine's tick counts as frame cost.
            CloseNotices();
            var before = Stopwatch.GetTimestamp();
            engine.Tick();
            var cost = Stopwatch.GetTimestamp() - before;
            frames++;
            ticks += cost;
            if (cost > worst) worst = cost;
            if (Battle.activeMonsters.Count > peak) peak = Battle.activeMonsters.Count;
            if (Ended(engine.Time.TimeAsDouble - started)) break;
        }
        // Microseconds per stopwatch tick: 0.1 at a frequency of 10,000,000. The loop runs at
        // least once, so the division by frames below is never by zero.
        var micros = 1e6 / Stopwatch.Frequency;
        return new WaveReport(Battle.current_Wave, Battle.InGameMony, Battle.InGamelife, peak, frames,
            engine.Time.TimeAsDouble - started, ticks * micros / frames, worst * micros);
    }

    private bool Ended(double waveSeconds)
    {
        // The order decides ties: a loss outranks a clear, and either outranks the time limit,
        // which is in game seconds.
        if (Battle.GameOverShown) outcome = BattleOutcome.Lost;
        else if (Battle.ClearType != 0) outcome = BattleOutcome.Cleared;
        else if (waveSeconds > Options.WaveTimeLimitSeconds) outcome = BattleOutcome.Stalled;
        // With no outcome yet, the start button becoming pressable again ends just this wave.
        return outcome is not null || Battle.waveBtn.Interactable;
    }

    // The notice card's close button: a new monster's card holds the battle until it is closed.
    private void CloseNotices()
    {
        foreach (var panel in Battle.Panel_MonsterEx)
        {
            if (!panel.ActiveSelf) continue;
            // One close per frame at most; the next frame looks again.
            Battle.monsterExFalse();
            return;
        }
    }
}
