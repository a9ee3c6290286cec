namespace Mazekeep.Battle.Field;

/// <summary>A critically damped spring toward a target: no overshoot, no speed cap.</summary>
public static class CriticalDamping
{
    /// <summary>The value after <paramref name="deltaTime"/> seconds; <paramref name="velocity"/> carries the motion
    /// from call to call. No time (a paused game) leaves the value and the velocity as they are.</summary>
    public static float Step(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        if (deltaTime <= 0f) return current;
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        var next = target + (change + temp) * decay;
        // Never past the target.
        if ((target - current > 0f) == (next > target))
        {
            next = target;
            velocity = 0f;
        }
        return next;
    }
}
