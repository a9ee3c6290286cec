using System.Collections.Immutable;

namespace Mazekeep.Content;

/// <summary>One wave of the composition table: its step count, entries in spawn order, waits and monster notices.</summary>
public sealed record WaveRow(
    int Wave,
    int Steps,
    ImmutableArray<WaveEntry> Entries,
    ImmutableArray<IntervalSpan> Intervals,
    ImmutableArray<int> Notices);
