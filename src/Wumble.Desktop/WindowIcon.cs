/*
 * Paints a few vector shapes into a bitmap with Skia and gives the pixels to SDL as the window's
 * icon. Apply draws anew on each call and frees the bitmap and the surface before it returns.
 */
using SkiaSharp;

namespace Wumble.Desktop;

/// <summary>The bamboo badge in the title bar and the task bar. It is needed before any content is loaded.</summary>
internal static class WindowIcon
{
    /// <summary>
    /// Also the extent of the path coordinates below, which are drawn unscaled; another size needs
    /// a scale on the canvas too.
    /// </summary>
    private const int Size = 128;
    private const uint Ink = 0xff46261a;
    private const uint DarkGreen = 0xff17492c;

    /// <summary>
    /// Painted in this order, later shapes over earlier ones. Colours are alpha, red, green, blue
    /// from the highest byte down, so an outline of 0 is fully transparent and leaves no line.
    /// </summary>
    private static readonly (string Path, uint Fill, uint Outline)[] g_shapes =
    [
        ("M32 5H96Q123 5 123 32V96Q123 123 96 123H32Q5 123 5 96V32Q5 5 32 5Z", 0xffffb52b, Ink),
        ("M64 20A44 44 0 1 0 64 108A44 44 0 1 0 64 20Z", 0xfffff6df, 0),
        ("M70 60Q76 28 110 26Q104 58 70 60Z", 0xff55bd32, DarkGreen),
        ("M70 64Q96 54 112 78Q86 86 70 64Z", 0xff9bd838, DarkGreen),
        ("M34 24Q52 16 70 24Q66 64 70 106Q52 114 34 106Q38 64 34 24Z", 0xff9bd838, DarkGreen),
        ("M42 28H48Q50 64 48 102H42Q45 64 42 28Z", 0xffe2f77e, 0),
        ("M34 57Q52 62 70 57Q77 63 70 69Q52 74 34 69Q27 63 34 57Z", 0xff5cb030, DarkGreen),
    ];

    public static unsafe void Apply(SDL_Window* window)
    {
        using var bitmap = Draw();
        // The surface uses the bitmap's own memory, so it must be destroyed before the bitmap is
        // disposed at the end of the method.
        var icon = SDL_CreateSurfaceFrom(
            Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    private static SKBitmap Draw()
    {
        var bitmap = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 6, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        foreach (var (data, fill, outline) in g_shapes)
        {
            using var path = SKPath.ParseSvgPathData(data);
            (paint.IsStroke, paint.Color) = (false, fill);
            canvas.DrawPath(path, paint);
            (paint.IsStroke, paint.Color) = (true, outline);
            // The stroke is centred on the edge and covers the fill's rim: 6 wide, it takes the
            // badge's left edge from 5 out to 2, still inside the bitmap.
            canvas.DrawPath(path, paint);
        }

        return bitmap;
    }
}
