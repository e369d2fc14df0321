/*
 * Compares a panel that has stood still long enough to be kept as pictures with the same panel
 * drawn afresh. Draw builds a stage, lets Frames step and paint it, and returns the last frame
 * with the renderer, whose KeptParts and KeptPixels tell what is kept. A change goes in either
 * before the first frame or just before the last, and both ways must look alike. Several stages
 * live side by side in a test, so each must be made the current run before it is drawn.
 */
using SkiaSharp;

namespace Wumble.Tests;

/// <summary>Parts of the scene that draw the same for a while are drawn from pictures of themselves.</summary>
public sealed class StillPartsTests : IDisposable
{
    /// <summary>Long enough for the parts, and then the runs of still children, to be kept.</summary>
    private const int ManyFrames = 150;

    /// <summary>
    /// The panel is centred on a screen of 240 by 160, so a local place (x, y) is found at pixel
    /// (120 + x, 80 - y). It leaves 20 pixels free on each side, enough for the move in "the whole"
    /// to stay in view.
    /// </summary>
    private const string Panel = """
        <Node name="Panel" size="200 120">
          <Image name="Back" sprite="sliced" stretch="all" color="#c0c0ff" />
          <Image name="Icon" sprite="plain" size="30" pos="-60 10" />
          <Label name="Count" text="12" fontSize="30" pos="40 10" color="white" />
          <Node name="Row" size="160 30" pos="0 -40">
            <Image sprite="plain" size="20" pos="-40 0" color="#80ff80" />
            <Image name="Middle" sprite="plain" size="20" pos="0 0" />
            <Image solid="true" size="20" pos="40 0" color="yellow" />
          </Node>
        </Node>
        """;

    private static readonly Vector2 g_screen = new(240, 160);

    /// <summary>
    /// Stages stay open until the test ends, since a test goes on reading the renderers after Draw
    /// has returned. xUnit makes a new instance for each case, so the list holds the stages of one
    /// case only.
    /// </summary>
    private readonly List<UiStage> m_stages = [];

    public static TheoryData<string> Changes => [.. g_changes.Keys];

    /// <summary>
    /// Each action is run both on a panel that is already kept and on one not yet drawn, so it may
    /// rely only on the names in Panel and not on earlier frames. A new entry becomes a test case
    /// through its key.
    /// </summary>
    private static readonly Dictionary<string, Action<Transform>> g_changes = new()
    {
        ["a text"] = panel => panel.Find("Count")!.Get<Label>()!.Text = "13",
        ["a tint"] = panel => panel.Find("Icon")!.Get<Image>()!.Color = new Color(1, 0.3f, 0.3f),
        ["a place"] = panel => panel.Find("Icon")!.LocalPosition = new Vector3(-50, 0, 0),
        ["a picture"] = panel => panel.Find("Back")!.Get<Image>()!.Sprite = panel.Find("Icon")!.Get<Image>()!.Sprite,
        ["a hidden child"] = panel => panel.Find("Row/Middle")!.Object.SetActive(false),
        ["the opacity"] = panel => panel.Object.GetOrAdd<Opacity>().Alpha = 0.5f,
        ["the whole"] = panel => panel.LocalPosition = new Vector3(10, 5, 0),
    };

    public void Dispose()
    {
        foreach (var stage in m_stages)
        {
            stage.Dispose();
        }
    }

