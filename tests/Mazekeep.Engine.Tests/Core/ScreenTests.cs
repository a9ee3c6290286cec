/*
 * Checks that `Screen` holds at most one pending window size, which `TakeWindowSizeRequest` hands
 * over and clears, and that sizes without area are not stored.
 */
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Tests.Core;

public class ScreenTests
{
    [Fact]
    public void A_window_size_request_is_taken_once_and_the_last_one_wins()
    {
        var screen = new Screen();
        Assert.False(screen.TakeWindowSizeRequest(out _, out _));
        screen.RequestWindowSize(1600, 900);
        // Replaces the pending 1600 by 900 rather than queueing behind it, so the second take
        // below finds nothing.
        screen.RequestWindowSize(1920, 1080);
        Assert.True(screen.TakeWindowSizeRequest(out var width, out var height));
        Assert.Equal((1920, 1080), (width, height));
        Assert.False(screen.TakeWindowSizeRequest(out _, out _));
    }

    [Theory]
    [InlineData(0, 720)]
    [InlineData(1280, 0)]
    [InlineData(-5, -5)]
    public void A_size_without_area_asks_for_nothing(int width, int height)
    {
        var screen = new Screen();
        screen.RequestWindowSize(width, height);
        Assert.False(screen.TakeWindowSizeRequest(out _, out _));
    }
}
