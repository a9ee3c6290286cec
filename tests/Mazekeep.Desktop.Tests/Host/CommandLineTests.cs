/*
 * Tests how CommandLine turns arguments into run options. Parse returns the options with a null
 * error, or null with a message, so a mistake never surfaces as an exception. ParsePref is also
 * tested alone, for the type it gives each value. The last two tests tie the parser to its
 * surroundings: the scenes the game registers and the XDG_DATA_HOME variable.
 */
using Mazekeep.Desktop.Host;
using Mazekeep.Engine.Core;

namespace Mazekeep.Desktop.Tests.Host;

/// <summary>
/// The last test changes an environment variable for the whole process, so this class must not run
/// beside others that read it.
/// </summary>
[Collection(EnvironmentCollection.Name)]
public class CommandLineTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var line = CommandLine.Parse(new[]
        {
            "--data-dir", "/tmp/mk", "--scene", "1", "--frames", "120", "--screenshot", "out.png",
            "--seed", "42", "--headless", "--pref", "Map=3", "--pref", "HardMode=1",
        }, out var error)!;
        Assert.Null(error);
        Assert.Equal("/tmp/mk", line.DataDir);
        Assert.Equal(1, line.Scene);
        Assert.Equal(120, line.Frames);
        Assert.Equal("out.png", line.Screenshot);
        Assert.Equal(42, line.Seed);
        Assert.True(line.Headless);
        // A repeated --pref adds to the list instead of replacing the earlier one, and the order
        // is kept.
        Assert.Equal(new[] { new PreferenceOverride("Map", 3), new PreferenceOverride("HardMode", 1) }, line.Prefs);
    }

    [Theory]
    [InlineData(new string[0], true)]
    [InlineData(new[] { "--msaa", "on" }, true)]
    [InlineData(new[] { "--msaa", "off" }, false)]
    public void Multisampling_is_on_unless_turned_off(string[] args, bool expected)
    {
        var line = CommandLine.Parse(args, out var error)!;
        Assert.Null(error);
        Assert.Equal(expected, line.Msaa);
    }

    [Theory]
    [InlineData("yes")]
    [InlineData("4")]
    public void Multisampling_takes_only_on_or_off(string value)
    {
        Assert.Null(CommandLine.Parse(["--msaa", value], out var error));
        Assert.Contains("on or off", error);
    }

    /// <summary>
    /// Whole numbers become int, decimals become float, and anything else stays text, such as 12ab
    /// or 1.2.3. The text is split at the first equals sign, so Eq=a=b gives the value a=b, and
    /// nothing after the sign gives an empty string.
    /// </summary>
    public static TheoryData<string, object> PrefLiterals => new()
    {
        { "Speed=2", 2 },
        { "Speed=-7", -7 },
        { "bgmsound=3.5", 3.5f },
        { "bgmsound=.5", 0.5f },
        { "Name=keeper", "keeper" },
        { "Id=12ab", "12ab" },
        { "Date=23 Dec", "23 Dec" },
        { "Empty=", "" },
        { "Eq=a=b", "a=b" },
        { "Version=1.2.3", "1.2.3" },
    };

    [Theory]
    [MemberData(nameof(PrefLiterals))]
    public void A_preference_literal_is_typed_by_its_look(string text, object expected)
    {
        var pref = CommandLine.ParsePref(text);
        Assert.Equal(expected, pref.Value);
        // The type is checked on its own because a preference stored as an int differs from one
        // stored as a float, even for equal numbers.
        Assert.Equal(expected.GetType(), pref.Value.GetType());
    }

    /// <summary>
    /// Covers a missing value, numbers below the allowed range, text in place of a number, a
    /// preference without a sign or a name, and an unknown option.
    /// </summary>
    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "many")]
    [InlineData("--scene", "-1")]
    [InlineData("--pref", "novalue")]
    [InlineData("--pref", "=3")]
    [InlineData("--fullscreen")]
    public void Mistakes_are_reported_not_thrown(params string[] args)
    {
        Assert.Null(CommandLine.Parse(args, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void The_scenes_a_run_may_open_are_the_scenes_the_game_has()
    {
        var engine = new GameEngine(new EngineOptions { Log = new Log { WriteToConsole = false } });
        Mazekeep.GameSetup.Install(engine);

        for (var scene = CommandLine.FirstScene; scene <= CommandLine.LastScene; scene++)
        {
            Assert.True(engine.Scenes.IsRegistered(scene), $"scene {scene}");
            Assert.Equal(scene, CommandLine.Parse(new[] { "--scene", scene.ToString() }, out _)!.Scene);
        }
        // The loop shows that each scene in the range is registered. Equal counts then rule out a
        // registered scene outside the range, so adding a scene means moving the limits too.
        Assert.Equal(CommandLine.LastScene - CommandLine.FirstScene + 1, engine.Scenes.SceneCountInBuild);
    }

    [Fact]
    public void The_data_folder_defaults_to_the_xdg_data_home()
    {
        var saved = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "/srv/data");
            Assert.Equal("/srv/data/mazekeep", CommandLine.Parse(Array.Empty<string>(), out _)!.ResolveDataDir());
            // The XDG rules call for an absolute path, so a relative one is ignored and the
            // default under the home folder is used.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "relative/path");
            Assert.EndsWith(".local/share/mazekeep", CommandLine.Parse(Array.Empty<string>(), out _)!.ResolveDataDir());
        }
        finally
        {
            // Restores the earlier value even after a failed assertion; a null value removes the
            // variable again.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", saved);
        }
    }
}
