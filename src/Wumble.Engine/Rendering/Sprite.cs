using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// A picture. Its pixels are decoded when they are first needed, so a game without a window never pays for them, and
/// in a small window it keeps only as many as can be shown.
/// </summary>
/// <param name="size">The picture's natural size in design pixels.</param>
/// <param name="decode">Produces the pixels, at any resolution. The sprite owns what it returns.</param>
public sealed class Sprite(Vector2 size, Func<SKImage> decode) : Asset
{
    /// <summary>The few pictures of this many design pixels would take most of the memory.</summary>
    private const int LargeArea = 512 * 512;

    /// <summary>
    /// A picture shown again this soon after it was packed comes back, as an effect of every break does: from then on
    /// its pixels outlast the last graphic that showed it by as long, so that it is not decoded each time.
    /// </summary>
    internal const float KeptUnshown = 3;

    private readonly Lock m_lock = new();
    private volatile SKImage? m_image;
    private volatile AtlasRegion? m_region;
    private float m_density;
    private bool m_isPacked;

    /// <summary>How many running graphics show the sprite.</summary>
    private int m_shown;

    /// <summary>The decoded pixels of a packed picture on show, and between showings of one that comes back.</summary>
    private volatile Unpacking? m_unpacking;

    // Whether the picture comes back, when it was packed again and when the last graphic stopped showing it, on the
    // frames' unscaled clock, and whether a look is posted for the next frame.
    private bool m_comesBack;
    private double m_packedAt = double.NegativeInfinity;
    private double m_unshownSince;
    private bool m_isPackingDue;
    private Action? m_packUnlessShown;

    public Vector2 Size => size;

    /// <summary>The edges that keep their size when the picture is stretched; all zero for a plain picture.</summary>
    public Insets Border { get; init; }

    /// <summary>The pixels. Do not keep them beyond the frame: they are replaced when the window is resized.</summary>
    /// <remarks>A sprite in an <see cref="Atlas"/> decodes pixels of its own again only when they are asked for.</remarks>
    public SKImage Image => m_image ?? Prepare(Preloader.Density, forLater: false);

    /// <summary>Where the pixels lie in a page of an atlas, for drawing; null when the sprite has its own.</summary>
    internal AtlasRegion? Region => m_region;

    /// <summary>Whether the pixels are packed, and decoded where they are drawn unless a graphic shows them.</summary>
    internal bool IsPacked => m_isPacked;

    /// <summary>The pixels of a packed picture that a graphic shows, decoded or on their way; null otherwise.</summary>
    internal Unpacking? Unpacked => m_unpacking;

    internal bool IsOpaque => m_region?.IsOpaque ?? Image.AlphaType == SKAlphaType.Opaque;

    /// <summary>The share of the height, from the lower edge up, through which nothing shows; 0 until decoded.</summary>
    internal float OpaqueFromBelow { get; private set; }

    /// <summary>Pixels that an atlas may take over: decoded, and not packed as a large picture is.</summary>
    internal SKImage? Packable
    {
        get
        {
            lock (m_lock)
            {
                return m_isPacked || m_region is not null ? null : m_image;
            }
        }
    }

    /// <summary>Makes the pixels, on any thread.</summary>
    /// <param name="density">How many pixels the window shows for each design pixel.</param>
    /// <param name="forLater">True when nobody is waiting, so that there is time to pack a large picture.</param>
    internal SKImage Prepare(float density, bool forLater)
    {
        // A small sliced picture may stretch a single pixel, which must not be blended with its borders.
        bool isLarge = size.X * size.Y >= LargeArea;
        density = Border == default || isLarge ? MathF.Min(density, 1) : 1;
        lock (m_lock)
        {
            if (m_region is not null && density == m_density)
            {
                // For later, nobody needs the pixels but to draw, which the page does.
                return forLater ? m_image ?? m_region.Page.Image : m_image ??= Decode(density);
            }

            if (m_image is null || density != m_density)
            {
                var image = Decode(density);
                OpaqueFromBelow = Pixels.OpaqueShareFromBelow(image);
                var stale = m_image;
                m_isPacked = forLater && isLarge;
                (m_image, m_density, m_region) = (m_isPacked ? Pixels.Pack(image) : image, density, null);
                if (stale is not null)
                {
                    Run.Current.Post(stale.Dispose);
                }

                if (m_unpacking is { } unpacked)
                {
                    Run.Current.Post(unpacked.Release);
                }

                m_unpacking = m_shown > 0 && m_isPacked ? new Unpacking(m_image) : null;
            }

            return m_image;
        }
    }

