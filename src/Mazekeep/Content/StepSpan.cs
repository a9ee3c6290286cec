namespace Mazekeep.Content;

/// <summary>
/// Steps From..To (both inclusive) of a wave, taking every <see cref="Every"/>-th one counted from From;
/// Every = 1 is a plain range, From = To a single step.
/// </summary>
public readonly record struct StepSpan(int From, int To, int Every = 1)
{
    /// <summary>Every step of the wave, however many it has.</summary>
    public static StepSpan All => new(1, int.MaxValue);

    public bool IsAll => this == All;

    public bool Contains(int step) => step >= From && step <= To && (step - From) % Every == 0;
}
