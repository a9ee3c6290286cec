namespace Mazekeep.Map;

/// <summary>An integer cell of the battlefield, in world coordinates.</summary>
public readonly record struct GridPoint(int x, int y);
