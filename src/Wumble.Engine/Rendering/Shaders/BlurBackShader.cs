using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// Frosted glass: blurs what lies behind by "_Size" pixels, and shows that in the picture's shape and colours.
/// What lies behind may change at any time, so this is the one blur that is paid for on every frame.
/// </summary>
internal sealed class BlurBackShader : Shader
{
    private const string Size = "_Size";

    public BlurBackShader()
        : base("UIFrame/BlurBack") => Floats[Size] = 6;

    internal override void Draw(Painter painter, Material material, Sprite sprite, Rect target, Color tint)
    {
        float sigma = MathF.Max(material.GetFloat(Size), 0);
        using var blur = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp);
        var canvas = painter.TakeCanvas();
        int depth = canvas.Save();
        canvas.ClipRect(Painter.ToSkia(target));
        canvas.SaveLayer(new SKCanvasSaveLayerRec { Backdrop = blur });
        painter.DrawSprite(sprite, target, tint, SKBlendMode.Modulate);
        canvas.RestoreToCount(depth);
    }
}
