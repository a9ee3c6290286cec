namespace Mazekeep.Engine.Core;

/// <summary>The keys that move through a screen's choices: the arrows, the confirm key (Enter) and the key that
/// takes back the last typed character (Backspace).</summary>
[Flags]
public enum NavigationKeys
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
    Submit = 16,
    Erase = 32,
}
