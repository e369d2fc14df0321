using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Wumble.Tests;

/// <summary>The bare engine with one canvas, for tests that need no game.</summary>
internal class UiStage : IAssetLibrary, IDisposable
{
    public const float FrameSeconds = 0.02f;

    public UiStage(Vector2? screen = null)
    {
        var app = new AppInfo("", "") { ScreenSize = screen ?? new Vector2(1080, 1920) };
        Run = new Run(app, new FakeTimeProvider(), new Random(1));
        Log.Received += entry => Failures.AddRange(entry.IsFailure ? [entry.Message] : []);
        new SceneObject("Events").Add<EventSystem>();
        Canvas = new SceneObject("Canvas").Add<Canvas>();
    }

    public Run Run { get; }

    public Canvas Canvas { get; }

    public List<string> Failures { get; } = [];

    /// <summary>Knows two pictures, red on the left and blue on the right: "plain" and nine-slice "sliced".</summary>
    public T? Find<T>(string name)
        where T : Asset => name is "plain" or "sliced"
        ? new Sprite(new Vector2(30), TwoColors) { Border = name == "sliced" ? new(20, 10, 5, 10) : default } as T
        : null;

    public SceneObject Build(string xml, string styles = "<Styles />")
    {
        var expander = new TemplateExpander([Markup.Parse("styles.xml", styles)], _ => null);
        return new Template(expander.Expand(Markup.Parse("test.xml", xml)), this).Instantiate(Canvas.Transform);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Run.Step(FrameSeconds);
        }
    }

    /// <summary>Lets whatever has just appeared or vanished settle, so that it takes presses as usual again.</summary>
    public void Settle() => Step((int)MathF.Ceiling(EventSystem.SettlingSeconds / FrameSeconds));

    public Vector2 CenterOf(string path)
    {
        Layout.Refresh();
        return Canvas.ScreenBounds(Canvas.Transform.Find(path)!).Center;
    }

    public void Click(string path) => Drag(CenterOf(path), Vector2.Zero);

    /// <summary>As a player does, waits first for what has just appeared or vanished there to settle.</summary>
    public void Drag(Vector2 from, Vector2 by)
    {
        Run.MakeCurrent();
        for (float waited = 0; EventSystem.IsSettling(from) && waited < 1; waited += FrameSeconds)
        {
            Step();
        }

        Input.PointerDown(from);
        Input.PointerMove(from + by);
        Input.PointerUp(from + by);
        Step();
    }

    /// <summary>The colour drawn at a point measured from the screen's centre, y upwards.</summary>
    public SKColor PixelAt(int x, int y)
    {
        // Drawn with some surroundings, which a blur of what lies behind takes in.
        const int Reach = 32;
        Run.MakeCurrent();
        using var bitmap = new SKBitmap((2 * Reach) + 1, (2 * Reach) + 1);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        canvas.Translate(Reach - ((Screen.Width / 2) + x), Reach - ((Screen.Height / 2) - y));
        Renderer.Draw(canvas);
        return bitmap.GetPixel(Reach, Reach);
    }

    public void Dispose()
    {
        Run.Dispose();
        Assert.Empty(Failures);
    }

    private static SKImage TwoColors()
    {
        using var surface = SKSurface.Create(new SKImageInfo(30, 30));
        surface.Canvas.Clear(SKColors.Blue);
        surface.Canvas.ClipRect(SKRect.Create(15, 30));
        surface.Canvas.Clear(SKColors.Red);
        return surface.Snapshot();
    }
}
