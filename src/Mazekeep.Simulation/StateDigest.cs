/*
 * Reduces simulation state to one 64-bit number, so equal state folded in the same order gives an
 * equal number. Add(object) picks a rule by runtime type and recurses until only ints are left,
 * which the int overload mixes into Value byte by byte. Value carries over between calls, so the
 * order of Add calls is part of the result. Members and dictionary entries, which have no
 * dependable order of their own, are sorted before they are folded.
 */
using System.Collections.Concurrent;
using System.Collections;
using System.Numerics;
using System.Reflection;
using Mazekeep.Engine.Core;
using Mazekeep.Shared;

namespace Mazekeep.Simulation;

/// <summary>
/// Folds an object graph into an FNV-1a digest. Objects contribute their members marked
/// <see cref="SimulationStateAttribute"/> in name order, components their place first; lists go in order,
/// dictionaries in the order of their keys' digests, plain structs field by field.
/// </summary>
public sealed class StateDigest
{
    private const ulong Offset = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;
    private const int NullMarker = unchecked((int)0x9E3779B9);

    private static readonly ConcurrentDictionary<Type, MemberInfo[]> markedMembers = new();

    public ulong Value { get; private set; } = Offset;

    public void Add(object? value)
    {
        // Strings and dictionaries are also IEnumerable, so their cases must stand before the list
        // case.
        switch (value)
        {
            case null: Add(NullMarker); return;
            case int i: Add(i); return;
            case bool b: Add(b ? 1 : 0); return;
            // Folds the raw bits, so the smallest difference counts and 0f differs from -0f.
            case float f: Add(BitConverter.SingleToInt32Bits(f)); return;
            case double d: AddLong(BitConverter.DoubleToInt64Bits(d)); return;
            case long l: AddLong(l); return;
            case Enum e: Add(Convert.ToInt32(e, System.Globalization.CultureInfo.InvariantCulture)); return;
            case string s: AddText(s); return;
            case Vector3 v: Add(v.X); Add(v.Y); Add(v.Z); return;
            case IDictionary map: AddMap(map); return;
            case IEnumerable items: AddItems(items); return;
        }
        var type = value.GetType();
        if (type.IsValueType)
        {
            // Value types without a case above contribute their instance fields whether marked or
            // not, sorted because reflection promises no order.
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).OrderBy(f => f.Name, StringComparer.Ordinal))
                Add(field.GetValue(value));
            return;
        }
        if (value is Component component) Add(component.Transform.Position);
        foreach (var member in MarkedMembers(type))
            Add(member is FieldInfo field ? field.GetValue(value) : ((PropertyInfo)member).GetValue(value));
    }

    private void AddItems(IEnumerable items)
    {
        var count = 0;
        foreach (var item in items)
        {
            Add(item);
            count++;
        }
        // The count closes the list, so an empty list folds a 0 and differs from a null one, which
        // folds NullMarker.
        Add(count);
    }

    private void AddMap(IDictionary map)
    {
        var entries = new List<(ulong Key, object? Value)>(map.Count);
        foreach (DictionaryEntry entry in map) entries.Add((DigestOf(entry.Key), entry.Value));
        entries.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        foreach (var (key, item) in entries)
        {
            Add(unchecked((int)key));
            Add(unchecked((int)(key >> 32)));
            Add(item);
        }
        Add(entries.Count);
    }

    /// <summary>
    /// A fresh digest for each key keeps the sort order independent of what Value already holds.
    /// </summary>
    private static ulong DigestOf(object key)
    {
        var digest = new StateDigest();
        digest.Add(key);
        return digest.Value;
    }

    private static MemberInfo[] MarkedMembers(Type type) => markedMembers.GetOrAdd(type, static t =>
    {
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        return t.GetFields(all).Cast<MemberInfo>().Concat(t.GetProperties(all))
            .Where(m => m.IsDefined(typeof(SimulationStateAttribute)))
            .OrderBy(m => m.Name, StringComparer.Ordinal)
            .ToArray();
    });

    private void AddText(string text)
    {
        // The length goes first so that neighbouring texts cannot run together: "ab", "c" folds 2,
        // 97, 98, 1, 99, but "a", "bc" folds 1, 97, 2, 98, 99.
        Add(text.Length);
        foreach (var c in text) Add(c);
    }

    private void Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

    private void AddLong(long value)
    {
        Add(unchecked((int)value));
        Add(unchecked((int)(value >> 32)));
    }

    private void Add(int value)
    {
        var h = Value;
        for (var i = 0; i < 4; i++)
        {
            // Shifting takes the lowest byte first whatever the machine's byte order; 258 folds as
            // 2, 1, 0, 0.
            h ^= (byte)(value >> (8 * i));
            h *= Prime;
        }
        Value = h;
    }
}
