namespace Mazekeep.Engine.Animation;

/// <summary>One state of an animator controller: how long it lasts, whether it loops, what follows it.</summary>
public sealed class AnimState
{
    public AnimState(string name, float length)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        Length = float.IsFinite(length) && length > 0f ? length : 0f;
    }

    public string Name { get; }

    /// <summary>Seconds of scaled time (at animator speed 1) the state takes to play once.</summary>
    public float Length { get; }

    public bool Loop { get; init; }

    /// <summary>The state entered once a non-looping state has played its length; without one it holds its last frame.</summary>
    public string? Next { get; init; }

    /// <summary>Sprite keys shown in turn over the length; when set, the animator writes them to the object's sprite renderer.</summary>
    public IReadOnlyList<string> Frames { get; init; } = Array.Empty<string>();

    public override string ToString() => Name;
}
