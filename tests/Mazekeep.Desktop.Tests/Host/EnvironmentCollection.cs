namespace Mazekeep.Desktop.Tests.Host;

/// <summary>Tests that change process-wide environment variables, or start the game (which reads them), run one
/// at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class EnvironmentCollection
{
    public const string Name = "Process environment";
}
