using System.Collections.Immutable;

namespace Mazekeep.Content;

/// <summary>One entry of a wave: these monsters, one of each and in this order, at every step the spans cover.</summary>
public sealed record WaveEntry(ImmutableArray<int> Monsters, ImmutableArray<StepSpan> Steps)
{
    public bool SpawnsAt(int step)
    {
        foreach (var span in Steps)
            if (span.Contains(step)) return true;
        return false;
    }
}
