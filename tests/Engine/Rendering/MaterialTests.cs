/*
 * Checks materials from their text to their pixels. The first two tests only parse, for the values
 * and for the line a fault is reported on. The last puts a parsed material on an image in a stage,
 * steps it and compares one pixel with the expected colour.
 */
using SkiaSharp;

namespace Wumble.Tests;

public sealed class MaterialTests
{
    [Fact]
    public void ValuesThatAFileLeavesOutAreTheShaders()
    {
        var material = Material.Parse(
            "Glow", "// Gold.\r\nshader = UIFrame/OutLight\r\n\r\n_LightColor = #ff0", "Glow.mat");

        Assert.Equal("UIFrame/OutLight", material.Shader.Name);
        Assert.Equal(new Color(1, 1, 0), material.GetColor("_LightColor"));
        Assert.True(material.GetFloat("_Size") > 0);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("\nshader = UIFrame/Nothing", 2)]
    [InlineData("shader = UIFrame/Gray\n_Size = 2", 2)]
    [InlineData("shader = UIFrame/Outline\n_Outline = 2\n_OutlineColor = 2", 3)]
    public void AFaultNamesItsLine(string text, int line) =>
        Assert.Equal(line, Assert.Throws<ContentException>(() => Material.Parse("Bad", text, "Bad.mat")).Line);

    /// <summary>
    /// The picture is a dull red and blue square on a clear ground, before an edge of white and black. Plain, it shows
    /// #a02828 at x = -50 and -5, and leaves the black at x = 110.
    /// </summary>
    [Theory]
    [InlineData("UIFrame/Gray", -50, "4c4c4c")]
    [InlineData("UIFrame/HighLight", -50, "f03c3c")]
    [InlineData("UIFrame/FlashLight", -50, "c57d7d")]
    [InlineData("UIFrame/Outline", 110, "ffffff")]
    [InlineData("UIFrame/OutLight", 110, "d8d8d8")]
    [InlineData("UIFrame/BlurForward", -5, "885783")]
    [InlineData("UIFrame/BlurBack", -5, "791f24")]
    public void EachShaderDrawsItsEffect(string shader, int x, string expected)
    {
        using var stage = new UiStage();
        // This backdrop spans x = -200 to 0, so it lies behind -50 and -5 but not behind 110.
        stage.Build("<Image solid='true' size='200 400' pos='-100 0' />");
        var image = stage.Build("<Image size='400' />").Get<Image>()!;
        // The 40 pixels of the picture fill 400 units, ten to a pixel: red spans x = -100 to 0,
        // blue 0 to 100, and 110 is one picture pixel outside the square.
        image.Sprite = new Sprite(new Vector2(40), Square);
        image.Material = Material.Parse("Effect", $"shader = {shader}");
        stage.Step(25); // The flash is halfway through its first crossing.

        // Gray, for one, turns #a02828 into 0.299 * 160 + 0.587 * 40 + 0.114 * 40, about 76, which
        // is 4c in each channel.
        var (drawn, wanted) = (stage.PixelAt(x, 0), SKColor.Parse(expected));

        int error = Math.Abs(drawn.Red - wanted.Red) + Math.Abs(drawn.Green - wanted.Green)
            + Math.Abs(drawn.Blue - wanted.Blue);
        Assert.True(error <= 24, $"{drawn} is not near {wanted}.");
    }

    private static SKImage Square()
    {
        using var surface = SKSurface.Create(new SKImageInfo(40, 40));
        using var paint = new SKPaint { Color = new SKColor(160, 40, 40) };
        surface.Canvas.DrawRect(SKRect.Create(10, 10, 10, 20), paint);
        paint.Color = new SKColor(40, 40, 160);
        surface.Canvas.DrawRect(SKRect.Create(20, 10, 10, 20), paint);
        return surface.Snapshot();
    }
}
