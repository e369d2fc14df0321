using SkiaSharp;

namespace Wumble.Tests;

/// <summary>A large picture stays packed until a graphic shows it, and is then decoded on a worker.</summary>
public sealed class LargePictureTests : IDisposable
{
    private const int Side = 600;

    /// <summary>The frames for which a picture that comes back is kept once nothing shows it.</summary>
    private const int KeptFrames = (int)(Showings.KeptUnshown / UiStage.FrameSeconds);

    private readonly UiStage m_stage = new();
    private readonly Sprite m_sprite = Packed(seed: 1);

    public void Dispose() => m_stage.Dispose();

    /// <summary>Drawn at once, the frame waits for the worker rather than go without the picture.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APictureOnShowIsDecodedApartAndDrawsTheSamePixelsAsPacked(bool waitsForTheWorker)
    {
        Assert.True(m_sprite.IsPacked);
        using var packed = Draw(m_sprite);
        Assert.Null(m_sprite.Unpacked);

        Show(m_sprite);
        var unpacked = Assert.IsType<Unpacking>(m_sprite.Unpacked);
        if (waitsForTheWorker)
        {
            // Nothing is stepped or drawn meanwhile: the decoding goes on by itself.
            Assert.True(SpinWait.SpinUntil(() => unpacked.IsDecoded, TimeSpan.FromSeconds(10)));
        }

        using var shown = Draw(m_sprite);
        Assert.Equal(packed.Bytes, shown.Bytes);
        using var canvas = new SKNoDrawCanvas(1, 1);
        var pixels = m_sprite.ImageFor(canvas);
        Assert.False(pixels.IsLazyGenerated);
        Assert.Same(pixels, m_sprite.ImageFor(canvas));
    }

    /// <summary>The rehearsal draws a stand-in rather than decode, on its own thread, a picture that nothing shows.</summary>
    [Fact]
    public void APainterDrawsTheStandInForAPackedPictureOnlyUntilAGraphicShowsIt()
    {
        using var standIn = SKImage.Create(new SKImageInfo(4, 4));
        using var canvas = new SKNoDrawCanvas(1, 1);
        using var painter = new Painter { Target = canvas, StandIn = _ => standIn };

        Assert.Same(standIn, painter.PixelsOf(m_sprite));
        Assert.True(m_sprite.Image.IsLazyGenerated);

        Show(m_sprite);
        Assert.Same(m_sprite.ImageFor(canvas), painter.PixelsOf(m_sprite));
        Assert.False(painter.PixelsOf(m_sprite).IsLazyGenerated);
    }

    [Fact]
    public void ThePictureIsPackedAgainOnceNoGraphicShowsIt()
    {
        var parent = new SceneObject("Parent", m_stage.Canvas.Transform);
        var first = Show(m_sprite, parent.Transform);
        var second = Show(m_sprite);
        var unpacked = m_sprite.Unpacked;
        Assert.NotNull(unpacked);
        using var canvas = new SKNoDrawCanvas(1, 1);
        var pixels = m_sprite.ImageFor(canvas);

        parent.SetActive(false);
        m_stage.Step();
        Assert.Same(unpacked, m_sprite.Unpacked);

        // The last one moves on to another picture, and is then turned off.
        var other = Packed(seed: 2);
        second.Sprite = other;
        Assert.NotNull(other.Unpacked);
        second.Enabled = false;
        Assert.Same(unpacked, m_sprite.Unpacked);
        m_stage.Step();

        Assert.Null(m_sprite.Unpacked);
        Assert.Null(other.Unpacked);
        Assert.Equal(IntPtr.Zero, pixels.Handle);
        Assert.True(m_sprite.ImageFor(canvas).IsLazyGenerated);

        parent.SetActive(true);
        Assert.NotNull(m_sprite.Unpacked);
        Assert.NotSame(unpacked, m_sprite.Unpacked);
        first.Object.Destroy();
        StepPastKeeping();
        Assert.Null(m_sprite.Unpacked);
    }

    /// <summary>A picture that a screen about to open will show is decoded ahead, and that decoding is the one shown.</summary>
    [Fact]
    public void APictureExpectedAheadIsDecodedForTheGraphicThatShowsIt()
    {
        var hold = m_sprite.Expect();
        var unpacked = Assert.IsType<Unpacking>(m_sprite.Unpacked);
        Assert.True(SpinWait.SpinUntil(() => unpacked.IsDecoded, TimeSpan.FromSeconds(10)));

        var image = Show(m_sprite);
        hold.Dispose();
        hold.Dispose();
        m_stage.Step();
        Assert.Same(unpacked, m_sprite.Unpacked);

        image.Enabled = false;
        m_stage.Step();
        Assert.Null(m_sprite.Unpacked);

        // Expected in vain, it is packed again all the same.
        m_sprite.Expect().Dispose();
        StepPastKeeping();
        Assert.Null(m_sprite.Unpacked);
    }

