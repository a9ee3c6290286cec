/*
 * Checks that WindowRequests.FitInside scales by the tighter side: 2560 by 1440 on 1920 by 1200
 * shrinks by 0.75 to 1920 by 1080. Smaller windows keep their size, as do those given a 0 by 0
 * monitor.
 */
using Mazekeep.Desktop.Host;

namespace Mazekeep.Desktop.Tests.Host;

public class WindowRequestsTests
{
    [Theory]
    [InlineData(1600, 900, 1920, 1080, 1600, 900)]
    [InlineData(1920, 1080, 1280, 720, 1280, 720)]
    [InlineData(2560, 1440, 1920, 1200, 1920, 1080)]
    [InlineData(1280, 720, 1024, 768, 1024, 576)]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    public void A_window_larger_than_the_monitor_shrinks_to_it_keeping_its_shape(int width, int height, int monitorWidth,
        int monitorHeight, int expectedWidth, int expectedHeight) =>
        Assert.Equal((expectedWidth, expectedHeight), WindowRequests.FitInside(width, height, monitorWidth, monitorHeight));
}
