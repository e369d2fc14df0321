using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// A text as a picture, for the frames in which it grows, shrinks or turns. Skia renders every glyph afresh for each
/// new size, and keeps a tenth of a megabyte with it: a popup arriving took 20 ms and 2 MB a frame.
/// </summary>
internal sealed class TextSnapshot : IDisposable
{
    private readonly SKRect m_area;
    private readonly SKImage m_image;

    /// <param name="area">Holds all of the text, in its own space.</param>
    /// <param name="density">Pixels for each unit of that space.</param>
    /// <param name="draw">Draws the text.</param>
    public TextSnapshot(SKRect area, float density, Action<Painter> draw)
    {
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(density, density).MapRect(area), outwards: true);
        m_area = SKMatrix.CreateScale(1 / density, 1 / density).MapRect(pixels);

        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(pixels.Width, 1), Math.Max(pixels.Height, 1)));
        using var painter = new Painter { Target = surface.Canvas };
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(density);
        draw(painter);
        m_image = surface.Snapshot();
    }

    public void Draw(Painter painter, float alpha) => painter.DrawImage(m_image, m_area, alpha);

    public void Dispose() => m_image.Dispose();
}
