using Mazekeep.Desktop.Host;

var line = CommandLine.Parse(args, out var error);
if (line is null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}
if (line.Help)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}
return GameLauncher.Run(line);
