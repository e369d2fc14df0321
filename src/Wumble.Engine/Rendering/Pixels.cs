using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Ways of keeping a picture in less memory. Each takes over the image that it is given.</summary>
internal static class Pixels
{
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
