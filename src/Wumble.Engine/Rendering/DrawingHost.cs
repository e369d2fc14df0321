namespace Wumble.Engine;

/// <summary>What draws the run's frames: the CPU, unless the host has said that it draws with OpenGL.</summary>
public sealed class DrawingHost
{
    private static readonly string[] g_softwareDrivers =
        ["llvmpipe", "softpipe", "swiftshader", "software rasterizer", "software renderer", "basic render driver", "swrast"];

    /// <summary>
    /// Whether frames are drawn with OpenGL. Pictures are then decoded red first, and the sprites of an atlas's page
    /// draw from it only once the host has made it a texture (<see cref="AtlasPage.MoveToGpu"/>).
    /// </summary>
    public bool DrawsWithOpenGl { get; private set; }

    /// <summary>The name of the OpenGL renderer, as its driver gives it; empty on the CPU.</summary>
    public string GpuName { get; private set; } = "";

    /// <summary>
    /// Whether OpenGL is drawn by the CPU, as by Mesa's llvmpipe and softpipe, SwiftShader or Apple's software
    /// renderer. Work that only speeds up such a driver is done only for one.
    /// </summary>
    public bool IsSoftwareDriver { get; private set; }

    /// <summary>The run's host.</summary>
    public static DrawingHost Current => Run.Single<DrawingHost>();

    /// <summary>Whether a renderer of that name draws on the CPU.</summary>
    public static bool DrawsOnCpu(string gpuName) => g_softwareDrivers.Any(
        driver => gpuName.Contains(driver, StringComparison.OrdinalIgnoreCase));

    /// <summary>Said by a host that draws with OpenGL, before anything is decoded for it.</summary>
    public void UseOpenGl(string gpuName) =>
        (DrawsWithOpenGl, GpuName, IsSoftwareDriver) = (true, gpuName, DrawsOnCpu(gpuName));
}
