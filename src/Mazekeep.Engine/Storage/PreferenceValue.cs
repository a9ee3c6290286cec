/*
 * Carries an int, a float or a string in one immutable value, with Kind telling which of the three
 * fields counts. The Of overloads set the kind and its field together, and SameAs lets
 * PreferenceStore skip a set that changes nothing.
 */
namespace Mazekeep.Engine.Storage;

/// <summary>One stored preference: its kind and the value of that kind.</summary>
internal readonly struct PreferenceValue
{
    /// <summary>
    /// Fields of the other kinds stay 0 or null, and the accessors neither check Kind nor convert.
    /// </summary>
    private readonly int whole;
    private readonly float real;
    private readonly string? text;

    private PreferenceValue(PreferenceKind kind, int whole, float real, string? text)
    {
        Kind = kind;
        this.whole = whole;
        this.real = real;
        this.text = text;
    }

    public PreferenceKind Kind { get; }
    public int Int => whole;
    public float Float => real;
    /// <summary>
    /// A default value has null text, so this keeps PreferenceStore.TryGetString from handing out
    /// null on a miss.
    /// </summary>
    public string String => text ?? "";

    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, value, 0f, null);
    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, 0, value, null);
    public static PreferenceValue Of(string value) => new(PreferenceKind.String, 0, 0f, value);

    /// <summary>Same kind and same value; floats compare by bits so -0 and 0 differ.</summary>
    public bool SameAs(PreferenceValue other) => Kind == other.Kind && Kind switch
    {
        PreferenceKind.Int => whole == other.whole,
        PreferenceKind.Float => BitConverter.SingleToInt32Bits(real) == BitConverter.SingleToInt32Bits(other.real),
        _ => string.Equals(text, other.text, StringComparison.Ordinal),
    };
}
