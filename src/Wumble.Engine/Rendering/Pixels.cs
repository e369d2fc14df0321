using System.Runtime.InteropServices;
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

    /// <summary>Pixels of four bytes whose alpha, the last byte in either order of the channels, is full.</summary>
    private const uint LeastOpaquePixel = 0xff000000;

    private static readonly SKPngEncoderOptions g_quickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    /// <summary>Whether none of the pixels, red or blue first, lets anything show through.</summary>
    public static bool AreOpaque(ReadOnlySpan<byte> pixels) =>
        !MemoryMarshal.Cast<byte, uint>(pixels).ContainsAnyInRange(0u, LeastOpaquePixel - 1);

    /// <summary>The share of the picture's height, from its lower edge up, in whose rows nothing shows through.</summary>
    /// <remarks>Nothing is known of pixels that are not in memory, nor of any but four bytes each.</remarks>
    public static float OpaqueShareFromBelow(SKImage image)
    {
        if (image.AlphaType == SKAlphaType.Opaque)
        {
            return 1;
        }

        using var pixels = image.PeekPixels();
        if (pixels is not { BytesPerPixel: 4, Height: > 0 })
        {
            return 0;
        }

        var rows = pixels.GetPixelSpan();
        int opaque = 0;
        while (opaque < pixels.Height
            && AreOpaque(rows.Slice((pixels.Height - 1 - opaque) * pixels.RowBytes, pixels.Width * 4)))
        {
            opaque++;
        }

        return (float)opaque / pixels.Height;
    }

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
