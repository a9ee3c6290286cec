using System.Globalization;

namespace Mazekeep.Profile;

/// <summary>
/// A numbered set of keys built from one format ("ClearMap{0}") over a documented index range. Names inside the
/// range are built once, so asking for them in a frame allocates nothing; an index outside it still gets its
/// exact name, formatted on demand.
/// </summary>
public sealed class KeyFamily
{
    private readonly string[] names;

    public KeyFamily(string format, int first, int last)
    {
        Format = format;
        First = first;
        Last = last;
        names = new string[last - first + 1];
        for (var n = first; n <= last; n++) names[n - first] = Build(n);
    }

    /// <summary>The composite format with the index as {0}.</summary>
    public string Format { get; }

    public int First { get; }

    public int Last { get; }

    /// <summary>Every documented name, from <see cref="First"/> to <see cref="Last"/>.</summary>
    public IReadOnlyList<string> Names => names;

    public bool Contains(int n) => n >= First && n <= Last;

    public string Name(int n) => Contains(n) ? names[n - First] : Build(n);

    private string Build(int n) => string.Format(CultureInfo.InvariantCulture, Format, n);
}
