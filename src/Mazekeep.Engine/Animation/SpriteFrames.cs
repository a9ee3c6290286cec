namespace Mazekeep.Engine.Animation;

/// <summary>Which sprite frame of a state shows at a given time into it.</summary>
public static class SpriteFrames
{
    /// <summary>Frames are spread evenly over the length; a loop wraps, a one-shot holds its last frame.</summary>
    public static int FrameAt(float stateTime, int frameCount, float length, bool loop)
    {
        if (frameCount <= 1) return 0;
        if (!(length > 0f) || !float.IsFinite(stateTime)) return loop ? 0 : frameCount - 1;
        if (stateTime <= 0f) return 0;
        var cycles = stateTime / length;
        if (loop) cycles -= MathF.Floor(cycles);
        else if (cycles >= 1f) return frameCount - 1;
        return Math.Min((int)(cycles * frameCount), frameCount - 1);
    }
}
