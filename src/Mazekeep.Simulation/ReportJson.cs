/*
 * Turns a battle report into indented JSON text, with the options and totals as flat top-level
 * fields followed by a waves array in the report's order. Write streams the fields through a UTF-8
 * writer into memory and decodes the bytes once the writer is closed. Times and ratios pass
 * through Round, while counts go out as they are.
 */
using System.Globalization;
using System.Text.Json;
using System.Text;

namespace Mazekeep.Simulation;

/// <summary>A battle report as one JSON document.</summary>
public static class ReportJson
{
    public static string Write(BattleReport report)
    {
        using var buffer = new MemoryStream();
        // The writer holds output back until it is flushed, so its own block disposes it before
        // the buffer is read; reading earlier could cut the text short.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            var o = report.Options;
            json.WriteNumber("map", o.Map);
            json.WriteNumber("hard", o.Hard);
            json.WriteNumber("seed", o.Seed);
            json.WriteString("player", o.Player);
            json.WriteNumber("speed", o.Speed);
            json.WriteString("outcome", report.Outcome.ToString().ToLowerInvariant());
            json.WriteNumber("lastWave", report.LastWave);
            json.WriteNumber("gold", report.Gold);
            json.WriteNumber("lives", report.Lives);
            json.WriteNumber("frames", report.Frames);
            json.WriteNumber("gameSeconds", Round(report.GameSeconds));
            json.WriteNumber("wallSeconds", Round(report.WallSeconds));
            json.WriteNumber("speedRatio", Round(report.SpeedRatio));
            json.WriteNumber("peakMonsters", report.PeakMonsters);
            json.WriteNumber("meanFrameMicros", Round(report.MeanFrameMicros));
            json.WriteNumber("worstFrameMicros", Round(report.WorstFrameMicros));
            // Goes out as a string of sixteen padded hex digits, because many JSON readers hold
            // numbers as doubles, exact only up to 2^53; 255 becomes "00000000000000ff".
            json.WriteString("stateHash", report.StateHash.ToString("x16", CultureInfo.InvariantCulture));
            json.WriteStartArray("waves");
            foreach (var w in report.Waves)
            {
                json.WriteStartObject();
                json.WriteNumber("wave", w.Wave);
                json.WriteNumber("gold", w.Gold);
                json.WriteNumber("lives", w.Lives);
                json.WriteNumber("peakMonsters", w.PeakMonsters);
                json.WriteNumber("frames", w.Frames);
                json.WriteNumber("gameSeconds", Round(w.GameSeconds));
                json.WriteNumber("meanFrameMicros", Round(w.MeanFrameMicros));
                json.WriteNumber("worstFrameMicros", Round(w.WorstFrameMicros));
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>
    /// Keeps three decimals, so 16.66667 becomes 16.667. NaN and infinity pass through unchanged,
    /// and WriteNumber throws on them.
    /// </summary>
    private static double Round(double value) => Math.Round(value, 3);
}
