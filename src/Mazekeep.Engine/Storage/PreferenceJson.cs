/*
 * Converts the preference dictionary to UTF-8 JSON bytes and back, leaving the disk work to
 * PreferenceFile. Write sorts the keys and tags each value with its kind; TryParse checks the
 * outer object, then passes each entry to TryReadEntry, which hands the value to TryReadValue.
 * Failures have two grades: a bad outer object rejects the whole file, so PreferenceFile treats it
 * as damaged, while a bad entry is only skipped. A skipped count above zero makes PreferenceFile
 * copy the file aside and ask for a rewrite.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Storage;

/// <summary>
/// The preferences file: {"version":1,"entries":{"Map":{"int":3},"Volume":{"float":"0.5"},"Name":{"string":"x"}}}.
/// Floats are written as invariant shortest round-trip text, so they come back bit for bit in any culture.
/// </summary>
internal static class PreferenceJson
{
    /// <summary>
    /// TryParse demands exactly this number, so raising it makes files saved with the earlier
    /// number load as damaged unless TryParse also learns to read them.
    /// </summary>
    public const int FormatVersion = 1;

    /// <summary>
    /// These tags are part of the file format, shared by writing and reading; after renaming one,
    /// entries already on disk under the old tag are skipped as an unknown type.
    /// </summary>
    private const string IntTag = "int";
    private const string FloatTag = "float";
    private const string StringTag = "string";

    // Keys and values quoted in warnings are cut to this, so a huge bad entry still gives a short line.
    private const int ShownLength = 100;

    public static byte[] Write(IReadOnlyDictionary<string, PreferenceValue> entries)
    {
        // Ordinal sorting makes equal entries give the same bytes, whatever order they were set in
        // and whatever the culture.
        var keys = new List<string>(entries.Keys);
        keys.Sort(StringComparer.Ordinal);
        using var buffer = new MemoryStream();
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        // The writer holds output back until it is flushed, so this block must dispose it before
        // buffer.ToArray() runs; otherwise the array would lack the end of the document.
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", FormatVersion);
            writer.WriteStartObject("entries");
            foreach (var key in keys)
            {
                var value = entries[key];
                writer.WriteStartObject(key);
                switch (value.Kind)
                {
                    case PreferenceKind.Int:
                        writer.WriteNumber(IntTag, value.Int);
                        break;
                    case PreferenceKind.Float:
                        writer.WriteString(FloatTag, value.Float.ToString("R", CultureInfo.InvariantCulture));
                        break;
                    default:
                        writer.WriteString(StringTag, value.String);
                        break;
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// Reads a whole file. False (with <paramref name="problem"/>) when the file as a whole cannot be trusted;
    /// single bad entries are logged, counted in <paramref name="skipped"/> and left out.
    /// </summary>
    public static bool TryParse(byte[] content, string source, Log log,
        out Dictionary<string, PreferenceValue> entries, out int skipped, out string problem)
    {
        entries = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        skipped = 0;
        problem = "";
        // A byte order mark takes three bytes in UTF-8 and the parser rejects it, so a file saved
        // by an editor that adds one is parsed from offset 3.
        var start = content.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0;
        try
        {
            using var document = JsonDocument.Parse(content.AsMemory(start));
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                problem = "the top level is not an object";
                return false;
            }
            // The kind is tested first because TryGetInt32 throws InvalidOperationException on a
            // non-number, which the catch below does not handle. A version of "1" in quotes or 1.5
            // ends here too.
            if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number
                || !version.TryGetInt32(out var number))
            {
                problem = "it has no version number";
                return false;
            }
            if (number != FormatVersion)
            {
                problem = $"version {number} is not supported";
                return false;
            }
            if (!root.TryGetProperty("entries", out var list) || list.ValueKind != JsonValueKind.Object)
            {
                problem = "it has no entries object";
                return false;
            }
            foreach (var property in list.EnumerateObject())
            {
                if (TryReadEntry(property, entries, out var key, out var why)) continue;
                log.Warning($"Preference '{LogText.Cut(key, ShownLength)}' in {source} skipped: {why}");
                skipped++;
            }
            return true;
        }
        catch (JsonException e)
        {
            problem = e.Message;
            return false;
        }
    }

    private static bool TryReadEntry(JsonProperty property, Dictionary<string, PreferenceValue> entries,
        out string key, out string why)
    {
        // Gives the caller's warning something to show when the real key cannot be decoded.
        key = "?";
        // The name is decoded when Name is read, so that read must happen inside the lambda, where
        // TryGetText turns the exception into false.
        if (!TryGetText(() => property.Name, out var name) || !WellFormedText.IsWellFormed(name))
        {
            why = "its key is not valid text";
            return false;
        }
        key = name;
        // The first accepted entry wins: with "a" as int 1 and then "a" as int 2, the store gets 1
        // and one entry is skipped. A rejected entry is not added, so a later one with the same
        // key can still load.
        if (entries.ContainsKey(name))
        {
            why = "the key appears more than once";
            return false;
        }
        if (!TryReadValue(property.Value, out var value, out why)) return false;
        entries.Add(name, value);
        return true;
    }

    private static bool TryReadValue(JsonElement element, out PreferenceValue value, out string why)
    {
        value = default;
        if (element.ValueKind != JsonValueKind.Object)
        {
            why = "it is not an object holding one typed value";
            return false;
        }
        JsonProperty typed = default;
        var count = 0;
        // Counts the properties and keeps the last, which is the only one when the count is 1.
        foreach (var property in element.EnumerateObject())
        {
            typed = property;
            count++;
        }
        // This must come before typed is used: for {} the count is 0 and typed is still default,
        // with no name or value to read.
        if (count != 1)
        {
            why = $"it holds {count} values instead of one";
            return false;
        }
        var data = typed.Value;
        TryGetText(() => typed.Name, out var tag);
        switch (tag)
        {
            case IntTag:
                // Numbers that do not fit, such as 2147483648 or 1.5, are refused rather than
                // rounded or wrapped; a quoted "3" is refused as well.
                if (data.ValueKind == JsonValueKind.Number && data.TryGetInt32(out var whole))
                {
                    value = PreferenceValue.Of(whole);
                    why = "";
                    return true;
                }
                why = $"{Shown(data)} is not a 32-bit integer";
                return false;
            case FloatTag:
                // Takes the quoted form that Write produces and also a bare JSON number, such as
                // 0.5 typed by hand; both go through the same parse below.
                var text = data.ValueKind switch
                {
                    JsonValueKind.String => TryGetText(data.GetString, out var s) ? s : null,
                    JsonValueKind.Number => data.GetRawText(),
                    _ => null,
                };
                // Parsing alone is not enough: "NaN" parses, and 1e39 becomes infinity, yet the
                // store holds only finite floats.
                if (text != null && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real)
                    && float.IsFinite(real))
                {
                    value = PreferenceValue.Of(real);
                    why = "";
                    return true;
                }
                why = $"{Shown(data)} is not a finite 32-bit float";
                return false;
            case StringTag:
                // Applies the rule PreferenceStore.SetString keeps, so a loaded string can be
                // written out again unchanged.
                if (data.ValueKind == JsonValueKind.String && TryGetText(data.GetString, out var str)
                    && WellFormedText.IsWellFormed(str))
                {
                    value = PreferenceValue.Of(str);
                    why = "";
                    return true;
                }
                why = $"{Shown(data)} is not valid text";
                return false;
            default:
                // Tags match by exact case, so "Int" is reported here as unknown.
                why = $"unknown type '{LogText.Cut(tag, ShownLength)}'";
                return false;
        }
    }

    private static string Shown(JsonElement element) =>
        TryGetText(element.GetRawText, out var raw) ? LogText.Cut(raw, ShownLength) : "the value";

    /// <summary>Decodes a JSON string; bytes that are not UTF-8 make it fail instead of throwing.</summary>
    private static bool TryGetText(Func<string?> read, out string text)
    {
        // A read on the wrong JSON kind throws this same exception and would pass for bad text, so
        // callers check ValueKind before passing GetString.
        try
        {
            text = read() ?? "";
            return true;
        }
        catch (InvalidOperationException)
        {
            text = "";
            return false;
        }
    }
}
