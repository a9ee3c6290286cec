using System.Globalization;

namespace Mazekeep.Engine.Storage;

/// <summary>
/// A value read as another type than it was stored with. Only text that is a plain number of the type read, in
/// the invariant culture, is read (a hand-edited "778"); a number of the other kind, even 3.0 read as an int, is
/// not: it came from another writer, and the reader's default is safer than a guess.
/// </summary>
internal static class PreferenceConversion
{
    private const NumberStyles IntStyle = NumberStyles.AllowLeadingSign;
    private const NumberStyles FloatStyle = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

    public static bool TryAsInt(PreferenceValue stored, out int value)
    {
        value = 0;
        return stored.Kind == PreferenceKind.String
            && int.TryParse(stored.String, IntStyle, CultureInfo.InvariantCulture, out value);
    }

    public static bool TryAsFloat(PreferenceValue stored, out float value)
    {
        value = 0f;
        return stored.Kind == PreferenceKind.String
            && float.TryParse(stored.String, FloatStyle, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
    }
}
