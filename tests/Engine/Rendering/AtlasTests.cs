/*
 * Packs sprites of random noise into atlas pages and checks that this changes where their pixels
 * lie but not how they look. Pack takes families of sprites and returns the pages it made; a
 * sprite's Region is set while it draws from a page and null while it has pixels of its own. Most
 * checks draw the same sprites twice into bitmaps, by Draw or DrawPlaced, and compare the bytes.
 * Others follow a page's life: waiting for the GPU, replacement at another density, and release
 * when the stage steps.
 */
using SkiaSharp;

namespace Wumble.Tests;

public sealed class AtlasTests : IDisposable
{
    private readonly UiStage m_stage = new();

    private readonly Sprite[] m_sprites;
    /// <summary>
    /// Runs of the decode functions of all the sprites together; tests compare it before and after
    /// a step.
    /// </summary>
    private int m_decodes;

    /// <summary>
    /// Tests rely on the order: the second sprite is the only opaque one and the third the only one
    /// with a border, which makes it a nine-slice.
    /// </summary>
    public AtlasTests() => m_sprites =
    [
        Noise(37, 21, seed: 1, opaque: false),
        Noise(64, 48, seed: 2, opaque: true),
        Noise(30, 30, seed: 3, opaque: false, border: new Insets(12, 8, 5, 9)),
        Noise(9, 55, seed: 4, opaque: false),
    ];

    public void Dispose() => m_stage.Dispose();

    /// <summary>
    /// Scaled up, smoothing reads past each edge; a tint and a nine-slice go through other paths. Reading from a far
    /// larger picture may round a channel the other way.
    /// </summary>
    [Theory]
    [InlineData(1f, "ffffffff")]
    [InlineData(2.5f, "ffffffff")]
    [InlineData(0.75f, "ff8040c0")]
    [InlineData(1.3f, "80ff80ff")]
    public void ASpriteDrawnFromItsPageLooksAsItDidAlone(float scale, string tint)
    {
        // Drawn before Pack, while each sprite still has its own pixels; afterwards the same call
        // reads from the page.
        using var alone = Draw(scale, Color.Parse("#" + tint));

        Assert.Single(Atlas.Current.Pack([m_sprites]));
        Assert.All(m_sprites, sprite => Assert.NotNull(sprite.Region));
        using var packed = Draw(scale, Color.Parse("#" + tint));

        var differences = alone.Bytes.Zip(packed.Bytes, (a, b) => Math.Abs(a - b)).ToList();
        Assert.InRange(differences.Max(), 0, 1);
        // At most one channel byte in a thousand may be off, and the line above limits that to a
        // single step.
        Assert.InRange(differences.Count(difference => difference > 0), 0, differences.Count / 1000);
    }

    /// <summary>
    /// Turned, squeezed and faded, as a skeleton's pictures are; the sliced one is drawn on its own. A mesh is smoothed
    /// by other code than a rectangle, which rounds some channels a few steps the other way.
    /// </summary>
    [Theory]
    [InlineData("ffffffff", SKBlendMode.SrcOver)]
    [InlineData("ff8040c0", SKBlendMode.SrcOver)]
    [InlineData("80ff80ff", SKBlendMode.Plus)]
    public void SpritesDrawnInARunLookAsTheyDoOneByOne(string tint, SKBlendMode blend)
    {
        // Packed before either drawing, so both read the same page and differ only in how they
        // draw.
        Atlas.Current.Pack([m_sprites]);
        var color = Color.Parse("#" + tint);

        using var alone = DrawPlaced((painter, sprite, placement, target) =>
        {
            var canvas = painter.TakeCanvas();
            canvas.Save();
            // Here the canvas carries the placement, whereas AddToRun is handed it as an argument.
            canvas.Concat(Painter.ToSkia(placement));
            painter.DrawSprite(sprite, target, color, blend);
            canvas.Restore();
        });
        using var run = DrawPlaced(
            (painter, sprite, placement, target) => painter.AddToRun(sprite, placement, target, color, blend));

        var differences = alone.Bytes.Zip(run.Bytes, (a, b) => Math.Abs(a - b)).ToList();
        Assert.InRange(differences.Max(), 0, 8);
        Assert.InRange(differences.Count(difference => difference > 2), 0, differences.Count / 1000);
    }

