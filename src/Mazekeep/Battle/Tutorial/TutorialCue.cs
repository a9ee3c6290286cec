using System.Numerics;
using Mazekeep.Engine.UI;

namespace Mazekeep.Battle.Tutorial;

public enum TutorialCueKind
{
    /// <summary>Nothing to point at.</summary>
    None,
    /// <summary>The tutorial card: its text is complete and a tap moves on.</summary>
    Card,
    /// <summary>A build button to press.</summary>
    Button,
    /// <summary>A battlefield cell to tap, at a world point.</summary>
    Cell,
}

/// <summary>What the tutorial wants tapped now.</summary>
public readonly record struct TutorialCue(TutorialCueKind Kind, Button? Button, Vector3 World)
{
    public static readonly TutorialCue Nothing = default;
    public static readonly TutorialCue AtCard = new(TutorialCueKind.Card, null, default);

    public static TutorialCue At(Button button) => new(TutorialCueKind.Button, button, default);

    public static TutorialCue At(Vector3 world) => new(TutorialCueKind.Cell, null, world);
}
