using System.Globalization;
using Mazekeep.Content;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;

namespace Mazekeep.Menu.Maps;

/// <summary>What a map panel says about its map: its number, length and best wave, in the current language's words.</summary>
public static class MapFacts
{
    /// <summary>Shown for a best wave when none was survived yet.</summary>
    public const string NoWave = "–";
    /// <summary>No battle goes past wave 100; a larger stored record is a hand-edited one.</summary>
    public const int HighestWave = 100;

    /// <summary>Fills the "{0}" of a translated text with a number.</summary>
    public static string Fill(string text, int value) => Fill(text, value.ToString(CultureInfo.InvariantCulture));

    public static string Fill(string text, string value) => text.Replace("{0}", value, StringComparison.Ordinal);

    /// <summary>The best wave of map index 0..4 as stored, kept within 0..100.</summary>
    public static int BestWave(PreferenceStore prefs, int index) => Math.Clamp(prefs.Read(BattleKeys.BestWave[index]), 0, HighestWave);

    public static string BestWaveLine(string text, PreferenceStore prefs, int index)
    {
        var best = BestWave(prefs, index);
        return best > 0 ? Fill(text, best) : Fill(text, NoWave);
    }

    public static int WavesOf(int index) => MapLengths.WavesOf(index + 1);
}
