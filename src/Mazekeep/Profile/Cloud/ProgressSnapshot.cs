using Mazekeep.Cloud.Contracts;
using Mazekeep.Engine.Storage;

namespace Mazekeep.Profile.Cloud;

/// <summary>The copied progress at one moment, in the order of <see cref="ProgressFields.Progress"/>.</summary>
public sealed class ProgressSnapshot : IEquatable<ProgressSnapshot>
{
    private readonly int[] values;

    private ProgressSnapshot(int[] values) => this.values = values;

    public int this[int index] => values[index];

    public static ProgressSnapshot Read(PreferenceStore prefs)
    {
        var fields = ProgressFields.Progress;
        var values = new int[fields.Count];
        for (var i = 0; i < values.Length; i++) values[i] = prefs.Read(fields[i].Key);
        return new ProgressSnapshot(values);
    }

    /// <summary>This snapshot with the fields a cloud copy carries put in; a field it lacks keeps this value.</summary>
    public ProgressSnapshot Overlay(IReadOnlyDictionary<string, int> document)
    {
        var fields = ProgressFields.Progress;
        var values = (int[])this.values.Clone();
        for (var i = 0; i < values.Length; i++)
            if (document.TryGetValue(fields[i].Name, out var value)) values[i] = value;
        return new ProgressSnapshot(values);
    }

    /// <summary>Whether a cloud copy carries every field of the progress.</summary>
    public static bool IsComplete(IReadOnlyDictionary<string, int> document) =>
        ProgressFields.Progress.All(field => document.ContainsKey(field.Name));

    /// <summary>Anything at all earned or bought: a fresh machine has none and never needs asking.</summary>
    public bool HasProgress => values.Any(v => v != 0);

    public ProgressDocument ToDocument() => new()
    {
        first = 1,
        Coin = values[0],
        A_0 = values[1], A_1 = values[2], A_2 = values[3], A_3 = values[4],
        A_4 = values[5], A_5 = values[6], A_6 = values[7], A_7 = values[8],
        Orb0 = values[9], Orb1 = values[10], Orb2 = values[11], Orb3 = values[12],
        Orb4 = values[13], Orb5 = values[14], Orb6 = values[15], Orb7 = values[16],
        PurChase_Hero_ResRona = values[17],
        PurChase_Hero_Serena = values[18],
        PurChase_Hero_Mir = values[19],
        PurChase_Hero_Hike = values[20],
        PurChase_Hero_IS = values[21],
    };

    public bool Equals(ProgressSnapshot? other) => other is not null && values.AsSpan().SequenceEqual(other.values);

    public override bool Equals(object? obj) => Equals(obj as ProgressSnapshot);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        foreach (var value in values) hash.Add(value);
        return hash.ToHashCode();
    }
}