    [Fact]
    public void AStillPanelIsDrawnFromItsPictureAndLooksAsBefore()
    {
        var (kept, keeping) = Draw(ManyFrames, change: null);
        var (fresh, renderer) = Draw(1, change: null);

        // One frame is too few for anything to be kept, which makes this the directly drawn
        // picture to compare with.
        Assert.Equal(0, renderer.KeptParts);
        Assert.True(keeping.KeptParts > 0);
        AssertLooksAlike(fresh, kept);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeToAKeptPartShowsInTheVeryNextFrame(string change)
    {
        // The change comes after 149 frames and the picture is taken from the 150th, so a kept
        // picture that was not dropped at once would show the old look.
        var (kept, _) = Draw(ManyFrames, g_changes[change]);
        var (fresh, _) = Draw(1, change: null, before: g_changes[change]);

        AssertLooksAlike(fresh, kept);
    }

    [Fact]
    public void AGraphicThatDrawsOnTheCanvasItselfIsDrawnAnewInEveryFrame()
    {
        var stage = NewStage();
        var panel = stage.Build(Panel).Transform;
        var own = new SceneObject("Own", panel)
        {
            Transform = { Size = new Vector2(20), LocalPosition = new Vector3(0, 40, 0) },
        }.Add<OwnDrawing>();
        Frames(stage, ManyFrames);

        // Ink is a plain property that notifies nobody, so red can show only if Draw runs again.
        // The square's place (0, 40) is pixel (120, 40).
        own.Ink = SKColors.Red;
        var frame = Frames(stage, 1);

        Assert.Equal(SKColors.Red, frame.GetPixel(120, 40));
        Assert.True(Run.Single<Renderer>().KeptParts > 0);
    }

    /// <summary>A picture filled round its centre is drawn as a shape, which the log follows like any other.</summary>
    [Fact]
    public void APanelWithARadialFillIsKeptWhole()
    {
        static void Radial(Transform panel) =>
            (panel.Find("Icon")!.Get<Image>()!.Fill, panel.Find("Icon")!.Get<Image>()!.FillAmount) = (FillMode.Radial, 0.6f);

        var (plainFrame, plain) = Draw(ManyFrames, change: null);
        var plainParts = (plain.KeptParts, plain.KeptPixels);
        var (kept, radial) = Draw(ManyFrames, change: null, before: Radial);
        var (fresh, _) = Draw(1, change: null, before: Radial);

        // Equal counts of parts and of pixels mean that the radial icon did not split the panel or
        // keep a piece of it out.
        Assert.Equal(plainParts, (radial.KeptParts, radial.KeptPixels));
        AssertLooksAlike(fresh, kept);
        // The icon's centre is at pixel (60, 70), and this pixel is 10 left of it and 10 above, in
        // the part that a fill of 0.6 leaves out. Without this check, a fill that had no effect
        // would pass.
        Assert.NotEqual(plainFrame.GetPixel(50, 60), kept.GetPixel(50, 60));
    }

    /// <summary>
    /// Beside a graphic that draws on the canvas itself, the still children are kept as a run, which a child that only
    /// stops the pointer, shown and hidden now and then, does not break; once it draws, that shows the next frame.
    /// </summary>
    [Fact]
    public void ARunOfStillChildrenIsKeptWhileAChildThatDrawsNothingComesAndGoes()
    {
        var stage = NewStage();
        var panel = stage.Build(Panel).Transform;
        var blocker = new SceneObject("Blocker", panel) { Transform = { Size = new Vector2(60, 40) } };
        // Index 3 puts the blocker between Count and Row, in the midst of the still children,
        // where it could break their run.
        blocker.Transform.SiblingIndex = 3;
        var image = blocker.Add<Image>();
        image.BlocksPointer = true;
        new SceneObject("Own", panel)
        {
            Transform = { Size = new Vector2(20), LocalPosition = new Vector3(0, 40, 0) },
        }.Add<OwnDrawing>();
        // Fifteen rounds of ten frames, with the blocker shown in the even ones. The last round is
        // number 14, so it ends shown, as the assert below confirms, and can be seen as soon as it
        // draws.
        for (int i = 0; i < ManyFrames / 10; i++)
        {
            blocker.SetActive(i % 2 == 0);
            Frames(stage, 10);
        }

        Assert.True(blocker.Active);
        Assert.True(Run.Single<Renderer>().KeptParts > 0);

        (image.Solid, image.Color) = (true, Color.Parse("#ff0000"));
        var kept = Frames(stage, 1);

        // The copy needs the same children in the same order, Own included, or the two frames
        // would differ for reasons other than keeping.
        var (fresh, _) = Draw(1, change: null, before: copy =>
        {
            var other = new SceneObject("Blocker", copy) { Transform = { Size = new Vector2(60, 40) } };
            other.Transform.SiblingIndex = 3;
            var solid = other.Add<Image>();
            (solid.Solid, solid.Color) = (true, Color.Parse("#ff0000"));
            new SceneObject("Own", copy)
            {
                Transform = { Size = new Vector2(20), LocalPosition = new Vector3(0, 40, 0) },
            }.Add<OwnDrawing>();
        });
        // The blocker covers x = 90 to 150 and y = 60 to 100 round the centre, and Row's pictures
        // begin only at y = 110, so nothing later in the order hides this pixel.
        Assert.Equal(SKColors.Red, kept.GetPixel(120, 80));
        AssertLooksAlike(fresh, kept);
    }

    [Fact]
    public void APartThatIsGoneLetsItsPictureGo()
    {
        var stage = NewStage();
        var panel = stage.Build(Panel);
        Frames(stage, ManyFrames);
        var renderer = Run.Single<Renderer>();
        Assert.True(renderer.KeptPixels > 0);

        panel.Destroy();
        // The renderer was fetched while the panel was alive, so these counts show that the same
        // renderer let go of what it had kept, within two frames.
        Frames(stage, 2);

        Assert.Equal(0, renderer.KeptParts);
        Assert.Equal(0, renderer.KeptPixels);
    }

    /// <summary>
    /// Steps and draws the stage so many times on one bitmap. Each frame starts from black, so the
    /// result holds the last one only.
    /// </summary>
    private static SKBitmap Frames(UiStage stage, int count)
    {
        var bitmap = new SKBitmap((int)g_screen.X, (int)g_screen.Y);
        for (int i = 0; i < count; i++)
        {
            // Renderer.Draw is given no stage, so the run of this one has to be current, whichever
            // was drawn before.
            stage.Run.MakeCurrent();
            stage.Step();
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Black);
            Renderer.Draw(canvas);
        }

        return bitmap;
    }

