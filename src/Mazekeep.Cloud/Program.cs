/*
 * Builds and runs the service; a refused setting ends it with exit code 1.
 */
using Mazekeep.Cloud.Hosting;

try
{
    var app = CloudApp.Build(args);
    await app.RunAsync();
    return 0;
}
catch (StartupRefusedException refused)
{
    Console.Error.WriteLine($"Mazekeep.Cloud will not start: {refused.Message}");
    return 1;
}
