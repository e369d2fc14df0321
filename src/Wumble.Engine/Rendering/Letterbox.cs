using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Fits the whole of the game's screen into a window of any shape, and maps points between the two.</summary>
public sealed class Letterbox : IDisposable
{
    private static readonly SKColor g_emptyScreen = new(0xff1d6644);

    private readonly Vector2 m_screenSize;
    private readonly SKRectI[] m_margins;
    private readonly SurroundPainter m_paintSurround;
    private SKImage? m_surround;

    /// <param name="screenSize">The game's screen in design pixels.</param>
    /// <param name="window">The window's size in real pixels.</param>
    /// <param name="paintSurround">Asked once, and only if the screen does not fill the window.</param>
    public Letterbox(Vector2 screenSize, SKSizeI window, SurroundPainter paintSurround)
    {
        m_screenSize = screenSize;
        m_paintSurround = paintSurround;
        Window = window;

        // Whole pixels keep the screen's edge sharp, at the price of less than a pixel of distortion.
        var fitted = screenSize * Math.Min(window.Width / screenSize.X, window.Height / screenSize.Y);
        var size = new SKSizeI((int)MathF.Round(fitted.X), (int)MathF.Round(fitted.Y));
        Area = SKRectI.Create(new SKPointI((window.Width - size.Width) / 2, (window.Height - size.Height) / 2), size);

        SKRectI[] sides =
        [
            new(0, 0, Area.Left, window.Height),
            new(Area.Right, 0, window.Width, window.Height),
            new(0, 0, window.Width, Area.Top),
            new(0, Area.Bottom, window.Width, window.Height),
        ];
        m_margins = Array.FindAll(sides, side => side.Width > 0 && side.Height > 0);
    }

    /// <summary>A picture of the window's size, around the screen; <paramref name="scale"/> is the screen's.</summary>
    public delegate SKImage SurroundPainter(SKSizeI window, SKRect screen, float scale);

    public SKSizeI Window { get; }

    /// <summary>Where in the window the screen lies.</summary>
    public SKRectI Area { get; }

    /// <summary>The window's pixels for each design pixel.</summary>
    public Vector2 Scale => new Vector2(Area.Width, Area.Height) / m_screenSize;

    /// <summary>From window pixels, y downwards, to design pixels, y upwards.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - Area.Left, Area.Bottom - pixel.Y) / Scale;

    /// <summary>The reverse of <see cref="ToScreen"/>.</summary>
    public Vector2 ToWindow(Vector2 point) => new(Area.Left + (point.X * Scale.X), Area.Bottom - (point.Y * Scale.Y));

    /// <summary>Fills the window: the surround, and in its middle what <paramref name="drawScreen"/> draws.</summary>
    public void Draw(SKCanvas canvas, Action<SKCanvas> drawScreen)
    {
        foreach (var margin in m_margins)
        {
            m_surround ??= m_paintSurround(Window, Area, Scale.X);
            canvas.DrawImage(m_surround, margin, margin, SKSamplingOptions.Default);
        }

        int saved = canvas.Save();
        canvas.ClipRect(Area);
        canvas.Clear(g_emptyScreen);
        canvas.Translate(Area.Left, Area.Top);
        canvas.Scale(Scale.X, Scale.Y);
        drawScreen(canvas);
        canvas.RestoreToCount(saved);
    }

    public void Dispose() => m_surround?.Dispose();
}
