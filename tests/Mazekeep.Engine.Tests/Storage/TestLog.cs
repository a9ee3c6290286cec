/*
 * Gives tests a log that stays off the console, and scans the log's recent lines to tell whether a
 * message was written or how many lines reached a level.
 */
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Tests.Storage;

internal static class TestLog
{
    public static Log Quiet() => new() { WriteToConsole = false };

    public static bool Has(this Log log, LogLevel level, string fragment)
    {
        foreach (var line in log.Recent)
            if (line.Level == level && line.Text.Contains(fragment, StringComparison.Ordinal)) return true;
        return false;
    }

    public static int CountAtLeast(this Log log, LogLevel level)
    {
        var count = 0;
        foreach (var line in log.Recent)
            if (line.Level >= level) count++;
        return count;
    }
}
