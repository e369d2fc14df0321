using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// What a graphic draws with. Its canvas has the graphic's pivot as its origin and, being Skia's, y pointing
/// downwards; the methods here take the scene's own coordinates, with y upwards.
/// </summary>
public sealed partial class Painter : IDisposable
{
    private const int MostTints = 256;

    private readonly SKPaint m_paint = new();
    private readonly SKPaint m_textPaint = new() { IsAntialias = true };
    private readonly Dictionary<uint, SKColorFilter> m_tints = [];

    public static SKSamplingOptions Sampling { get; } = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>The canvas, for the engine's own drawing, which the log follows.</summary>
    internal SKCanvas Target { get; set; } = null!;

    /// <summary>
    /// The canvas, for a graphic that draws on it itself. That is out of sight of the renderer's log, so the part of
    /// the scene that holds the graphic is drawn anew in every frame.
    /// </summary>
    public SKCanvas TakeCanvas()
    {
        Log?.NoteForeign();
        return Target;
    }

    /// <summary>Where what is drawn is noted, when the renderer keeps still parts of the scene as pictures.</summary>
    internal DrawLog? Log { get; set; }

    /// <summary>
    /// Pixels to draw in place of a packed picture that no graphic shows, which drawing it would decode on this thread;
    /// null to draw the picture itself.
    /// </summary>
    internal Func<Sprite, SKImage?>? StandIn { get; set; }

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
        var area = ToSkia(rect);
        Note(DrawKind.Rect, null, null, area, m_paint);
        Target.DrawRect(area, m_paint);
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
        var area = ToSkia(target);
        if (paint == m_paint)
        {
            Note(DrawKind.Sprite, sprite, sprite.Region?.Page.Image, area, paint);
        }
        else
        {
            Log?.NoteForeign();
        }

        if (sprite.Border != default)
        {
            NineSlice.Draw(Target, sprite, sprite.Region?.Page.Image ?? PixelsOf(sprite), area, paint);
        }
        else if (sprite.Region is { } region)
        {
            Target.DrawImage(region.Page.Image, region.Rect, area, Sampling, paint);
        }
        else
        {
            Target.DrawImage(PixelsOf(sprite), area, Sampling, paint);
        }
    }

    /// <summary>Fills a shape, in Skia's coordinates, with a picture's shader, smoothing its edges.</summary>
    public void FillPath(SKPath shape, SKShader picture, Color tint)
    {
        SetTint(tint, SKBlendMode.SrcOver);
        (m_paint.Shader, m_paint.IsAntialias) = (picture, true);
        Note(DrawKind.Path, shape, picture, shape.Bounds, m_paint);
        Target.DrawPath(shape, m_paint);
        (m_paint.Shader, m_paint.IsAntialias) = (null, false);
    }

    public void DrawText(SKTextBlob text, Color color)
    {
        m_textPaint.Color = Faded(color);
        if (Log is { } log)
        {
            var matrix = Target.TotalMatrix;
            log.NoteDraw((int)DrawKind.Text, text, null, in matrix, text.Bounds, (int)(uint)m_textPaint.Color);
        }

        Target.DrawText(text, 0, 0, m_textPaint);
    }

    /// <summary>The pixels of a sprite that has no page of an atlas, as they are drawn on this canvas.</summary>
    internal SKImage PixelsOf(Sprite sprite) =>
        (sprite is { IsPacked: true, Unpacked: null } ? StandIn?.Invoke(sprite) : null) ?? sprite.ImageFor(Target);

    public SKColor Faded(Color color) => (color with { A = color.A * Alpha }).ToSkia();

    public void Dispose()
    {
        m_paint.Dispose();
        m_textPaint.Dispose();
        m_runPaint.Dispose();
        ForgetTints();
    }

    internal void DrawImage(SKImage image, SKRect target, float alpha)
    {
        SetTint(Color.White with { A = alpha }, SKBlendMode.SrcOver);
        Note(DrawKind.Image, image, null, target, m_paint);
        Target.DrawImage(image, target, Sampling, m_paint);
    }

    /// <summary>
    /// Notes a drawing with the painter's own paint. Blending other than over what lies beneath comes out otherwise
    /// when a part is drawn on its own first, so the log cannot stand for it.
    /// </summary>
    private void Note(DrawKind kind, object? thing, object? detail, SKRect area, SKPaint paint)
    {
        if (Log is not { } log)
        {
            return;
        }

        if (paint.BlendMode != SKBlendMode.SrcOver)
        {
            log.NoteForeign();
            return;
        }

        var matrix = Target.TotalMatrix;
        log.NoteDraw((int)kind, thing, paint.ColorFilter, in matrix, area, (int)(uint)paint.Color);
        if (detail is not null)
        {
            log.Note((int)kind, detail, null, in matrix, SKRect.Empty, 0);
        }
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

/// <summary>What the painter draws, as its log tells them apart.</summary>
internal enum DrawKind
{
    Rect = 1,
    Sprite,
    Path,
    Text,
    Image,
    Clip,
    EndOfClip,
}
