/*
 * Covers telling software renderers from graphics cards by name, and picking the renderer's name
 * out of the start-up log lines.
 */
using Carrera.Platform.Window;

namespace Carrera.Platform.Tests.Window;

public class GraphicsDriverTests
{
    /// <summary>
    /// An unknown renderer, null, is not taken for a software one.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("SwiftShader Device (Subzero)", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData(null, false)]
    public void IsSoftware_RendererNames_OnlyProcessorRenderers(string? renderer, bool software) =>
        Assert.Equal(software, GraphicsDriver.IsSoftware(renderer));

    [Fact]
    public void Read_StartUpReport_KeepsOnlyTheRendererLine()
    {
        // The renderer is kept in static state, so a name read earlier has to be cleared first.
        GraphicsDriver.Forget();

        GraphicsDriver.Read("GL: OpenGL device information:");
        GraphicsDriver.Read("    > Vendor:   Mesa");
        // The label and the padding around it are stripped.
        GraphicsDriver.Read("    > Renderer: llvmpipe (LLVM 15.0.6, 256 bits)");
        GraphicsDriver.Read("    > Version:  4.5 (Core Profile) Mesa 22.3.6");

        Assert.Equal("llvmpipe (LLVM 15.0.6, 256 bits)", GraphicsDriver.Renderer);
    }
}
