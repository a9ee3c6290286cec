/*
 * Replays a wave through WaveComposition.Step and turns each step into a StepSeen that the wave
 * tests can compare. ReadAll asks StepCount for the length, then calls Read for steps 1 to that
 * count, and AssertEveryStep checks the outcome against two functions of the step number.
 */
using Mazekeep.Content;


namespace Mazekeep.Tests.Content;

/// <summary>Walks a wave the way the spawner does and keeps what each step asked for.</summary>
internal static class WaveReader
{
    public sealed record StepSeen(int Step, int[] Monsters, float Wait, int[] Notices);

    public static int StepCount(int wave) =>
        WaveTable.TryGetStepCount(wave, out var steps) ? steps : throw new Xunit.Sdk.XunitException($"no wave {wave}");

    public static StepSeen Read(int wave, int step)
    {
        // A fresh list per step, copied into an array, keeps one StepSeen from changing when
        // another step is read.
        var orders = new List<SpawnOrder>();
        var result = WaveComposition.Step(wave, step, orders);
        return new StepSeen(step, orders.Select(o => o.MonsterIndex).ToArray(), result.WaitSeconds, result.Notices.ToArray());
    }

    public static List<StepSeen> ReadAll(int wave) =>
        Enumerable.Range(1, StepCount(wave)).Select(step => Read(wave, step)).ToList();

    /// <summary>Checks every step of a wave against the expected monsters and wait for that step.</summary>
    public static void AssertEveryStep(int wave, int expectedSteps, Func<int, int[]> monsters, Func<int, float> wait)
    {
        var seen = ReadAll(wave);
        Assert.Equal(expectedSteps, seen.Count);
        foreach (var step in seen)
        {
            Assert.True(monsters(step.Step).SequenceEqual(step.Monsters),
                $"wave {wave} step {step.Step}: expected [{string.Join(", ", monsters(step.Step))}], got [{string.Join(", ", step.Monsters)}]");
            // The tolerance absorbs float rounding in waits such as 0.1 s.
            Assert.True(Math.Abs(wait(step.Step) - step.Wait) < 1e-5f,
                $"wave {wave} step {step.Step}: expected a wait of {wait(step.Step)} s, got {step.Wait} s");
        }
    }
}
