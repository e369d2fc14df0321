using SkiaSharp;

namespace Wumble.Engine;

/// <summary>A picture. It is decoded when first drawn, so a game without a window never pays for pixels.</summary>
/// <param name="size">The picture's natural size in design pixels.</param>
/// <param name="decode">Produces the pixels, at any resolution.</param>
public sealed class Sprite(Vector2 size, Func<SKImage> decode) : Asset
{
    private readonly Lazy<SKImage> m_image = new(decode);

    public Vector2 Size => size;

    /// <summary>The edges that keep their size when the picture is stretched; all zero for a plain picture.</summary>
    public Insets Border { get; init; }

    /// <summary>Safe to read from any thread, so that pictures can be decoded ahead of their first use.</summary>
    public SKImage Image => m_image.Value;
}
