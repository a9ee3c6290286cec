using BenchmarkDotNet.Running;

namespace Mazekeep.Bench;

public static class Program
{
    // The benchmark processes inherit the environment. They count calls from the first one, as the sim command
    // does, but keep profile-guided tiering: the steady frames they measure run far faster with it.
    private static readonly (string Name, string Value)[] BenchmarkRuntime =
    [
        ("DOTNET_TC_CallCountingDelayMs", "0"),
        ("DOTNET_TieredPGO", "1"),
    ];

    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == SimCommand.Verb) return SimCommand.Run(args[1..], Console.Out, Console.Error);
        if (args.Length > 0 && args[0] == Window.WindowCommand.Verb) return Window.WindowCommand.Run(args[1..], Console.Out, Console.Error);
        foreach (var (name, value) in BenchmarkRuntime)
            if (Environment.GetEnvironmentVariable(name) is null) Environment.SetEnvironmentVariable(name, value);
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
