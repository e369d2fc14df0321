/*
 * Checks that a portrait screen fitted into windows of other shapes is drawn where its point
 * mapping says, and that the room left over is painted too.
 */
using SkiaSharp;

namespace Wumble.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 721)]
    [InlineData(333, 1000)]
    public void APixelMapsToWhatWasDrawnThereAndNoPixelIsLeftBlank(int width, int height)
    {
        using var letterbox = new Letterbox(new Vector2(1080, 1920), new SKSizeI(width, height), BambooSurround.Paint);
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        using var red = new SKPaint { Color = SKColors.Red };
        canvas.Clear();

        // The rectangle runs to x = 1560, past the screen's edge at 1080, so only 20 by 20 units
        // may show. At 540 by 960 the scale is 0.5, which gives 10 by 10 pixels, the limit of 100
        // below.
        letterbox.Draw(canvas, screen => screen.DrawRect(SKRect.Create(1060, 0, 500, 20), red));

        var corner = letterbox.ToWindow(new Vector2(1070, 1910));
        Assert.Equal(SKColors.Red, bitmap.GetPixel((int)corner.X, (int)corner.Y));
        Assert.InRange(Vector2.Distance(letterbox.ToScreen(corner), new Vector2(1070, 1910)), 0, 0.01);
        Assert.InRange(bitmap.Pixels.Count(pixel => pixel == SKColors.Red), 1, 100);
        Assert.DoesNotContain(bitmap.Pixels, pixel => pixel.Alpha < 255);
    }
}
