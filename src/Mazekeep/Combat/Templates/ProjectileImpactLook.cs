using Mazekeep.Engine.Animation;

namespace Mazekeep.Combat.Templates;

/// <summary>Added to the flight state: leaving it for the impact turns the picture into the impact's look.
/// It holds nothing, so every projectile controller shares one.</summary>
public sealed class ProjectileImpactLook : IStateExitHandler
{
    public void OnStateExit(Animator animator, string stateName) =>
        animator.GameObject.GetComponent<ProjectileLook>()?.ShowImpact();
}
