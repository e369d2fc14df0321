using SkiaSharp;

namespace Wumble.Tests;

public sealed class RendererTests : IDisposable
{
    private readonly UiStage m_stage = new();

    public void Dispose() => m_stage.Dispose();

    [Theory]
    [InlineData("""<Image solid="true" stretch="all" />""", true)]
    [InlineData("""<Image solid="true" size="1080 1918" />""", false)]
    [InlineData("""<Image solid="true" stretch="all" color="#ffffff80" />""", false)]
    [InlineData("""<Image solid="true" stretch="all" active="false" />""", false)]
    [InlineData("""<Image stretch="all" />""", false)]
    [InlineData("""<Node alpha="0.5" stretch="all"><Image solid="true" stretch="all" /></Node>""", false)]
    [InlineData("""<Node size="9"><Component type="Clip" /><Image solid="true" size="2000" /></Node>""", false)]
    public void OnlyWhatIsWhollyCoveredIsLeftUndrawn(string above, bool covers)
    {
        bool wasDrawn = false;
        m_stage.Build("""<Image size="50" />""").Get<Image>()!.Sprite = new Sprite(Vector2.One, () =>
        {
            wasDrawn = true;
            return SKImage.FromPixelCopy(new SKImageInfo(1, 1), new byte[4]);
        });
        m_stage.Build(above);
        m_stage.Build("""<Image solid="true" size="10" color="red" />""");

        Assert.Equal(SKColors.Red, m_stage.PixelAt(0, 0));
        Assert.Equal(!covers, wasDrawn);
    }

    /// <summary>
    /// A picture as wide as the screen at its foot, of 400 rows with the upper 100 showing through, lets what lies
    /// behind it be drawn above its 300 opaque rows only, and what lies in front anywhere.
    /// </summary>
    [Theory]
    [InlineData("", 1920 - 300)]
    [InlineData("""color="#ffffffc0" """, 1920)]
    [InlineData("""pos="100 0" """, 1920)]
    [InlineData("""scale="1 -1" pos="0 400" """, 1920)]
    [InlineData("""active="false" """, 1920)]
    public void WhatABandAtTheFootOfTheScreenHidesIsNotDrawn(string band, int behindReaches)
    {
        var behind = m_stage.Build("""<Node stretch="all" />""").Add<ClipProbe>();
        m_stage.Build($"""<Image name="Band" anchor="bottom" pivot="bottom" size="1080 400" {band} />""")
            .Get<Image>()!.Sprite = new Sprite(new Vector2(1080, 400), () => Rows(400, transparent: 100));
        var before = m_stage.Build("""<Node stretch="all" />""").Add<ClipProbe>();

        // What a picture hides is known once it has been decoded, as the preloader does ahead of the first frame.
        using var bitmap = new SKBitmap(1080, 1920);
        using var canvas = new SKCanvas(bitmap);
        Renderer.Draw(canvas);
        Renderer.Draw(canvas);

        // Two pixels more, for the smoothing at the band's upper edge.
        Assert.Equal(Math.Min(1920, behindReaches + 2), behind.Clip.Bottom);
        Assert.Equal(1920, before.Clip.Bottom);
    }

    [Fact]
    public void ATextThatIsChangingSizeShowsInItsPlaceAndItsPresentColour()
    {
        var label = m_stage.Build("""<Label text="■" fontSize="80" pos="200 100" color="red" />""").Get<Label>()!;
        Assert.Equal(SKColors.Red, m_stage.PixelAt(200, 100));

        label.Transform.LocalScale = new Vector3(2);
        Assert.Equal(SKColors.Red, m_stage.PixelAt(245, 100));

        (label.Transform.LocalScale, label.Color) = (new Vector3(1.9f), Color.Green);
        Assert.Equal(SKColors.Lime, m_stage.PixelAt(245, 100));
    }

    /// <summary>A picture of the screen's width whose upper rows are transparent and the others opaque.</summary>
    private static SKImage Rows(int height, int transparent)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(1080, height));
        bitmap.Erase(SKColors.Green);
        bitmap.Erase(SKColors.Transparent, SKRectI.Create(0, 0, 1080, transparent));
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Notes how far down the canvas is left to draw on, in device pixels.</summary>
    private sealed class ClipProbe : Graphic
    {
        public SKRectI Clip { get; private set; }

        protected internal override void Draw(Painter painter) => Clip = painter.TakeCanvas().DeviceClipBounds;
    }
}
