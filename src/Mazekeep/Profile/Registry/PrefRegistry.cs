using System.Reflection;
using Mazekeep.Engine.Storage;

namespace Mazekeep.Profile.Registry;

/// <summary>
/// Every preference key of the game with its type, default on read, meaning, writers and readers, gathered from
/// the one declaration of each key in the key groups, in group order and declaration order.
/// </summary>
public static class PrefRegistry
{
    /// <summary>The key groups, each named after what it holds.</summary>
    public static IReadOnlyList<Type> Groups { get; } =
    [
        typeof(BattleKeys), typeof(UnitHandOverKeys), typeof(HunterKeys), typeof(HeroAndAchievementKeys),
        typeof(SignInKeys), typeof(OptionKeys), typeof(HeroGameKeys), typeof(UnwrittenKeys),
    ];

    private static readonly Lazy<Lines> lines = new(Gather);

    /// <summary>All lines, in group order.</summary>
    public static IReadOnlyList<PrefEntry> Entries => lines.Value.Entries;

    /// <summary>The line that holds <paramref name="key"/>, or null for a key the registry does not name.</summary>
    public static PrefEntry? Find(string key) => lines.Value.ByKey.GetValueOrDefault(key);

    /// <summary>Every key field of the groups that carries neither a line nor a reader mark.</summary>
    public static IReadOnlyList<string> Unmarked => lines.Value.Unmarked;

    private sealed record Lines(
        IReadOnlyList<PrefEntry> Entries, Dictionary<string, PrefEntry> ByKey, IReadOnlyList<string> Unmarked);

    private static Lines Gather()
    {
        var entries = new List<PrefEntry>();
        var unmarked = new List<string>();
        var readers = new List<(string Name, ReaderDefault Reader)>();
        foreach (var group in Groups)
            foreach (var field in group.GetFields(BindingFlags.Public | BindingFlags.Static).OrderBy(f => f.MetadataToken))
            {
                if (Describe(field.GetValue(null)) is not { } key) continue;
                if (field.GetCustomAttribute<PrefAttribute>() is { } line)
                    entries.Add(new PrefEntry(key.Name, key.Type, line.NoDefault ? PrefDefault.None(key.Type) : key.Default,
                        line.Meaning, line.Writers, line.Readers, key.Family));
                else if (field.GetCustomAttribute<ReadByAttribute>() is { } reader)
                    readers.Add((key.Name, new ReaderDefault(reader.Reader, key.ReaderDefault, key.Indexes)));
                else
                    unmarked.Add($"{group.Name}.{field.Name}");
            }
        for (var i = 0; i < entries.Count; i++)
        {
            var others = readers.Where(r => r.Name == entries[i].Name).Select(r => r.Reader).ToList();
            if (others.Count > 0) entries[i] = entries[i] with { ReaderDefaults = others };
        }
        var byKey = new Dictionary<string, PrefEntry>(StringComparer.Ordinal);
        foreach (var entry in entries)
            foreach (var name in entry.Keys)
                byKey.TryAdd(name, entry);
        return new Lines(entries, byKey, unmarked);
    }

    private sealed record Described(
        string Name, PrefType Type, PrefDefault Default, IPrefKeyFamily? Family, PrefDefault ReaderDefault,
        IReadOnlyList<int>? Indexes);

    // What a key field declares: a fixed key, a family (its own default, and a reader's for some members) or a
    // run-time pattern; null for the helper lists beside the keys.
    private static Described? Describe(object? value) => value switch
    {
        PrefKey<int> k => Fixed(k.Name, PrefDefault.Of(k.Default)),
        PrefKey<float> k => Fixed(k.Name, PrefDefault.Of(k.Default)),
        PrefKey<string> k => Fixed(k.Name, PrefDefault.Of(k.Default)),
        PrefKeyFamily<int> f => Family(f, PrefDefault.Of(f.Default), PrefDefault.Of(f.OtherIndexes.Count > 0 ? f.OtherDefault : f.Default)),
        PrefKeyFamily<string> f => Family(f, PrefDefault.Of(f.Default), PrefDefault.Of(f.Default)),
        PrefKeyPattern<int> p => new Described(p.Format, PrefType.Int, PrefDefault.Of(p.Default), null, PrefDefault.Of(p.Default), null),
        PrefKeyPattern<float> p => new Described(p.Format, PrefType.Float, PrefDefault.Of(p.Default), null, PrefDefault.Of(p.Default), null),
        _ => null,
    };

    private static Described Fixed(string name, PrefDefault value) => new(name, value.Type, value, null, value, null);

    private static Described Family(IPrefKeyFamily family, PrefDefault value, PrefDefault readerValue) =>
        new(family.Format, value.Type, value, family, readerValue, family.OtherIndexes.Count > 0 ? family.OtherIndexes : null);
}
