/*
 * Passes arguments and console streams to GameLauncher, whose result becomes the process's exit
 * code.
 */
using Mazekeep.Desktop.Host;

return GameLauncher.Start(args, Console.Out, Console.Error);
