using SkiaSharp;

namespace Wumble.Playtest;

public partial class GameDriver
{
    private const int StripWidth = 1800;
    private const int StripColumns = 6;
    private const int StripGap = 4;

    /// <summary>Half the design size, as on most desktops.</summary>
    public static SKSizeI UsualWindow { get; } = new(540, 960);

    /// <summary>What a window would show now, drawn from the pictures as the window would prepare them.</summary>
    public SKBitmap Render(SKSizeI? window = null)
    {
        Enter();
        using var letterbox = new Letterbox(Screen.Size, window ?? UsualWindow, BambooSurround.Paint);
        Preloader.PrepareNow(letterbox.Scale.Y);
        var bitmap = NewBitmap(letterbox.Window);
        using var canvas = new SKCanvas(bitmap);
        letterbox.Draw(canvas, Renderer.Draw);
        return bitmap;
    }

    public void Screenshot(string pngPath, SKSizeI? window = null)
    {
        using var bitmap = Render(window);
        Save(bitmap, pngPath);
    }

    /// <summary>Plays on for <paramref name="seconds"/>, and writes frames from along the way as one picture.</summary>
    /// <param name="pngPath">The file to write.</param>
    /// <param name="seconds">The time from the first frame to the last.</param>
    /// <param name="frames">How many frames to keep.</param>
    /// <param name="area">The part of the screen to keep, in design pixels from the lower left.</param>
    public void FilmStrip(string pngPath, double seconds, int frames = 12, Rect? area = null)
    {
        Enter();
        var kept = area ?? Screen.Bounds;
        int columns = Math.Min(frames, StripColumns);
        float scale = Math.Min(StripWidth / columns / kept.Width, 1);
        Preloader.PrepareNow(scale);
        var pitch = (kept.Size * scale) + new Vector2(StripGap);
        int rows = (frames + columns - 1) / columns;
        using var strip = NewBitmap(new SKSizeI((int)(pitch.X * columns), (int)(pitch.Y * rows)));
        using var canvas = new SKCanvas(strip);
        canvas.Clear(SKColors.Black);

        double start = Clock.RealTime;
        for (int frame = 0; frame < frames; frame++)
        {
            Wait(start + (seconds * frame / Math.Max(frames - 1, 1)) - Clock.RealTime);
            var (row, column) = Math.DivRem(frame, columns);
            canvas.Save();
            canvas.Translate(column * pitch.X, row * pitch.Y);
            canvas.Scale(scale);
            canvas.ClipRect(SKRect.Create(kept.Width, kept.Height));
            canvas.Translate(-kept.X, kept.Max.Y - Screen.Height);
            Renderer.Draw(canvas);
            canvas.Restore();
        }

        Save(strip, pngPath);
    }

    private static SKBitmap NewBitmap(SKSizeI size) =>
        new(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    private static void Save(SKBitmap bitmap, string pngPath)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        using var file = File.Create(pngPath);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
