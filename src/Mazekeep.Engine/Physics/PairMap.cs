namespace Mazekeep.Engine.Physics;

/// <summary>
/// Open-addressing map from a non-zero long key to an int, with linear probing and backward-shift removal, so
/// the grid finds a cell by its packed coordinates without allocating or calling a comparer. Key and value share
/// an entry so a lookup touches one cache line.
/// </summary>
internal sealed class PairMap
{
    private struct Entry
    {
        public long Key;
        public int Value;
    }

    private Entry[] entries = new Entry[256];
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
        var entries = this.entries;
        for (var i = Mix(key) & mask; ; i = (i + 1) & mask)
        {
            ref var entry = ref entries[i];
            if (entry.Key == key)
            {
                value = entry.Value;
                return true;
            }
            if (entry.Key == 0)
            {
                value = 0;
                return false;
            }
        }
    }

    /// <summary>Adds a key that is not present yet.</summary>
    public void Add(long key, int value)
    {
        if ((Count + 1) * 4 > entries.Length * 3) Grow();
        var i = Mix(key) & mask;
        while (entries[i].Key != 0) i = (i + 1) & mask;
        entries[i] = new Entry { Key = key, Value = value };
        Count++;
    }

    public void Remove(long key)
    {
        var i = Mix(key) & mask;
        while (entries[i].Key != key)
        {
            if (entries[i].Key == 0) return;
            i = (i + 1) & mask;
        }
        // Pull later entries of the probe run back so no lookup stops early at the hole.
        var hole = i;
        for (var j = (hole + 1) & mask; entries[j].Key != 0; j = (j + 1) & mask)
        {
            var home = Mix(entries[j].Key) & mask;
            var distanceFromHome = (j - home) & mask;
            var distanceToHole = (j - hole) & mask;
            if (distanceFromHome < distanceToHole) continue;
            entries[hole] = entries[j];
            hole = j;
        }
        entries[hole] = default;
        Count--;
    }

    public void Clear()
    {
        Array.Clear(entries);
        Count = 0;
    }

    private void Grow()
    {
        var old = entries;
        entries = new Entry[old.Length * 2];
        mask = entries.Length - 1;
        Count = 0;
        foreach (var entry in old)
            if (entry.Key != 0) Add(entry.Key, entry.Value);
    }
}
