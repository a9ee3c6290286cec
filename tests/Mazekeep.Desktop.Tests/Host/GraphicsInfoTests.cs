/*
 * Checks that GraphicsInfo.IsSoftware tells software renderers by name. LLVM alone is no sign,
 * since the Radeon string holds it too, and an empty name does not count as software.
 */
using Mazekeep.Desktop.Host;

namespace Mazekeep.Desktop.Tests.Host;

public class GraphicsInfoTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Mesa X11 swrast", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("", false)]
    public void Software_renderers_are_told_by_their_name(string renderer, bool software) =>
        Assert.Equal(software, GraphicsInfo.IsSoftware(renderer));
}
