namespace Mazekeep.Profile.Registry;

/// <summary>
/// What a read of a missing key yields. <see cref="None"/> marks keys that are only written or only tested for
/// presence; reading one anyway gives the type's zero.
/// </summary>
public readonly record struct PrefDefault(PrefType Type, bool IsNone, int Int, float Float, string Text)
{
    public static PrefDefault None(PrefType type) => new(type, true, 0, 0f, "");

    public static PrefDefault Of(int value) => new(PrefType.Int, false, value, 0f, "");

    public static PrefDefault Of(float value) => new(PrefType.Float, false, 0, value, "");

    public static PrefDefault Of(string value) => new(PrefType.String, false, 0, 0f, value);

    public override string ToString() => IsNone
        ? "—"
        : Type switch
        {
            PrefType.Int => Int.ToString(System.Globalization.CultureInfo.InvariantCulture),
            PrefType.Float => Float.ToString(System.Globalization.CultureInfo.InvariantCulture),
            _ => $"\"{Text}\"",
        };
}
