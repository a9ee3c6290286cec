using System.Collections.Immutable;

namespace Mazekeep.Content;

/// <summary>What a spawn step asks for besides its monsters: the wait after it and the notices, in order.</summary>
public readonly record struct WaveStep(float WaitSeconds, ImmutableArray<int> Notices);
