/*
 * Holds a picture's source and size, and rasterises it afresh on each call to Render; the caller
 * disposes of the image.
 */
using SkiaSharp;
using Svg.Skia;

namespace Wumble.Content;

/// <summary>A picture's source. <paramref name="Svg"/> stands alone: the shared definitions are copied in.</summary>
internal sealed record Picture(string File, string Svg, int Width, int Height, Insets Slice)
{
    public string Name => Path.GetFileNameWithoutExtension(File);

    public SKImage Render(float scale = 1)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(Svg) ?? throw new ContentException(File, 1, "The picture cannot be drawn.");
        using var surface = SKSurface.Create(new SKImageInfo(Pixels(Width * scale), Pixels(Height * scale)));
        surface.Canvas.Clear(SKColors.Transparent);
        // Scaling the canvas before drawing renders the shapes at their final size, instead of
        // stretching finished pixels.
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(drawing);
        return surface.Snapshot();
    }

    /// <summary>
    /// A side of 2 at scale 0.1 rounds to 0, and is raised to 1 because a surface cannot be empty.
    /// </summary>
    private static int Pixels(float length) => Math.Max(1, (int)MathF.Round(length));
}
