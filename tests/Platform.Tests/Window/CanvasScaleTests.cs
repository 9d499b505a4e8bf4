/*
 * Checks that the canvas scale is chosen from the graphics renderer's name.
 */
using Platform.Rendering.Window;

namespace Platform.Tests.Window;

public class CanvasScaleTests
{
    /// <summary>
    /// The Radeon name contains "LLVM" yet counts as hardware, so matching on that word alone would
    /// misjudge it. An unknown renderer, given as null, is treated as hardware too.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", CanvasScale.Software)]
    [InlineData("softpipe", CanvasScale.Software)]
    [InlineData("Software Rasterizer (swrast)", CanvasScale.Software)]
    [InlineData("ANGLE (Google, Vulkan 1.3.0 (SwiftShader Device (Subzero)))", CanvasScale.Software)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", CanvasScale.Hardware)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6)", CanvasScale.Hardware)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", CanvasScale.Hardware)]
    [InlineData(null, CanvasScale.Hardware)]
    public void Software_rasterisers_draw_the_canvas_at_its_own_size(string? renderer, int expected) =>
        Assert.Equal(expected, CanvasScale.For(renderer));
}
