namespace Mazekeep.Profile.Registry;

/// <summary>A numbered set of keys built from one format ("ClearMap{0}") over its documented index range.</summary>
public interface IPrefKeyFamily
{
    /// <summary>The composite format with the index as {0}.</summary>
    string Format { get; }

    int First { get; }

    int Last { get; }

    /// <summary>Every documented name, from <see cref="First"/> to <see cref="Last"/>.</summary>
    IReadOnlyList<string> Names { get; }

    /// <summary>Members that a reader reads with another default; empty when it reads all of them so.</summary>
    IReadOnlyList<int> OtherIndexes { get; }

    bool Contains(int n);
}
