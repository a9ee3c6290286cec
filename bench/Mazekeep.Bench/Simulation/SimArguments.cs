/*
 * Turns command-line words into simulation options and a JSON flag. The parser starts from the
 * default options and replaces one value per recognised word, so omitted options keep their
 * defaults and a repeated option takes its last value. It stops at the first problem.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Mazekeep.Simulation;

namespace Mazekeep.Bench;

/// <summary>The options of the <c>sim</c> command.</summary>
public sealed record SimArguments(SimulationOptions Options, bool Json)
{
    public const string Usage =
        "usage: sim --map 1..5 [--hard 1|2|3] [--seed N] [--player maze|idle|greedy] [--waves N] [--speed 1|2|3] [--json]";

    /// <summary>
    /// On failure the result is null and the problem text says why; on success the problem text is
    /// empty.
    /// </summary>
    public static bool TryParse(string[] args, [NotNullWhen(true)] out SimArguments? parsed, out string problem)
    {
        parsed = null;
        problem = "";
        var options = new SimulationOptions();
        var json = false;
        for (var i = 0; i < args.Length; i++)
        {
            var name = args[i];
            if (name == "--json")
            {
                json = true;
                continue;
            }
            // This runs before the name is looked up, so an unknown word in last place is also
            // reported as needing a value.
            if (i + 1 >= args.Length)
            {
                problem = $"{name} needs a value";
                return false;
            }
            var value = args[++i];
            // Handled ahead of the number parsing because its value is text; the name is not
            // checked here.
            if (name == "--player")
            {
                options = options with { Player = value };
                continue;
            }
            if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
            {
                problem = $"{name} takes a whole number, not '{value}'";
                return false;
            }
            switch (name)
            {
                case "--map" when n is >= 1 and <= 5: options = options with { Map = n }; break;
                case "--hard" when n is >= 0 and <= 3: options = options with { Hard = n }; break;
                case "--seed": options = options with { Seed = n }; break;
                case "--waves" when n >= 0: options = options with { Waves = n }; break;
                case "--speed" when n is >= 1 and <= 3: options = options with { Speed = n }; break;
                // A known option whose guard fails also lands here, so "--map 6" gets the same
                // message as an unknown name.
                default:
                    problem = $"unknown option or value out of range: {name} {value}";
                    return false;
            }
        }
        parsed = new SimArguments(options, json);
        return true;
    }
}
