namespace Mazekeep.Shared.Ui;

/// <summary>The build index of each scene: the only thing one scene knows of another.</summary>
public static class SceneIndex
{
    public const int Menu = 0;
    public const int Battle = 1;
    public const int HeroBattle = 2;
}
