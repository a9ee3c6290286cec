/*
 * Turns the arguments of a group table's line into a PrefEntry, wrapping the plain value in a
 * PrefDefault of the matching type. The registry's static constructor then indexes these entries
 * by name and family.
 */
namespace Mazekeep.Profile;

/// <summary>Short builders that keep the registry's group tables to one line per key or family.</summary>
public static partial class PrefRegistry
{
    /// <summary>
    /// The first entry in others that matches reader and index wins, so their order matters; with
    /// none, readers get value.
    /// </summary>
    private static PrefEntry IntLine(string key, int value, string meaning, string writers, string readers,
        params ReaderDefault[] others) =>
        new(key, PrefType.Int, PrefDefault.Of(value), meaning, writers, readers, null, others);

    /// <summary>
    /// Stores the format as the name and passes the family along, which lets the static constructor
    /// register each numbered member.
    /// </summary>
    private static PrefEntry IntLine(KeyFamily family, int value, string meaning, string writers, string readers,
        params ReaderDefault[] others) =>
        new(family.Format, PrefType.Int, PrefDefault.Of(value), meaning, writers, readers, family, others);

    private static PrefEntry FloatLine(string key, float value, string meaning, string writers, string readers,
        params ReaderDefault[] others) =>
        new(key, PrefType.Float, PrefDefault.Of(value), meaning, writers, readers, null, others);

    private static PrefEntry StringLine(string key, string value, string meaning, string writers, string readers) =>
        new(key, PrefType.String, PrefDefault.Of(value), meaning, writers, readers);

    /// <summary>
    /// Takes no reader defaults, so each reader of a string family gets the same value.
    /// </summary>
    private static PrefEntry StringLine(KeyFamily family, string value, string meaning, string writers,
        string readers) =>
        new(family.Format, PrefType.String, PrefDefault.Of(value), meaning, writers, readers, family);

    /// <summary>A key that is only written or only tested for presence.</summary>
    private static PrefEntry WriteOnly(string key, PrefType type, string meaning, string writers, string readers) =>
        new(key, type, PrefDefault.None(type), meaning, writers, readers);

    /// <summary>A key formed at run time from a name, e.g. a tower type.</summary>
    private static PrefEntry RunTime(string format, PrefType type, PrefDefault value, string meaning,
        string writers, string readers) =>
        new(format, type, value, meaning, writers, readers);

    /// <summary>
    /// By("soldier", 5, 2, 3) carries the value 5 with indexes 2 and 3; without indexes, null is
    /// passed instead of an empty array.
    /// </summary>
    private static ReaderDefault By(string reader, int value, params int[] indexes) =>
        new(reader, PrefDefault.Of(value), indexes.Length == 0 ? null : indexes);

    private static ReaderDefault By(string reader, float value) => new(reader, PrefDefault.Of(value));
}
