using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Combat.Templates;

/// <summary>
/// Switches a projectile's picture between its flight and its impact: the impact frames are white and take the
/// shot's colour and their own size. A projectile whose target vanished mid-impact goes back to the pool
/// inactive, so every time it comes out again it starts with its flight look.
/// </summary>
public sealed class ProjectileLook : Behaviour
{
    public SpriteRenderer? picture;
    public Vector2 flightSize;
    public Color impactTint = Color.White;
    public Vector2 impactSize;

    protected override void OnEnable() => ShowFlight();

    public void ShowFlight()
    {
        if (!picture.IsAlive()) return;
        picture!.Color = Color.White;
        picture.Size = flightSize;
    }

    public void ShowImpact()
    {
        if (!picture.IsAlive()) return;
        picture!.Color = impactTint;
        picture.Size = impactSize;
    }
}
