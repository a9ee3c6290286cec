namespace Mazekeep.Engine.Physics;

/// <summary>
/// Open-addressing map from a non-zero long key to an int, with linear probing and backward-shift removal,
/// so a steady set of contacts is looked up and replaced without allocating.
/// </summary>
internal sealed class PairMap
{
    private long[] keys = new long[256];
    private int[] values = new int[256];
    private int mask = 255;

    public int Count { get; private set; }

    public static int Mix(long key)
    {
        var h = (ulong)key;
        h ^= h >> 33;
        h *= 0xff51afd7ed558ccdUL;
        h ^= h >> 33;
        h *= 0xc4ceb9fe1a85ec53UL;
        h ^= h >> 33;
        return (int)h;
    }

    public bool TryGetValue(long key, out int value)
    {
        for (var i = Mix(key) & mask; ; i = (i + 1) & mask)
        {
            var k = keys[i];
            if (k == key)
            {
                value = values[i];
                return true;
            }
            if (k == 0)
            {
                value = 0;
                return false;
            }
        }
    }

    /// <summary>Adds a key that is not present yet.</summary>
    public void Add(long key, int value)
    {
        if ((Count + 1) * 4 > keys.Length * 3) Grow();
        var i = Mix(key) & mask;
        while (keys[i] != 0) i = (i + 1) & mask;
        keys[i] = key;
        values[i] = value;
        Count++;
    }

    public void Remove(long key)
    {
        var i = Mix(key) & mask;
        while (keys[i] != key)
        {
            if (keys[i] == 0) return;
            i = (i + 1) & mask;
        }
        // Pull later entries of the probe run back so no lookup stops early at the hole.
        var hole = i;
        for (var j = (hole + 1) & mask; keys[j] != 0; j = (j + 1) & mask)
        {
            var home = Mix(keys[j]) & mask;
            var distanceFromHome = (j - home) & mask;
            var distanceToHole = (j - hole) & mask;
            if (distanceFromHome < distanceToHole) continue;
            keys[hole] = keys[j];
            values[hole] = values[j];
            hole = j;
        }
        keys[hole] = 0;
        Count--;
    }

    private void Grow()
    {
        var oldKeys = keys;
        var oldValues = values;
        keys = new long[oldKeys.Length * 2];
        values = new int[oldKeys.Length * 2];
        mask = keys.Length - 1;
        Count = 0;
        for (var i = 0; i < oldKeys.Length; i++)
            if (oldKeys[i] != 0) Add(oldKeys[i], oldValues[i]);
    }
}
