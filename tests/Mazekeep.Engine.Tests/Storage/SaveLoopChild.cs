using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;

namespace Mazekeep.Engine.Tests.Storage;

/// <summary>
/// The child of the crash test, started as <c>dotnet Mazekeep.Engine.Tests.dll save-loop FOLDER</c>. Like the game it
/// locks the folder, attaches the log and opens the store; then it raises its counters and saves in a loop, and
/// prints each round on stdout once its save has returned.
/// </summary>
internal static class SaveLoopChild
{
    public const string Command = "save-loop";
    public const string RoundKey = "Round";
    public const string PreferencesFile = "preferences.json";

    /// <summary>Each counter holds the round times its factor, so a store that mixed two saves shows it.</summary>
    public static readonly (string Key, int Factor)[] Counters = { ("value_JamStone", 3), ("achieve0", 7), ("Achieve_Monster", 11) };

    public static int Run(string folder)
    {
        if (DataFolderLock.TryAcquire(folder, out var held, out var problem) != DataFolderLockOutcome.Acquired)
        {
            Console.Error.WriteLine(problem);
            return 3;
        }
        using (held)
        {
            var log = new Log { WriteToConsole = false };
            log.AttachFile(Path.Combine(folder, "mazekeep.log"));
            var store = PreferenceStore.Open(Path.Combine(folder, PreferencesFile), log);
            for (var round = store.GetInt(RoundKey) + 1; ; round++)
            {
                store.SetInt(RoundKey, round);
                foreach (var (key, factor) in Counters) store.SetInt(key, round * factor);
                // The file's size changes from round to round, so a torn write would not parse by luck.
                store.SetString("TilesData", new string('#', round % 700));
                if (!store.Save())
                {
                    Console.Error.WriteLine($"round {round} could not be saved");
                    return 1;
                }
                Console.Out.WriteLine(round);
            }
        }
    }
}
