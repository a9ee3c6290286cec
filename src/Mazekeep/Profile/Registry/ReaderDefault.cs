namespace Mazekeep.Profile.Registry;

/// <summary>
/// A reader that names its own default for a key, e.g. the tower core reading a class level with 0 where the
/// menu reads 1. <paramref name="Indexes"/> limits it to some members of a numbered family (null: all of them).
/// </summary>
public sealed record ReaderDefault(string Reader, PrefDefault Value, IReadOnlyList<int>? Indexes = null)
{
    public bool AppliesTo(int? index) => Indexes is null || (index is int n && Indexes.Contains(n));
}
