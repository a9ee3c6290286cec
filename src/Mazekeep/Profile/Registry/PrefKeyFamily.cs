using System.Globalization;
using Mazekeep.Engine.Storage;

namespace Mazekeep.Profile.Registry;

/// <summary>
/// The typed keys of a numbered family. Keys inside the documented range are built once, so asking for one in a
/// frame allocates nothing; an index outside it still gets its exact name, formatted on demand.
/// </summary>
public sealed class PrefKeyFamily<T> : IPrefKeyFamily
{
    private readonly PrefKey<T>[] keys;
    private readonly string[] names;

    public PrefKeyFamily(string format, int first, int last, T @default)
        : this(format, first, last, @default, [], @default)
    {
    }

    private PrefKeyFamily(string format, int first, int last, T @default, int[] otherIndexes, T otherDefault)
    {
        Format = format;
        First = first;
        Last = last;
        Default = @default;
        OtherIndexes = otherIndexes;
        OtherDefault = otherDefault;
        keys = new PrefKey<T>[last - first + 1];
        names = new string[keys.Length];
        for (var n = first; n <= last; n++)
        {
            names[n - first] = Build(n);
            keys[n - first] = new PrefKey<T>(names[n - first], DefaultOf(n, otherDefault));
        }
    }

    public string Format { get; }
    public int First { get; }
    public int Last { get; }

    /// <summary>The default of the family's members.</summary>
    public T Default { get; }

    /// <summary>Members that a reader reads with another default; empty when it reads all of them so.</summary>
    public IReadOnlyList<int> OtherIndexes { get; }

    /// <summary>The default of the members in <see cref="OtherIndexes"/>.</summary>
    public T OtherDefault { get; }

    public IReadOnlyList<string> Names => names;

    public PrefKey<T> this[int n] => Contains(n) ? keys[n - First] : new PrefKey<T>(Build(n), Default);

    public bool Contains(int n) => n >= First && n <= Last;

    /// <summary>The same family as a reader with another default sees it: for the members
    /// <paramref name="indexes"/>, or for all of them when none is named.</summary>
    public PrefKeyFamily<T> WithDefault(T value, params int[] indexes) =>
        indexes.Length == 0
            ? new PrefKeyFamily<T>(Format, First, Last, value)
            : new PrefKeyFamily<T>(Format, First, Last, Default, indexes, value);

    private T DefaultOf(int n, T otherDefault) => OtherIndexes.Contains(n) ? otherDefault : Default;

    private string Build(int n) => string.Format(CultureInfo.InvariantCulture, Format, n);
}
