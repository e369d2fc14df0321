using SkiaSharp;

namespace Wumble.Desktop;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas of the next frame, <paramref name="size"/> pixels large. It may hold anything.</summary>
    SKCanvas BeginFrame(SKSizeI size);

    void Present();
}
