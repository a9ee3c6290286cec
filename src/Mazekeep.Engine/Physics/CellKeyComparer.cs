namespace Mazekeep.Engine.Physics;

/// <summary>Spreads packed (x, y) cell keys; the default long hash folds neighbouring cells together.</summary>
internal sealed class CellKeyComparer : IEqualityComparer<long>
{
    public static readonly CellKeyComparer Instance = new();

    public static long Key(int x, int y) => ((long)x << 32) | (uint)y;

    public bool Equals(long a, long b) => a == b;

    public int GetHashCode(long key) => PairMap.Mix(key);
}
