using System.Collections.Concurrent;
using System.Globalization;

namespace Mazekeep.Shared.Ui;

/// <summary>
/// The text of a whole number, made once and kept: numbers shown many times a second (damage that rises from every
/// hit) cost no new string after their first showing. The store is bounded; past it numbers are made afresh.
/// </summary>
public static class NumberTexts
{
    public const int Capacity = 8192;

    private static readonly ConcurrentDictionary<int, string> made = new();
    private static int count;

    public static string Of(int value)
    {
        if (made.TryGetValue(value, out var text)) return text;
        text = value.ToString(CultureInfo.InvariantCulture);
        if (Volatile.Read(ref count) < Capacity && made.TryAdd(value, text)) Interlocked.Increment(ref count);
        return text;
    }
}
