/*
 * Checks how SpriteFrames.FrameAt turns a state time into a frame index.
 */
using Mazekeep.Engine.Animation;

namespace Mazekeep.Engine.Tests.Animation;

public class SpriteFramesTests
{
    /// <summary>
    /// Four frames over 1 s last 0.25 s each. Looping wraps 2.6 to 0.6, frame 2; a one-shot stops
    /// at 3. Negative time, NaN and zero frames give 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 4, 1f, true, 0)]
    [InlineData(0.24f, 4, 1f, true, 0)]
    [InlineData(0.25f, 4, 1f, true, 1)]
    [InlineData(0.99f, 4, 1f, true, 3)]
    [InlineData(1.0f, 4, 1f, true, 0)]
    [InlineData(2.6f, 4, 1f, true, 2)]
    [InlineData(0.99f, 4, 1f, false, 3)]
    [InlineData(1.0f, 4, 1f, false, 3)]
    [InlineData(7f, 4, 1f, false, 3)]
    [InlineData(-1f, 4, 1f, false, 0)]
    [InlineData(0.5f, 1, 1f, true, 0)]
    [InlineData(0.5f, 0, 1f, true, 0)]
    [InlineData(0.5f, 4, 0f, false, 3)]
    [InlineData(0.5f, 4, 0f, true, 0)]
    [InlineData(float.NaN, 4, 1f, true, 0)]
    public void FrameAt(float stateTime, int frameCount, float length, bool loop, int expected) =>
        Assert.Equal(expected, SpriteFrames.FrameAt(stateTime, frameCount, length, loop));
}
