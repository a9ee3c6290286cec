using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;

namespace Mazekeep.Shared.Animations;

/// <summary>Lets scene buttons fire an animation trigger by name.</summary>
public sealed class Effect : Behaviour
{
    public Animator? ani;

    public void buttons(string nams)
    {
        if (!ani.IsAlive())
        {
            Log.Warning($"Effect on '{Name}': no animator for trigger '{nams}'");
            return;
        }
        ani!.SetTrigger(nams);
    }
}