    /// <summary>The pixels to draw on the canvas: those of a packed picture on show are decoded ahead of it.</summary>
    internal SKImage ImageFor(SKCanvas canvas) => m_unpacking?.Image(canvas.Context as GRContext) ?? Image;

    /// <summary>
    /// A graphic begins to show the sprite, on the thread that runs the scene. The first one has a packed picture
    /// decoded on a worker, which the frames before it is seen give the time to finish.
    /// </summary>
    internal void Show()
    {
        lock (m_lock)
        {
            if (m_shown++ == 0 && m_isPacked && m_image is { } packed && m_unpacking is null)
            {
                m_comesBack |= Run.Current.Clock.UnscaledTime - m_packedAt is >= 0 and < KeptUnshown;
                m_unpacking = new Unpacking(packed);
            }
        }
    }

    /// <summary>
    /// Has a packed picture decoded ahead of a graphic that is about to show it, on the thread that runs the scene: it
    /// is held as a shown one until the hold is disposed of, and packed again once no graphic shows it either.
    /// </summary>
    public IDisposable Expect()
    {
        Show();
        return new Expectation(this);
    }

    /// <summary>
    /// A graphic stops showing the sprite. Once none does, by the next frame, it is packed again; a picture that comes
    /// back, once none has shown it for <see cref="KeptUnshown"/> seconds.
    /// </summary>
    internal void Hide()
    {
        lock (m_lock)
        {
            if (--m_shown == 0 && m_unpacking is not null)
            {
                m_unshownSince = Run.Current.Clock.UnscaledTime;
                if (!m_isPackingDue)
                {
                    m_isPackingDue = true;
                    Run.Current.Post(m_packUnlessShown ??= PackUnlessShown);
                }
            }
        }
    }

    /// <summary>Looks once a frame, from the frame after the last graphic stopped showing the sprite.</summary>
    private void PackUnlessShown()
    {
        lock (m_lock)
        {
            if (m_shown > 0 || m_unpacking is null)
            {
                m_isPackingDue = false;
                return;
            }

            double now = Run.Current.Clock.UnscaledTime;
            if (m_comesBack && now - m_unshownSince < KeptUnshown)
            {
                Run.Current.Post(m_packUnlessShown!);
                return;
            }

            m_isPackingDue = false;
            m_unpacking.Release();
            (m_unpacking, m_packedAt) = (null, now);
        }
    }

    private sealed class Expectation(Sprite sprite) : IDisposable
    {
        private bool m_isOver;

        public void Dispose()
        {
            if (!m_isOver)
            {
                m_isOver = true;
                sprite.Hide();
            }
        }
    }

    private SKImage Decode(float density) => density < 1 ? Pixels.Reduce(decode(), size * density) : decode();

    /// <summary>Draws from now on from a page, and lets go of its own pixels, if they are still those packed.</summary>
    /// <returns>Whether it draws from the page.</returns>
    internal bool MoveInto(AtlasRegion region, SKImage packed)
    {
        lock (m_lock)
        {
            if (m_image == packed && m_region is null)
            {
                (m_region, m_image) = (region, null);
                Run.Current.Post(packed.Dispose);
                return true;
            }

            return false;
        }
    }

    /// <summary>Stops drawing from a page that is freed, if it still does; its own pixels are decoded when asked for.</summary>
    internal void LeaveAtlas(AtlasRegion region)
    {
        lock (m_lock)
        {
            if (m_region == region)
            {
                m_region = null;
            }
        }
    }
}