    [Fact]
    public void AFamilyGetsAPageHardlyLargerThanItsPicturesWithTheirMargins()
    {
        Sprite[] family = [Noise(200, 400, seed: 6, opaque: true), .. Enumerable.Range(7, 4).Select(
            seed => Noise(200, 100, seed, opaque: false))];

        var page = Assert.Single(Atlas.Current.Pack([family]));

        // Each picture has a margin of 4 pixels on every side, so 200 by 400 takes 208 by 408. The
        // five come to 174720 pixels, and the page may have at most 5 percent more, 183456.
        long cells = (208 * 408) + (4 * 208 * 108);
        Assert.InRange((long)page.Image.Width * page.Image.Height, cells, cells * 105 / 100);
    }

    [Fact]
    public void APackedSpriteGivesBackItsOwnPixelsAndOpacity()
    {
        // Copied before packing, as the sprites' images may be replaced by it.
        var before = Copies();
        Atlas.Current.Pack([m_sprites]);
        m_stage.Step();

        Assert.Equal([false, true, false, false], m_sprites.Select(sprite => sprite.IsOpaque));
        for (int i = 0; i < m_sprites.Length; i++)
        {
            using var after = SKBitmap.FromImage(m_sprites[i].Image);
            Assert.Equal(before[i].Bytes, after.Bytes);
        }
    }

    [Fact]
    public void ASpriteTooLargeForAPageOrPreparedAgainKeepsPixelsOfItsOwn()
    {
        // Just as wide as a page, which leaves no room for the margins.
        var wide = Noise(Atlas.PageSide, 4, seed: 5, opaque: false);
        Atlas.Current.Pack([[.. m_sprites, wide]]);
        Assert.Null(wide.Region);

        int decoded = m_decodes;
        // Already prepared at density 1, so this keeps the place on the page and decodes nothing.
        m_sprites[1].Prepare(1, forLater: true);
        // Another density needs new pixels: the sprite leaves the page and accounts for the one
        // extra decoding. Its width of 37 becomes 18.5, rounded up to 19.
        m_sprites[0].Prepare(0.5f, forLater: false);

        Assert.Null(m_sprites[0].Region);
        Assert.Equal(19, m_sprites[0].Image.Width);
        Assert.NotNull(m_sprites[1].Region);
        Assert.Equal(decoded + 1, m_decodes);
    }

    [Fact]
    public void ASpriteWaitingForItsPageToBecomeATextureDrawsFromItsOwnPixels()
    {
        var own = m_sprites[0].Image;
        var page = Assert.Single(Atlas.Current.Pack([m_sprites], waitForGpu: true));
        // Until the page settles, the sprite goes on with the very image it had.
        Assert.Null(m_sprites[0].Region);
        Assert.Same(own, m_sprites[0].Image);

        page.Settle();

        Assert.All(m_sprites, sprite => Assert.NotNull(sprite.Region));
    }

    /// <summary>
    /// Packed again for another size of the window, the old pages are freed by the next frame; a sprite that was not
    /// prepared for the new size, as one of a bundle let go of, then draws from pixels of its own again.
    /// </summary>
    [Fact]
    public void PagesOfAnotherSizeAreFreedAndTheirSpritesDecodeAgain()
    {
        using var alone = Draw(1, Color.White);
        var old = Assert.Single(Atlas.Current.Pack([m_sprites]));
        // Only this sprite is made ready for the new density; the other three still point to the
        // old page when it is freed.
        m_sprites[1].Prepare(0.5f, forLater: true);
        var page = Assert.Single(Atlas.Current.Pack([[m_sprites[1]]], density: 0.5f));
        // A disposed Skia object has a zero handle, so the old page is still alive here and goes
        // only with the step below.
        Assert.NotEqual(IntPtr.Zero, old.Image.Handle);

        m_stage.Step();

        Assert.Equal(IntPtr.Zero, old.Image.Handle);
        Assert.Equal([page], Atlas.Current.Pages);
        Assert.Same(page, m_sprites[1].Region?.Page);
        Assert.All([m_sprites[0], m_sprites[2], m_sprites[3]], sprite => Assert.Null(sprite.Region));
        using var again = Draw(1, Color.White);
        // The first sprite covers about 3.4 to 40.4 across and 5.7 to 26.7 down. The second starts
        // at 47.4, so 45 columns leave out the one now at half density.
        var firstSprite = Enumerable.Range(0, 30).SelectMany(y => Enumerable.Range(0, 45).Select(x => (x, y)));
        Assert.All(firstSprite, at => Assert.Equal(alone.GetPixel(at.x, at.y), again.GetPixel(at.x, at.y)));
        // A point inside the sprite that is not background, so the comparison cannot pass on two
        // empty drawings.
        Assert.NotEqual(SKColors.Gray, again.GetPixel(20, 15));
    }

