namespace Mazekeep.Content;

// Short builders so that each row of the table reads like the designers' sheet:
// M(monster, steps…), Ms([monsters…], steps…), S(a, b) for steps a–b, At(s), Nth(n, a, b) for every n-th step a–b,
// Stride(a, b, k) for a, a + k, … b, and I(seconds[, a[, b]]) for the waits.
public static partial class WaveTable
{
    private static WaveRow W(int wave, int steps, WaveEntry[] entries, IntervalSpan[] intervals, params int[] notices) =>
        new(wave, steps, [.. entries], [.. intervals], [.. notices]);

    private static WaveEntry M(int monster, params StepSpan[] steps) => new([monster], [.. steps]);

    private static WaveEntry Ms(int[] monsters, params StepSpan[] steps) => new([.. monsters], [.. steps]);

    private static StepSpan All => StepSpan.All;

    private static StepSpan S(int from, int to) => new(from, to);

    private static StepSpan At(int step) => new(step, step);

    /// <summary>The steps from a to b that are multiples of n.</summary>
    private static StepSpan Nth(int n, int from, int to) => new((from + n - 1) / n * n, to, n);

    private static StepSpan Stride(int from, int to, int step) => new(from, to, step);

    private static IntervalSpan I(double seconds) => new((float)seconds, 1, int.MaxValue);

    private static IntervalSpan I(double seconds, int step) => new((float)seconds, step, step);

    private static IntervalSpan I(double seconds, int from, int to) => new((float)seconds, from, to);
}
