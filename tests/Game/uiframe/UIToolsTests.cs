/*
 * Applies the UITools picture effects to a real image and checks the pixels that get drawn, then
 * checks text greying and layout arithmetic on nodes. The constructor builds a new stage and
 * picture for each case, and Dispose ends the stage. Effects are judged at points measured from
 * the middle of the screen, either through the stage's PixelAt or through Pixels, which draws a
 * whole frame first.
 */
using SkiaSharp;

namespace Wumble.Tests;

public sealed class UIToolsTests : IDisposable
{
    private readonly UiStage m_stage = new();
    private readonly Image m_image;

    /// <summary>The picture reaches 150 each way, red on the left and blue on the right, over black.</summary>
    public UIToolsTests() => m_image = m_stage.Build("""<Image sprite="plain" size="300" />""").Get<Image>()!;

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void GreyUsesTheMixThatWasLastSetAndCanBeTakenOff()
    {
        UITools.EnableGray(m_image, true);
        // Pure red gives 56 of 255 in each channel, so red's share in the mix at this point is
        // about 0.22.
        Assert.Equal(new SKColor(56, 56, 56), m_stage.PixelAt(-80, 0));

        // With a red share of 0.8 the same pixel becomes 0.8 × 255 = 204.
        UITools.SetGraySetting(null, new Color(0.8f, 0, 0), Color.Black);
        UITools.EnableGray(m_image, true);
        Assert.Equal(new SKColor(204, 204, 204), m_stage.PixelAt(-80, 0));

        UITools.EnableGray(m_image, false);
        Assert.Equal(SKColors.Red, m_stage.PixelAt(-80, 0));
    }

    [Fact]
    public void TheLastHighlightPowerHoldsForEveryPicture()
    {
        var other = m_stage.Build("<RawImage />").Get<RawImage>()!;
        UITools.EnableHighLight(m_image, true, -1);
        // A power of -1 is not taken as it stands: the material gets 1.5.
        Assert.Equal(1.5f, m_image.Material!.GetFloat("_ColorPower"));

        UITools.EnableHighLight(other, true, 0.4f);
        // Only the other picture was given 0.4, yet this one is drawn at 0.4 × 255 = 102, because
        // the power is shared.
        Assert.Equal(new SKColor(102, 0, 0), m_stage.PixelAt(-80, 0));
    }

