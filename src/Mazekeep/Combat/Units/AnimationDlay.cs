using System.Collections;
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;

namespace Mazekeep.Combat.Units;

/// <summary>Returns a figure to its idle animation five seconds after it is asked to.</summary>
public sealed class AnimationDlay : Behaviour
{
    public const string IdleState = "0_idle";
    public const float DelaySeconds = 5f;

    public Animator? anim;

    protected override void Awake() => anim ??= GetComponent<Animator>();

    public IEnumerator EndAnim()
    {
        yield return new WaitForSeconds(DelaySeconds);
        if (anim.IsAlive()) anim!.Play(IdleState);
    }
}
