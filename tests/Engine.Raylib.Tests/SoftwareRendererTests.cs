/*
 * Checks that SoftwareRenderer.IsSoftware tells CPU renderers from GPUs by name alone; the Radeon
 * name also mentions LLVM, as llvmpipe's does, and must still count as a GPU, so that word cannot
 * decide it.
 */
namespace Engine.Raylib.Tests;

public class SoftwareRendererTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", false)]
    public void Tells_software_renderers_from_gpus(string name, bool software) => Assert.Equal(software, SoftwareRenderer.IsSoftware(name));
}
