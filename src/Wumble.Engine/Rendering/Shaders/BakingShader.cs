using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// A shader that filters each picture once, on the CPU, and from then on draws the result like any other picture.
/// Filtering on every frame would take tens of milliseconds where there is no graphics card.
/// </summary>
internal abstract class BakingShader(string name) : Shader(name)
{
    private const int MostBakedPictures = 128;

    /// <summary>A blur wider than this many pixels looks the same on a smaller copy of the picture.</summary>
    private const float WidestSigma = 4;

    internal override void Draw(Painter painter, Material material, Sprite sprite, Rect target, Color tint)
    {
        var baked = Baked(material, sprite);
        var margin = (baked.Size - sprite.Size) / 2;
        if (sprite.Border == default)
        {
            margin *= target.Size / sprite.Size;
        }

        painter.DrawSprite(baked, Rect.FromCorners(target.Min - margin, target.Max + margin), tint);
    }

    protected abstract Sprite Bake(Material material, Sprite sprite);

    /// <param name="sprite">The picture to filter.</param>
    /// <param name="filter">Works in design pixels. It is disposed of here.</param>
    /// <param name="margin">How far the effect reaches beyond the picture's edges.</param>
    /// <param name="sigma">How blurred the result is, which decides how few pixels it needs.</param>
    protected static Sprite Filter(Sprite sprite, SKImageFilter filter, float margin = 0, float sigma = 0)
    {
        float density = MathF.Min(sprite.Image.Width / sprite.Size.X, WidestSigma / MathF.Max(sigma, 0));
        var size = sprite.Size + new Vector2(2 * margin);
        var info = new SKImageInfo((int)MathF.Ceiling(size.X * density), (int)MathF.Ceiling(size.Y * density));

        using var surface = SKSurface.Create(info);
        using var paint = new SKPaint { ImageFilter = filter };
        surface.Canvas.Scale(info.Width / size.X, info.Height / size.Y);
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.DrawImage(sprite.Image, SKRect.Create(sprite.Size.X, sprite.Size.Y), Painter.Sampling, paint);
        filter.Dispose();

        var image = surface.Snapshot();
        var (left, top, right, bottom) = sprite.Border;
        return new Sprite(size, () => image)
        {
            Name = sprite.Name,
            Border = sprite.Border == default
                ? default
                : new Insets(left + margin, top + margin, right + margin, bottom + margin),
        };
    }

    /// <summary>Multiplies each pixel by a colour matrix of four rows of five.</summary>
    protected static SKImageFilter Recolor(ReadOnlySpan<float> matrix, SKImageFilter? input = null)
    {
        using var colors = SKColorFilter.CreateColorMatrix(matrix);
        return SKImageFilter.CreateColorFilter(colors, input);
    }

    private Sprite Baked(Material material, Sprite sprite)
    {
        if (!material.Baked.TryGetValue(sprite, out var baked))
        {
            if (material.Baked.Count >= MostBakedPictures)
            {
                material.Baked.Clear();
            }

            material.Baked[sprite] = baked = Bake(material, sprite);
        }

        return baked;
    }
}
