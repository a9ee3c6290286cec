using System.Globalization;
using Mazekeep.Engine.Storage;

namespace Mazekeep.Profile.Registry;

/// <summary>Keys formed at run time from a name and an index, e.g. "{type}_{index}_x" for a tower type.</summary>
public sealed class PrefKeyPattern<T>(string format, T @default)
{
    /// <summary>The pattern as the registry shows it, with {type} and {index} in place.</summary>
    public string Format { get; } = format;

    public T Default { get; } = @default;

    public PrefKey<T> For(string type, int index = 0) => new(
        Format.Replace("{type}", type, StringComparison.Ordinal)
            .Replace("{index}", index.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal),
        Default);
}
