using SkiaSharp;

namespace Wumble.Desktop;

/// <summary>Draws on the CPU and copies the pixels to the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuSurface : IWindowSurface
{
    private readonly SDL_Window* m_window;
    private SKSurface? m_surface;
    private SDL_Surface* m_pixels;

    public CpuSurface(SDL_Window* window)
    {
        m_window = window;
        if (!OperatingSystem.IsMacOS() && SDL_GetCurrentVideoDriver() != "wayland")
        {
            // Otherwise SDL would copy through the very driver that we could not use.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    public SKCanvas BeginFrame(SKSizeI size)
    {
        if (m_surface == null || m_pixels->w != size.Width || m_pixels->h != size.Height)
        {
            Dispose();
            m_pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            m_surface = SKSurface.Create(format, m_pixels->pixels, m_pixels->pitch);
        }

        return m_surface.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(m_pixels, null, SDL_GetWindowSurface(m_window), null);
        SDL_UpdateWindowSurface(m_window);
    }

    public void Dispose()
    {
        m_surface?.Dispose();
        m_surface = null;
        SDL_DestroySurface(m_pixels);
        m_pixels = null;
    }
}
