using BenchmarkDotNet.Running;

namespace Mazekeep.Bench;

public static class Program
{
    // The benchmark processes inherit the environment: they tier up under the same setting as the sim command.
    private const string CallCountingDelay = "DOTNET_TC_CallCountingDelayMs";

    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == SimCommand.Verb) return SimCommand.Run(args[1..], Console.Out, Console.Error);
        if (args.Length > 0 && args[0] == Window.WindowCommand.Verb) return Window.WindowCommand.Run(args[1..], Console.Out, Console.Error);
        if (Environment.GetEnvironmentVariable(CallCountingDelay) is null) Environment.SetEnvironmentVariable(CallCountingDelay, "0");
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
