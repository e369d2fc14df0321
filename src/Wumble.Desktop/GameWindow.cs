using SkiaSharp;

namespace Wumble.Desktop;

/// <summary>The native window and the surface that draws into it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "竹林小馆 Wumble";
    private const float ShareOfDisplay = 0.9f;
    private const float UsualRefreshRate = 60;

    private const SDL_WindowFlags Style = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly IWindowSurface m_surface;
    private readonly HeapTrimmer m_heap = new();
    private Letterbox? m_letterbox;

    /// <param name="size">The window's size, or null for a portrait window that fits the display.</param>
    public GameWindow(SKSizeI? size)
    {
        NativeHeap.GiveBackLargeBlocks();
        Fonts.KeepFewSizes();
        StartVideo();
        var (width, height) = size is { } given ? (given.Width, given.Height) : FitDisplay();

        GlSurface.RequestBuffers();
        Handle = SDL_CreateWindow(Title, width, height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle != null && GlSurface.TryCreate(Handle) is { } gl)
        {
            m_surface = gl;
        }
        else
        {
            SDL_DestroyWindow(Handle);
            Handle = SDL_CreateWindow(Title, width, height, Style);
            m_surface = Handle != null
                ? new CpuSurface(Handle)
                : throw new StartupException($"The window did not open ({SDL_GetError()}): try another --size.");
        }

        SDL_SetWindowMinimumSize(Handle, WindowSize.SmallestSide, WindowSize.SmallestSide);
        WindowIcon.Apply(Handle);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }

    /// <summary>How the game's screen fits the window as it is at this moment.</summary>
    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            var size = new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
            if (m_letterbox?.Window != size)
            {
                m_letterbox?.Dispose();
                m_letterbox = new Letterbox(Screen.Size, size, BambooSurround.Paint);
            }

            return m_letterbox;
        }
    }

    /// <summary>Pixels per unit of the mouse's coordinates: 2 on some high-density displays.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    /// <summary>Whether nothing of the window can be seen, as when it is minimised.</summary>
    public bool IsOutOfSight => HasAny(
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    /// <summary>Whether the window has the keyboard, or the mouse is over it.</summary>
    public bool HasFocus => HasAny(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS | SDL_WindowFlags.SDL_WINDOW_MOUSE_FOCUS);

    public void ShowGame()
    {
        Preloader.KeepUp(Letterbox.Scale.Y);
        Show(static canvas =>
        {
            StartScene.WorkAhead(canvas);
            Renderer.Draw(canvas);
        });
    }

    /// <summary>Shows what <paramref name="drawScreen"/> draws in design pixels.</summary>
    public void Show(Action<SKCanvas> drawScreen)
    {
        var letterbox = Letterbox;
        letterbox.Draw(m_surface.BeginFrame(letterbox.Window), drawScreen);
        m_surface.Present();
        m_heap.KeepUp();
    }

    public void Dispose()
    {
        m_heap.Dispose();
        m_letterbox?.Dispose();
        m_surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private bool HasAny(SDL_WindowFlags flags) => (SDL_GetWindowFlags(Handle) & flags) != 0;

    private static void StartVideo()
    {
        SDL_SetAppMetadata("Wumble", App.Version, App.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With no display SDL falls back on drivers that draw nowhere, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartupException("There is no display: start Wumble from a desktop session, or set DISPLAY.");
        }
    }

    private static (int Width, int Height) FitDisplay()
    {
        SDL_Rect display;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display))
        {
            return (Screen.Width / 2, Screen.Height / 2);
        }

        var scale = ShareOfDisplay * Math.Min((float)display.w / Screen.Width, (float)display.h / Screen.Height);

        // Whole multiples of 9 by 16 leave no sliver of the surround showing.
        var unit = Math.Max((int)(Screen.Height * scale) / 16, 1);
        return (unit * 9, unit * 16);
    }
}