    [Fact]
    public void TurnedOffAndOnWithinAFrameThePictureKeepsItsDecoding()
    {
        var image = Show(m_sprite);
        var unpacked = m_sprite.Unpacked;

        image.Object.SetActive(false);
        image.Object.SetActive(true);
        m_stage.Step();

        Assert.Same(unpacked, m_sprite.Unpacked);
    }

    /// <summary>
    /// A picture shown once is packed again at once. One that comes back soon after, as an effect of every break does,
    /// is decoded once more and then kept between its showings, until none has shown it for a while.
    /// </summary>
    [Fact]
    public void APictureThatComesBackIsKeptBetweenItsShowings()
    {
        var image = Show(m_sprite);
        image.Enabled = false;
        m_stage.Step();
        Assert.Null(m_sprite.Unpacked);

        image.Enabled = true;
        var unpacked = Assert.IsType<Unpacking>(m_sprite.Unpacked);
        const int NearlyKept = KeptFrames - 2;
        for (int shown = 0; shown < 4; shown++)
        {
            image.Enabled = false;
            m_stage.Step(NearlyKept);
            Assert.Same(unpacked, m_sprite.Unpacked);
            image.Enabled = true;
            m_stage.Step();
        }

        image.Enabled = false;
        m_stage.Step(NearlyKept);
        Assert.Same(unpacked, m_sprite.Unpacked);
        m_stage.Step(3);
        Assert.Null(m_sprite.Unpacked);
    }

    /// <summary>A resized window prepares the pictures again, at its own density.</summary>
    [Fact]
    public void APictureOnShowPreparedAgainIsDecodedAgainAtTheNewSize()
    {
        Show(m_sprite);
        var before = m_sprite.Unpacked;
        using var canvas = new SKNoDrawCanvas(1, 1);
        var pixels = m_sprite.ImageFor(canvas);

        m_sprite.Prepare(0.5f, forLater: true);
        m_stage.Step();

        Assert.NotSame(before, m_sprite.Unpacked);
        Assert.Equal(Side / 2, m_sprite.ImageFor(canvas).Width);
        Assert.Equal(IntPtr.Zero, pixels.Handle);
    }

    [Fact]
    public void ASkeletonShowsItsPicturesWhileItRuns()
    {
        m_stage.Run.Provide<IAssetLibrary>(new OnePicture(m_sprite));
        var skeleton = new SceneObject("Figure", m_stage.Canvas.Transform, active: false).Add<SkeletonGraphic>();
        skeleton.Data = SkeletonData.Parse("Figure", """<Skeleton><Slot picture="big" /></Skeleton>""", "Figure.xml");
        Assert.Null(m_sprite.Unpacked);

        skeleton.Object.SetActive(true);
        Assert.NotNull(m_sprite.Unpacked);

        skeleton.Object.SetActive(false);
        m_stage.Step();
        Assert.Null(m_sprite.Unpacked);
    }

    private void StepPastKeeping() => m_stage.Step(KeptFrames + 1);

    /// <summary>Noise, packed as the preloader packs a large picture for a window.</summary>
    private static Sprite Packed(int seed)
    {
        var sprite = new Sprite(new Vector2(Side), () =>
        {
            var random = new Random(seed);
            using var bitmap = new SKBitmap(new SKImageInfo(Side, Side));
            random.NextBytes(bitmap.GetPixelSpan());
            var info = bitmap.Info.WithAlphaType(SKAlphaType.Opaque);
            return SKImage.FromPixelCopy(info, bitmap.GetPixelSpan(), bitmap.RowBytes);
        });
        sprite.Prepare(1, forLater: true);
        return sprite;
    }

    private static SKBitmap Draw(Sprite sprite)
    {
        var bitmap = new SKBitmap(new SKImageInfo(320, 320));
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter { Target = canvas };
        canvas.Clear(SKColors.Gray);
        canvas.Translate(7.3f, 4.6f);
        painter.DrawSprite(sprite, new Rect(0, -300, 300, 300), Color.White);
        return bitmap;
    }

    private Image Show(Sprite sprite, Transform? parent = null)
    {
        var image = new SceneObject("Picture", parent ?? m_stage.Canvas.Transform).Add<Image>();
        image.Sprite = sprite;
        return image;
    }

    private sealed class OnePicture(Sprite sprite) : IAssetLibrary
    {
        public T? Find<T>(string name)
            where T : Asset => sprite as T;
    }
}
