/*
 * Gives the drawing host the name of an OpenGL renderer and checks that known software renderers
 * are recognised by it, while graphics cards and an empty name are not; either way drawing stays
 * with OpenGL.
 */
namespace Wumble.Tests;

public sealed class DrawingHostTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("", false)]
    public void ARendererThatDrawsOnTheCpuIsToldByItsName(string name, bool isSoftware)
    {
        using var stage = new UiStage();
        DrawingHost.Current.UseOpenGl(name);

        Assert.Equal(isSoftware, DrawingHost.Current.IsSoftwareDriver);
        Assert.True(DrawingHost.Current.DrawsWithOpenGl);
    }
}
