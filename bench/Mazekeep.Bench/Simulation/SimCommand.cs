using Mazekeep.Simulation;

namespace Mazekeep.Bench;

/// <summary>
/// <c>sim --map 1 [--hard 1|2|3] [--seed N] [--player NAME] [--waves N] [--speed 1|2|3] [--json]</c>: plays one
/// battle headless and prints a line per wave and a closing line, or everything as one JSON document.
/// </summary>
public static class SimCommand
{
    public const string Verb = "sim";

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        if (!SimArguments.TryParse(args, out var parsed, out var problem))
        {
            errors.WriteLine(problem);
            errors.WriteLine(SimArguments.Usage);
            return 2;
        }
        BattleRunner runner;
        try
        {
            runner = new BattleRunner(parsed.Options);
        }
        catch (ArgumentException e)
        {
            errors.WriteLine(e.Message);
            return 2;
        }
        var report = runner.Run(parsed.Json ? null : wave => output.WriteLine(ReportText.Wave(wave)));
        output.WriteLine(parsed.Json ? ReportJson.Write(report) : ReportText.Closing(report));
        return 0;
    }
}
