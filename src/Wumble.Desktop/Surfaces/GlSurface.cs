using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wumble.Desktop;

/// <summary>Draws straight into the window's OpenGL back buffer.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;

    private const uint GlRenderer = 0x1F01;

    /// <summary>Names a driver in place of the one in use, so that tests can take the other path on any machine.</summary>
    private const string RendererVariable = "WUMBLE_GL_RENDERER";

    /// <summary>
    /// Room for what drawing needs beyond the atlas and the large pictures, such as layers and glyphs, for a few
    /// screens. Beyond it, what has been unused for longest is dropped. A visit to every screen in a window of 540 by
    /// 960 uploads no more with 15 MB than with far more, and thrashes with 8 MB.
    /// </summary>
    private const long BaseCacheBytes = 4 << 20, CacheBytesPerPixel = 7 * 4;

    /// <summary>
    /// What has not been drawn for a while leaves the cache before it is full, such as the layers and uploaded texts
    /// of screens closed since: after a visit to every screen, that is some 5 MB of the 17 MB that it held.
    /// </summary>
    private static readonly TimeSpan g_unusedFor = TimeSpan.FromSeconds(5), g_cleanupInterval = TimeSpan.FromSeconds(2);

    private readonly SDL_Window* m_window;
    private readonly SDL_GLContextState* m_gl;
    private readonly GRContext m_skia;
    private SKSurface? m_surface;
    private SKSizeI m_size;
    private long m_cleanedUp = Stopwatch.GetTimestamp();

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        m_window = window;
        m_gl = gl;
        m_skia = skia;
    }

    /// <summary>Asks for the buffers that Skia needs; call before the window is made.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        if (OperatingSystem.IsMacOS())
        {
            // Anything newer than OpenGL 2.1 comes only as a core profile there.
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }
    }

    /// <summary>Null when the driver offers no OpenGL that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
        {
            return null;
        }

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions == null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        // Unpacked pictures live on as textures, so Skia need not keep their pixels too.
        SKGraphics.SetResourceCacheTotalByteLimit(0);
        DrawingHost.Current.UseOpenGl(Environment.GetEnvironmentVariable(RendererVariable) ?? RendererName());
        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, gl, skia);
    }

    public SKCanvas BeginFrame(SKSizeI size)
    {
        if (m_surface == null || size != m_size)
        {
            m_surface?.Dispose();
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, backBuffer);
            m_surface = SKSurface.Create(m_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            m_size = size;
            m_skia.SetResourceCacheLimit(BaseCacheBytes + ((long)size.Width * size.Height * CacheBytesPerPixel));
        }

        MoveAtlasToGpu();

        return m_surface.Canvas;
    }

    /// <summary>One page a frame becomes a texture, so that no frame waits for them all.</summary>
    private void MoveAtlasToGpu()
    {
        var pages = Atlas.Current.Pages;
        for (int i = 0; i < pages.Count; i++)
        {
            if (!pages[i].IsOnGpu)
            {
                pages[i].MoveToGpu(m_skia);
                return;
            }
        }
    }

    public void Present()
    {
        m_skia.Flush();
        SDL_GL_SwapWindow(m_window);
        if (Stopwatch.GetElapsedTime(m_cleanedUp) >= g_cleanupInterval)
        {
            m_cleanedUp = Stopwatch.GetTimestamp();
            m_skia.PurgeUnusedResources((long)g_unusedFor.TotalMilliseconds);
        }
    }

    public void Dispose()
    {
        m_surface?.Dispose();
        m_skia.AbandonContext(releaseResources: true);
        m_skia.Dispose();
        SDL_GL_DestroyContext(m_gl);
    }

    // GLX answers every name with an address, EGL's too, and Skia crashes when it calls those.
    /// <summary>The renderer's name as the current context's driver gives it, such as "llvmpipe (LLVM 19.1.7, 256 bits)".</summary>
    private static string RendererName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString == null ? "" : Marshal.PtrToStringUTF8((nint)getString(GlRenderer)) ?? "";
    }

    private static nint FindFunction(string name) => DrawCalls.Intercept(
        name, name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
}