    /// <summary>
    /// Looks for the largest difference in any channel of any pixel, so a single wrong pixel is
    /// enough to fail. Both bitmaps must have the same size, as those from Frames do.
    /// </summary>
    private static void AssertLooksAlike(SKBitmap expected, SKBitmap actual)
    {
        int worst = 0;
        for (int y = 0; y < expected.Height; y++)
        {
            for (int x = 0; x < expected.Width; x++)
            {
                var (a, b) = (expected.GetPixel(x, y), actual.GetPixel(x, y));
                worst = Math.Max(worst, Math.Max(
                    Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                    Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))));
            }
        }

        // Two levels of 255 are let through for rounding, as a kept picture is blended in more
        // steps than direct drawing.
        Assert.InRange(worst, 0, 2);
    }

    private UiStage NewStage()
    {
        var stage = new UiStage(g_screen);
        m_stages.Add(stage);
        return stage;
    }

    /// <summary>Draws the panel so many frames, changed before the last one, and keeps what the last one drew.</summary>
    private (SKBitmap Frame, Renderer Renderer) Draw(int frames, Action<Transform>? change, Action<Transform>? before = null)
    {
        var stage = NewStage();
        var panel = stage.Build(Panel).Transform;
        before?.Invoke(panel);
        if (frames > 1)
        {
            Frames(stage, frames - 1);
            // Without this, a renderer that kept nothing would pass the comparisons, as both
            // frames would be drawn directly.
            Assert.True(Run.Single<Renderer>().KeptParts > 0);
        }

        change?.Invoke(panel);
        // The order matters: the tuple is evaluated from left to right, and Frames makes this
        // stage's run current before its renderer is looked up.
        return (Frames(stage, 1), Run.Single<Renderer>());
    }

    /// <summary>Fills its rectangle on the canvas itself, out of the painter's sight.</summary>
    private sealed class OwnDrawing : Graphic
    {
        public SKColor Ink { get; set; } = SKColors.Blue;

        protected internal override void Draw(Painter painter)
        {
            using var paint = new SKPaint { Color = Ink };
            painter.TakeCanvas().DrawRect(Painter.ToSkia(Transform.Rect), paint);
        }
    }
}
