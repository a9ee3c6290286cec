namespace Mazekeep.Cloud.Hosting;

/// <summary>A setting that the service will not run with; its message tells the operator what to change.</summary>
public sealed class StartupRefusedException(string message) : Exception(message);
