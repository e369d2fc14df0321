using System.IO.Compression;
using SkiaSharp;
using Wumble.Desktop;

namespace Wumble.Playtest;

/// <summary>The least that a game could show: one picture over the whole window, drawn by Skia alone.</summary>
internal sealed class Floor : IDisposable
{
    private const string Bundle = "Android/Bundle/resbundle_atlas_mainui";
    private const string Picture = "Assets/ResBundle/Image/MainUI/grove.png";

    private readonly SKImage m_picture;

    public Floor()
    {
        using var bundle = ZipFile.OpenRead(Path.Combine(AppInfo.ShippedAssetsPath, Bundle));
        using var file = bundle.GetEntry(Picture)!.Open();
        using var encoded = SKImage.FromEncodedData(file);
        m_picture = encoded.ToRasterImage(ensurePixelData: true);
    }

    /// <summary>Opens the game's window and speaker, shows the floor so many times, and takes a reading.</summary>
    public static T ShowAlone<T>(int frames, Func<T> read)
    {
        using var run = new Run(StartScene.DescribeApp(Path.GetTempPath()), TimeProvider.System, new Random());
        using var window = new GameWindow(GameDriver.UsualWindow);
        using var speaker = new Speaker(AudioMixer.Current);
        using var floor = new Floor();
        for (int frame = 0; frame < frames; frame++)
        {
            window.Show(floor.Draw);
        }

        return read();
    }

    public void Draw(SKCanvas canvas) =>
        canvas.DrawImage(m_picture, SKRect.Create(Screen.Width, Screen.Height), Painter.Sampling);

    public void Dispose() => m_picture.Dispose();
}
