using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// What a graphic draws with. <see cref="Canvas"/> has the graphic's pivot as its origin and, being Skia's, y pointing
/// downwards; the methods here take the scene's own coordinates, with y upwards.
/// </summary>
public sealed class Painter : IDisposable
{
    private const int MostTints = 256;

    private readonly SKPaint m_paint = new();
    private readonly SKPaint m_textPaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<uint, SKColorFilter> m_tints = [];

    public static SKSamplingOptions Sampling { get; } = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>The opacity inherited from the graphic's ancestors. The methods here apply it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>From the graphic's space to the screen's.</summary>
    internal Matrix3x2 Placement { get; set; }

    public static SKRect ToSkia(Rect rect) => new(rect.X, -rect.Max.Y, rect.Max.X, -rect.Y);

    public static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1);

    public void FillRect(Rect rect, Color color)
    {
        m_paint.ColorFilter = null;
        m_paint.BlendMode = SKBlendMode.SrcOver;
        m_paint.Color = Faded(color);
        Canvas.DrawRect(ToSkia(rect), m_paint);
    }

    /// <summary>Stretches the picture over <paramref name="target"/>, nine-sliced if it has a border.</summary>
    public void DrawSprite(Sprite sprite, Rect target, Color tint, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        SetTint(tint, blend);
        DrawSprite(sprite, target, m_paint);
    }

    /// <summary>The same with a paint of the caller's, which then has to apply <see cref="Alpha"/> itself.</summary>
    public void DrawSprite(Sprite sprite, Rect target, SKPaint paint)
    {
        if (sprite.Border != default)
        {
            NineSlice.Draw(Canvas, sprite, ToSkia(target), paint);
        }
        else if (sprite.Region is { } region)
        {
            Canvas.DrawImage(region.Page.Image, region.Rect, ToSkia(target), Sampling, paint);
        }
        else
        {
            Canvas.DrawImage(sprite.ImageFor(Canvas), ToSkia(target), Sampling, paint);
        }
    }

    /// <summary>Fills a shape, in Skia's coordinates, with a picture's shader, smoothing its edges.</summary>
    public void FillPath(SKPath shape, SKShader picture, Color tint)
    {
        SetTint(tint, SKBlendMode.SrcOver);
        (m_paint.Shader, m_paint.IsAntialias) = (picture, true);
        Canvas.DrawPath(shape, m_paint);
        (m_paint.Shader, m_paint.IsAntialias) = (null, false);
    }

    /// <summary>Fills the glyphs, or strokes them when <paramref name="strokeWidth"/> is above 0.</summary>
    public void DrawText(SKTextBlob text, Color color, float strokeWidth = 0)
    {
        m_textPaint.Color = Faded(color);
        m_textPaint.IsStroke = strokeWidth > 0;
        m_textPaint.StrokeWidth = strokeWidth;
        Canvas.DrawText(text, 0, 0, m_textPaint);
    }

    public SKColor Faded(Color color) => (color with { A = color.A * Alpha }).ToSkia();

    public void Dispose()
    {
        m_paint.Dispose();
        m_textPaint.Dispose();
        ForgetTints();
    }

    internal void DrawImage(SKImage image, SKRect target, float alpha)
    {
        SetTint(Color.White with { A = alpha }, SKBlendMode.SrcOver);
        Canvas.DrawImage(image, target, Sampling, m_paint);
    }

    private void SetTint(Color tint, SKBlendMode blend)
    {
        m_paint.Color = Faded(Color.White with { A = tint.A });
        m_paint.ColorFilter = TintFilter(tint);
        m_paint.BlendMode = blend;
    }

    private SKColorFilter? TintFilter(Color tint)
    {
        var opaque = (tint with { A = 1 }).ToSkia();
        if (opaque == SKColors.White)
        {
            return null;
        }

        if (!m_tints.TryGetValue((uint)opaque, out var filter))
        {
            if (m_tints.Count >= MostTints)
            {
                ForgetTints();
            }

            m_tints[(uint)opaque] = filter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
        }

        return filter;
    }

    private void ForgetTints()
    {
        foreach (var filter in m_tints.Values)
        {
            filter.Dispose();
        }

        m_tints.Clear();
    }
}
