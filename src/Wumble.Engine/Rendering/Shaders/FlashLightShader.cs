using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// A band of "_FlashColor" that crosses the picture in "_LoopTime" seconds and rests for "_Interval". It stands at
/// "_Angle" degrees to the horizontal, and its "_Width" is a fraction of the picture's diagonal.
/// </summary>
internal sealed class FlashLightShader : Shader
{
    private const string Angle = "_Angle";
    private const string Width = "_Width";
    private const string LoopTime = "_LoopTime";
    private const string Interval = "_Interval";
    private const string FlashColor = "_FlashColor";

    public FlashLightShader()
        : base("UIFrame/FlashLight")
    {
        (Floats[Angle], Floats[Width], Floats[LoopTime], Floats[Interval]) = (60, 0.25f, 1, 2);
        Colors[FlashColor] = Color.White;
    }

    internal override void Draw(Painter painter, Material material, Sprite sprite, Rect target, Color tint)
    {
        painter.DrawSprite(sprite, target, tint);

        float loopTime = material.GetFloat(LoopTime);
        double progress = Clock.Time % (loopTime + MathF.Max(material.GetFloat(Interval), 0)) / loopTime;
        if (progress is not (>= 0 and < 1))
        {
            return;
        }

        // A second copy of the picture gives the band its shape.
        using var band = Band(material, target, (float)progress);
        using var paint = new SKPaint { Shader = band, BlendMode = SKBlendMode.SrcIn };
        var canvas = painter.TakeCanvas();
        canvas.SaveLayer(Painter.ToSkia(target), null);
        painter.DrawSprite(sprite, target, tint);
        canvas.DrawPaint(paint);
        canvas.Restore();
    }

    private static SKShader Band(Material material, Rect target, float progress)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(material.GetFloat(Angle)));
        var across = new Vector2(sin, -cos);
        float halfWidth = material.GetFloat(Width) * target.Size.Length() / 2;
        float reach = (Vector2.Dot(Vector2.Abs(across), target.Size) / 2) + halfWidth;
        var middle = target.Center + (across * float.Lerp(-reach, reach, progress));
        var (from, to) = (middle - (across * halfWidth), middle + (across * halfWidth));

        var color = material.GetColor(FlashColor).ToSkia();
        return SKShader.CreateLinearGradient(
            new SKPoint(from.X, -from.Y),
            new SKPoint(to.X, -to.Y),
            [color.WithAlpha(0), color, color.WithAlpha(0)],
            SKShaderTileMode.Clamp);
    }
}
