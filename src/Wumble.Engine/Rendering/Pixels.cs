using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// Ways of keeping a picture in less memory, each of which takes over the image that it is given, and the order of
/// the channels in which pictures become textures.
/// </summary>
internal static class Pixels
{
    /// <summary>
    /// Pixels that a GPU is to draw, red first; others as they are. The OpenGL driver copies those as they are, but
    /// reorders the system's own, blue first, pixel by pixel: a picture the size of the screen took five times as long
    /// to become a texture.
    /// </summary>
    public static SKImageInfo ForDrawing(SKImageInfo info, bool byGpu) =>
        byGpu ? info.WithColorType(SKColorType.Rgba8888) : info;

    private static readonly SKPngEncoderOptions g_quickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    public static SKImage Reduce(SKImage whole, Vector2 size)
    {
        var info = whole.Info.WithSize((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        if (info.Width >= whole.Width)
        {
            return whole;
        }

        using (whole)
        {
            using var reduced = new SKBitmap(info);
            using var pixels = reduced.PeekPixels();
            bool skipsPixels = 2 * info.Width < whole.Width;
            whole.ScalePixels(pixels, new(SKFilterMode.Linear, skipsPixels ? SKMipmapMode.Linear : SKMipmapMode.None));
            reduced.SetImmutable();
            return SKImage.FromBitmap(reduced);
        }
    }

    /// <summary>Skia unpacks the result when it is drawn, and drops the pixels when they are no longer used.</summary>
    public static SKImage Pack(SKImage image)
    {
        using (image)
        {
            using var pixels = image.PeekPixels();
            using var png = pixels.Encode(g_quickPng);
            return SKImage.FromEncodedData(png);
        }
    }
}