    [Fact]
    public void OutlinesAreSolidAndGlowsFadeAndBothLieBehindThePicture()
    {
        UITools.RunOutline(m_image, Color.Green, 4);
        // The picture ends at -150. The points lie 20 inside it, 20 outside within the outline,
        // and 58 outside beyond it.
        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.Black], Pixels(-130, -170, -208));

        UITools.RunOutLight(m_image, Color.Green, 6);
        var glow = Pixels(-130, -165, -190, -235);
        Assert.Equal(SKColors.Red, glow[0]);
        // At 15, 40 and 85 outside the edge the green must fall each time, which a solid outline
        // would not do.
        Assert.True(glow[1].Green > glow[2].Green && glow[2].Green > glow[3].Green, string.Join(' ', glow));
    }

    [Theory]
    [InlineData(false, -145)]
    [InlineData(true, -80)]
    public void BlursMixNeighbouringColoursWithoutDarkeningThem(bool throughGlass, int redAt)
    {
        if (throughGlass)
        {
            var glass = m_stage.Build("""<Image size="300" />""").Get<Image>()!;
            glass.Sprite = new Sprite(Vector2.One, WhitePixel);
            UITools.EnableBlurBackGround(glass, true, 20);
        }
        else
        {
            UITools.EnableBlur(m_image, true, 2);
        }

        var seen = Pixels(-10, redAt);
        // Ten to the left of the seam lies red, so the blue found here has come across from the
        // other half.
        Assert.InRange(seen[0].Blue, 50, 110);
        Assert.InRange(seen[1].Red, 250, 255);
    }

    [Fact]
    public void AFlashCrossesThePictureAndThenRests()
    {
        UITools.RunFlashLight(m_image, Color.White, angle: 90, width: 0.2f, eachRunTime: 1, deltaTime: 1);
        m_stage.Step(25);
        // Neither half of the picture has any green, so green at this point can only come from the
        // white flash.
        Assert.InRange(m_stage.PixelAt(0, 100).Green, 240, 255);
        // The band is narrow enough to leave the left side red, and it does not spill past the
        // picture's top edge at 150.
        Assert.Equal([SKColors.Red, SKColors.Black], [m_stage.PixelAt(-100, 0), m_stage.PixelAt(0, 170)]);

        m_stage.Step(50);
        Assert.Equal(0, m_stage.PixelAt(0, 100).Green);
    }

    [Fact]
    public void GreyedTextsGetTheirColoursBackInReverseOrder()
    {
        var root = m_stage.Build("""<Node><Label name="Name_Text" color="#12345678" /></Node>""");
        var label = root.GetInChildren<Label>().Single();
        UITools.EnableGrayAll(root, true);
        // The old colour is kept as a hex suffix on the object's name, which is where restoring
        // finds it.
        Assert.Equal(("Name_Text_12345678", new Color(0.5f, 0.5f, 0.5f)), (label.Object.Name, label.Color));

        // This makes three greyings in all, then four restorings. The surplus ones must change
        // nothing, and must not take the name's own _Text ending for a stored colour.
        foreach (bool isGray in new[] { true, true, false, false, false, false })
        {
            UITools.EnableGrayAll(root, isGray);
        }

        Assert.Equal(("Name_Text", "12345678"), (label.Object.Name, label.Color.ToHex()));
    }

    [Fact]
    public void RestoringUndoesEveryGreyingThatKeptTheSameColour()
    {
        var root = m_stage.Build("""<Node><Label name="Dim" color="#808080ff" /></Node>""");
        var label = root.GetInChildren<Label>().Single();
        UITools.EnableGrayAll(root, true);
        UITools.EnableGrayAll(root, true);
        // The label was already the grey that greying gives, so both greyings met the same colour
        // and a single restoring has to clear them together.
        UITools.EnableGrayAll(root, false);

        Assert.Equal(("Dim", "808080FF"), (label.Object.Name, label.Color.ToHex()));
    }

    [Fact]
    public void GeometryFollowsAnchorsAndThePicturesShape()
    {
        var node = m_stage.Build("""<Node stretch="x" anchor="top" pivot="0.25 1" pos="7 9" />""").Transform;
        // The numbers fit a parent of 1080 by 1920 centred on its origin. The pivot puts the
        // anchor point a quarter along the stretch, at -270, and at the top, 960, which gives 100
        // + 270 and 200 - 960. The node's own pos plays no part.
        Assert.Equal(new Vector2(370, -760), UITools.LocalPositinToAnchorPosition(node, new Vector2(100, 200)));

        m_image.Sprite = new Sprite(new Vector2(100, 50), WhitePixel);
        // The proportions come from the sprite's 2 to 1, not from the picture's present square
        // size.
        UITools.ScaleSizeByWidth(m_image, 200);
        Assert.Equal(new Vector2(200, 100), m_image.Transform.Size);
        UITools.ScaleSizeByHeight(m_image, 25);
        Assert.Equal(new Vector2(50, 25), m_image.Transform.Size);
    }

    private static SKImage WhitePixel() =>
        SKImage.FromPixelCopy(new SKImageInfo(1, 1), new byte[] { 255, 255, 255, 255 });

    /// <summary>Colours along the middle row, from a whole frame, because a blur of the backdrop needs one.</summary>
    private static SKColor[] Pixels(params int[] xs)
    {
        using var frame = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(frame);
        canvas.Clear(SKColors.Black);
        Renderer.Draw(canvas);
        return Array.ConvertAll(xs, x => frame.GetPixel((Screen.Width / 2) + x, Screen.Height / 2));
    }
}
