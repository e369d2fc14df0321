using SkiaSharp;

namespace Wumble.Engine;

/// <summary>The pixels of one page of an <see cref="Atlas"/>: first in memory, then, with a GPU, as its texture.</summary>
public sealed class AtlasPage(SKImage pixels) : IDisposable
{
    private readonly List<(Sprite Sprite, AtlasRegion Region, SKImage Own)> m_arrivals = [];
    private readonly List<(Sprite Sprite, AtlasRegion Region)> m_members = [];
    private SKShader? m_shader;
    private bool m_isFreed;

    /// <summary>Only the thread that draws reads or replaces it.</summary>
    public SKImage Image { get; private set; } = pixels;

    public bool IsOnGpu { get; private set; }

    /// <summary>The page for meshes whose corners name its pixels. Only the thread that draws uses it.</summary>
    internal SKShader Shader =>
        m_shader ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Sampling);

    /// <summary>
    /// Makes the page a texture, with its smaller copies, lets go of the pixels in memory, and has its sprites draw
    /// from it from now on. The texture lies outside the budget of the GPU's cache, which never drops it.
    /// </summary>
    public void MoveToGpu(GRContext gpu)
    {
        if (m_isFreed)
        {
            return;
        }

        var texture = Image.ToTextureImage(gpu, mipmapped: true, budgeted: false);
        if (texture is not null)
        {
            Image.Dispose();
            (Image, IsOnGpu) = (texture, true);
            m_shader?.Dispose();
            m_shader = null;
        }

        Settle();
    }

    /// <summary>Has the sprites that still draw from the page decode their own pixels again, and frees it.</summary>
    /// <remarks>Only the thread that draws calls it.</remarks>
    public void Dispose()
    {
        if (m_isFreed)
        {
            return;
        }

        m_isFreed = true;
        foreach (var (sprite, region) in m_members)
        {
            sprite.LeaveAtlas(region);
        }

        m_members.Clear();
        m_arrivals.Clear();
        m_shader?.Dispose();
        Image.Dispose();
    }

    internal void Add(Sprite sprite, AtlasRegion region, SKImage own) => m_arrivals.Add((sprite, region, own));

    /// <summary>Has the sprites draw from the page, and drop their own pixels, unless they have changed since.</summary>
    internal void Settle()
    {
        foreach (var (sprite, region, own) in m_arrivals)
        {
            if (sprite.MoveInto(region, own))
            {
                m_members.Add((sprite, region));
            }
        }

        m_arrivals.Clear();
    }
}
