/*
 * Turns the command line into typed options and works out the data folder. Parse walks the
 * arguments once, and the small Parse helpers check the values and throw FormatException on a bad
 * one; Parse catches it and hands back the message with a null result. A caller must therefore
 * check for null before using the options. ResolveDataDir is called on the parsed result and only
 * computes a path, without creating the folder.
 */
using System.Globalization;

namespace Mazekeep.Desktop.Host;

/// <summary>A preference written before the first scene opens, typed by the look of its literal.</summary>
public readonly record struct PreferenceOverride(string Key, object Value);

/// <summary>The options of the game's command line. Scripted checks depend on these names.</summary>
public sealed class CommandLine
{
    /// <summary>The scenes a run can open first: 0 menu, 1 battle, 2 hero battle.</summary>
    public const int FirstScene = 0;
    /// <summary>
    /// Parse uses this as the upper bound of --scene, so a new scene needs a higher value here as
    /// well as a mention in the usage text.
    /// </summary>
    public const int LastScene = 2;

    public string? DataDir { get; private set; }
    public int Scene { get; private set; }
    /// <summary>
    /// Null means that no limit was given; a parsed value is at least 1.
    /// </summary>
    public int? Frames { get; private set; }
    public string? Screenshot { get; private set; }
    public int Seed { get; private set; } = Environment.TickCount;
    /// <summary>
    /// Tells a seed that was asked for from the clock value that Seed otherwise holds.
    /// </summary>
    public bool SeedGiven { get; private set; }
    public bool Headless { get; private set; }

    /// <summary>Multisampled edges; the window turns them off by itself on a software renderer.</summary>
    public bool Msaa { get; private set; } = true;
    public bool Help { get; private set; }
    /// <summary>
    /// Keeps the order of the command line and any repeated keys, whereas a repeated single option
    /// simply overwrites its earlier value.
    /// </summary>
    public List<PreferenceOverride> Prefs { get; } = new();

    public const string Usage = """
        Usage: Mazekeep.Desktop [options]
          --data-dir DIR       where the preferences, their backup and the log live
                               (default: $XDG_DATA_HOME/mazekeep or ~/.local/share/mazekeep)
          --scene N            the scene to open first: 0 menu, 1 battle, 2 hero battle (default 0)
          --frames N           quit cleanly after N frames
          --screenshot FILE    save a PNG of the last frame when quitting
          --seed N             the random seed
          --headless           run the same frames without a window
          --msaa on|off        smooth edges by multisampling (default on; always off on a software renderer)
          --pref KEY=VALUE     write a preference before the first scene (repeatable):
                               123 stores an int, 1.5 a float, anything else a string
          --help               this text
        Exit codes: 0 quit cleanly, 2 a mistake on the command line, 3 the data folder is in use
        by another copy of the game, 4 the data folder cannot be created or locked.
        """;

    /// <summary>Parses the arguments; on a mistake returns null and says why. Nothing here touches the disk.</summary>
    public static CommandLine? Parse(IReadOnlyList<string> args, out string? error)
    {
        var result = new CommandLine();
        error = null;
        // The first mistake ends the parsing. Help does not, so a bad option after --help is still
        // reported as an error.
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // An option right after an option is a forgotten value, not the value.
            string Next()
            {
                // Only a double dash marks an option, so --seed -5 is read as minus 5, while
                // --frames --headless fails with "--frames needs a value".
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new FormatException($"{arg} needs a value");
                // Advances the loop's own index, so the value is not read again as an option.
                return args[++i];
            }
            try
            {
                switch (arg)
                {
                    case "--data-dir": result.DataDir = ParsePath(arg, Next()); break;
                    case "--scene": result.Scene = ParseInt(arg, Next(), FirstScene, LastScene); break;
                    case "--frames": result.Frames = ParseInt(arg, Next(), 1, int.MaxValue); break;
                    case "--screenshot": result.Screenshot = ParsePath(arg, Next()); break;
                    case "--seed": result.Seed = ParseInt(arg, Next(), int.MinValue, int.MaxValue); result.SeedGiven = true; break;
                    case "--headless": result.Headless = true; break;
                    case "--msaa": result.Msaa = ParseSwitch(arg, Next()); break;
                    case "--pref": result.Prefs.Add(ParsePref(Next())); break;
                    case "--help" or "-h": result.Help = true; break;
                    default: throw new FormatException($"unknown option {arg}");
                }
            }
            catch (FormatException e)
            {
                error = e.Message;
                return null;
            }
        }
        return result;
    }

    private static int ParseInt(string option, string text, int min, int max)
    {
        // Text that overflows an int fails like any other bad text. The style allows a leading
        // sign but no spaces or separators, and the invariant culture makes the result independent
        // of the machine's settings.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v) && v >= min && v <= max) return v;
        // The full range must be matched first, since the second arm would fit it too. For
        // --frames 0 the message reads "a whole number of at least 1, not '0'"; for --scene 3 it
        // says "from 0 to 2".
        var range = (min, max) switch
        {
            (int.MinValue, int.MaxValue) => "",
            (_, int.MaxValue) => $" of at least {min}",
            _ => $" from {min} to {max}",
        };
        throw new FormatException($"{option} takes a whole number{range}, not '{text}'");
    }

    // An empty --data-dir would otherwise silently mean the real profile.
    private static string ParsePath(string option, string text)
    {
        if (string.IsNullOrWhiteSpace(text)) throw new FormatException($"{option} takes a path, not an empty one");
        // Path.GetFullPath throws on a null character, so it is refused here, and shown as a
        // question mark to keep the message printable.
        if (text.Contains('\0')) throw new FormatException($"{option} takes a path, not '{text.Replace('\0', '?')}'");
        return text;
    }

    private static bool ParseSwitch(string option, string text) => text switch
    {
        "on" => true,
        "off" => false,
        _ => throw new FormatException($"{option} takes on or off, not '{text}'"),
    };

    /// <summary>
    /// Throws FormatException on a bad form, which callers other than Parse have to catch
    /// themselves.
    /// </summary>
    public static PreferenceOverride ParsePref(string text)
    {
        var eq = text.IndexOf('=');
        // Covers both a missing equals sign, where the index is -1, and an empty key, where it is
        // 0. Only the first sign splits, so a=b=c gives the key a and the value b=c.
        if (eq <= 0) throw new FormatException($"--pref takes KEY=VALUE, not '{text}'");
        var key = text[..eq];
        var value = text[(eq + 1)..];
        if (int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var i))
            return new PreferenceOverride(key, i);
        // The dot is required, so 1e5 stays a string while 1.0e5 becomes a float. A whole number
        // too large for an int has no dot either and is stored as a string, as is an empty value.
        if (value.Contains('.') && float.TryParse(value, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent, CultureInfo.InvariantCulture, out var f))
            return new PreferenceOverride(key, f);
        return new PreferenceOverride(key, value);
    }

    /// <summary>The data folder: the option, else the XDG data home, else ~/.local/share.</summary>
    public string ResolveDataDir()
    {
        // A relative folder is resolved against the current directory, and no mazekeep subfolder
        // is added to it.
        if (DataDir != null) return Path.GetFullPath(DataDir);
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // A relative XDG_DATA_HOME is ignored like an unset one: /data leads to /data/mazekeep,
        // but plain data falls back to the folder under the user's home.
        var root = string.IsNullOrEmpty(xdg) || !Path.IsPathRooted(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(root, "mazekeep");
    }
}
