using SkiaSharp;

namespace Wumble.Engine;

/// <summary>A picture. Its pixels are decoded when first needed, so a game without a window never pays for them.</summary>
/// <param name="size">The picture's natural size in design pixels.</param>
/// <param name="decode">Produces the pixels, at any resolution. The sprite owns what it returns.</param>
public sealed class Sprite(Vector2 size, Func<SKImage> decode) : Asset
{
    /// <summary>
    /// A picture of this many design pixels keeps only as many as the window can show. Smaller ones cost little, and
    /// stay sharper for the surplus when they are turned or enlarged.
    /// </summary>
    private const int LargeArea = 512 * 512;

    private readonly Lock m_lock = new();
    private volatile SKImage? m_image;
    private float m_density;

    public Vector2 Size => size;

    /// <summary>The edges that keep their size when the picture is stretched; all zero for a plain picture.</summary>
    public Insets Border { get; init; }

    /// <summary>The pixels. Do not keep them beyond the frame: they are replaced when the window is resized.</summary>
    public SKImage Image => m_image ?? Prepare(Preloader.Density);

    internal bool IsOpaque => Image.AlphaType == SKAlphaType.Opaque;

    /// <summary>Makes the pixels for a window that shows so many for each design pixel. Safe on any thread.</summary>
    internal SKImage Prepare(float density)
    {
        density = size.X * size.Y >= LargeArea ? MathF.Min(density, 1) : 1;
        lock (m_lock)
        {
            if (m_image is null || density != m_density)
            {
                var stale = m_image;
                (m_image, m_density) = (density < 1 ? Reduce(decode(), size * density) : decode(), density);
                if (stale is not null)
                {
                    Run.Current.Post(stale.Dispose);
                }
            }

            return m_image;
        }
    }

    private static SKImage Reduce(SKImage whole, Vector2 size)
    {
        var info = whole.Info.WithSize((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        if (info.Width >= whole.Width)
        {
            return whole;
        }

        using (whole)
        {
            using var reduced = new SKBitmap(info);
            using var pixels = reduced.PeekPixels();
            bool skipsPixels = 2 * info.Width < whole.Width;
            whole.ScalePixels(pixels, new(SKFilterMode.Linear, skipsPixels ? SKMipmapMode.Linear : SKMipmapMode.None));
            reduced.SetImmutable();
            return SKImage.FromBitmap(reduced);
        }
    }
}
