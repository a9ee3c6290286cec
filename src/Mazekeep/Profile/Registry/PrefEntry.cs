namespace Mazekeep.Profile.Registry;

/// <summary>
/// One line of the key registry: a fixed key, a numbered family (<see cref="Family"/>) or a key built at run time
/// from a name (<see cref="IsRunTimeFormat"/>, e.g. "{type}_maxIndex"). Writers and readers are subsystem names.
/// </summary>
public sealed record PrefEntry(
    string Name,
    PrefType Type,
    PrefDefault Default,
    string Meaning,
    string Writers,
    string Readers,
    IPrefKeyFamily? Family = null,
    IReadOnlyList<ReaderDefault>? ReaderDefaults = null)
{
    /// <summary>True for keys formed from a run-time name, which have no fixed list of names.</summary>
    public bool IsRunTimeFormat => Family is null && Name.Contains('{');

    /// <summary>The exact names of the line: one for a fixed key, the documented range for a family.</summary>
    public IReadOnlyList<string> Keys => Family?.Names ?? (IsRunTimeFormat ? [] : [Name]);

    /// <summary>The default the named reader uses for member <paramref name="index"/> (null for a fixed key).</summary>
    public PrefDefault DefaultFor(string reader, int? index = null)
    {
        if (ReaderDefaults is not null)
            foreach (var other in ReaderDefaults)
                if (other.Reader == reader && other.AppliesTo(index)) return other.Value;
        return Default;
    }
}
