/*
 * Turns command-line arguments into the bounds of a load run. Parse starts from Default and
 * overlays one name and value pair at a time, so options may come in any order and a repeated one
 * takes its last value. Input it can't read ends in an ArgumentException whose message is the
 * usage text.
 */
using System.Globalization;

namespace Mazekeep.Cloud.Bench;

/// <summary>How much load to drive; every bound is capped so a run always ends by itself.</summary>
public sealed record LoadOptions(int Players, int Rounds, TimeSpan Limit)
{
    private const int MaxPlayers = 1000;
    private const int MaxRounds = 10_000;
    private static readonly TimeSpan MaxLimit = TimeSpan.FromMinutes(5);

    public static readonly LoadOptions Default = new(Players: 64, Rounds: 100, Limit: TimeSpan.FromSeconds(40));

    public const string Usage =
        "usage: dotnet run -c Release --project bench/Mazekeep.Cloud.Bench -- [--players N] [--rounds N] [--seconds N]";

    public static LoadOptions Parse(string[] args)
    {
        var options = Default;
        for (var i = 0; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? Number(args[i + 1]) : throw new ArgumentException(Usage);
            // Out-of-range numbers are pulled to the nearest bound instead of refused: --players
            // 5000 becomes 1000 and --seconds 0 becomes 1.
            options = args[i] switch
            {
                "--players" => options with { Players = Math.Clamp(value, 1, MaxPlayers) },
                "--rounds" => options with { Rounds = Math.Clamp(value, 1, MaxRounds) },
                "--seconds" => options with { Limit = TimeSpan.FromSeconds(Math.Clamp(value, 1, MaxLimit.TotalSeconds)) },
                _ => throw new ArgumentException(Usage),
            };
            // Skips the value just consumed, so the loop lands on the next option name.
            i++;
        }

        return options;
    }

    /// <summary>
    /// NumberStyles.None accepts digits only, so "-5", "+5" and " 5" get the usage text.
    /// </summary>
    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new ArgumentException(Usage);
}
