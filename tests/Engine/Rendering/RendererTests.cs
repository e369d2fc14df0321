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
}
