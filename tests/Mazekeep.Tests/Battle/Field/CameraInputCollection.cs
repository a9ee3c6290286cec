namespace Mazekeep.Tests.Battle.Field;

/// <summary>The slot press flag is shared by every slot in the process: tests that set it or drag the camera
/// (which reads it) run one after another.</summary>
[CollectionDefinition(Name)]
public sealed class CameraInputCollection
{
    public const string Name = "Camera input";
}
