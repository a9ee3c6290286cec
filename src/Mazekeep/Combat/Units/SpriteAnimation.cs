/*
 * Steps a sprite renderer through a list of names: Start schedules the first step, and each step
 * schedules the next.
 */
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Combat.Units;

/// <summary>Shows its sprites one after another, with an extra pause after the last one before it starts over.</summary>
public sealed class SpriteAnimation : Behaviour
{
    public bool self_target;
    public SpriteRenderer? sprite_target;
    public string[] sprite_ani = Array.Empty<string>();
    public float time;
    public float waitTime;
    public float delayTime;
    public int reset_count;

    protected override void Start()
    {
        if (sprite_ani.Length == 0)
        {
            Enabled = false;
            return;
        }
        // Replaces a renderer assigned beforehand.
        if (self_target) sprite_target = GetComponent<SpriteRenderer>();
        Invoke(nameof(OnTimerEnd), delayTime);
    }

    public void OnTimerEnd()
    {
        if (sprite_ani.Length == 0) return;
        // The index left at the length by the last sprite wraps here.
        if (reset_count >= sprite_ani.Length || reset_count < 0) reset_count = 0;
        if (sprite_target.IsAlive()) sprite_target!.Sprite = sprite_ani[reset_count];
        reset_count++;
        // With three sprites, time 0.1 and waitTime 1, the waits are 0.1, 0.1, then 1.1.
        Invoke(nameof(OnTimerEnd), reset_count == sprite_ani.Length ? time + waitTime : time);
    }
}