    private Sprite Noise(int width, int height, int seed, bool opaque, Insets border = default)
    {
        var sprite = new Sprite(new Vector2(width, height), () =>
        {
            m_decodes++;
            // Seeded anew on every call, so decoding a sprite again gives the same pixels.
            var random = new Random(seed);
            using var bitmap = new SKBitmap(new SKImageInfo(width, height));
            for (int x = 0; x < width; x++)
            {
                for (int y = 0; y < height; y++)
                {
                    byte alpha = opaque ? (byte)255 : (byte)random.Next(256);
                    var color = new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256));
                    bitmap.SetPixel(x, y, color.WithAlpha(alpha));
                }
            }

            // The bytes are copied as they are, but an opaque sprite is labelled so; the alpha
            // type is what tells that no pixel lets the background through.
            var info = bitmap.Info.WithAlphaType(opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
            return SKImage.FromPixelCopy(info, bitmap.GetPixelSpan(), bitmap.RowBytes);
        })
        { Border = border };
        // Prepared at once, so a test finds the pixels there before it packs, and this first
        // decoding is already counted.
        sprite.Prepare(1, forLater: false);
        return sprite;
    }

    /// <summary>Every sprite at the scale given, at a place that is not a whole pixel; the sliced one stretched.</summary>
    private SKBitmap Draw(float scale, Color tint)
    {
        // The caller owns the bitmap and disposes it; the canvas and the painter end with this
        // method.
        var bitmap = new SKBitmap(new SKImageInfo(600, 300));
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter { Target = canvas };
        canvas.Clear(SKColors.Gray);
        float left = 3.4f;
        foreach (var sprite in m_sprites)
        {
            var size = sprite.Size * (sprite.Border == default ? Vector2.One : new Vector2(2.2f, 1.6f));
            // Replaces the matrix rather than adding to it, so each sprite is placed from the
            // corner of the bitmap.
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, left, 5.7f));
            // The painter's y axis points up, so a rectangle from -size.Y to 0 hangs below the
            // point set above.
            painter.DrawSprite(sprite, new Rect(0, -size.Y, size.X, size.Y), tint);
            left += (size.X * scale) + 7;
        }

        return bitmap;
    }

    private SKBitmap DrawPlaced(Action<Painter, Sprite, Matrix3x2, Rect> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(400, 300));
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter { Target = canvas, Alpha = 0.7f };
        canvas.Clear(SKColors.Gray);
        canvas.Translate(0, 300);
        // Each sprite comes up three times among the others, with the scale going from 1 to 2.65
        // across and from 1.4 to 0.63 down.
        for (int i = 0; i < 3 * m_sprites.Length; i++)
        {
            var sprite = m_sprites[i % m_sprites.Length];
            // These matrices apply from left to right: scale, turn, then move. Moving first would
            // swing the sprite around the origin.
            var placement = Matrix3x2.CreateScale(1 + (i * 0.15f), 1.4f - (i * 0.07f))
                * Matrix3x2.CreateRotation(i * 0.4f) * Matrix3x2.CreateTranslation(40.3f + (i * 27), 60.6f + (i * 17));
            // Centred on the origin, so the sprite turns about its own middle.
            draw(painter, sprite, placement, new Rect(sprite.Size / -2, sprite.Size));
        }

        // Sprites added to a run may still be waiting to be drawn, so it is ended before the
        // bitmap is handed back.
        painter.EndRun();
        return bitmap;
    }

    private SKBitmap[] Copies() => Array.ConvertAll(m_sprites, sprite => SKBitmap.FromImage(sprite.Image));
}
