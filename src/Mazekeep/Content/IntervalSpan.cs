namespace Mazekeep.Content;

/// <summary>The wait in scaled seconds after each of the steps From..To (both inclusive).</summary>
public readonly record struct IntervalSpan(float Seconds, int From, int To);
