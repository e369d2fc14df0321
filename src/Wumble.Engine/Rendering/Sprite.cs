using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// A picture. Its pixels are decoded when they are first needed, so a game without a window never pays for them, and
/// in a small window it keeps only as many as can be shown. A large one stays packed, and is decoded while graphics
/// show it (<see cref="Showings"/>); the others may draw from a page of an <see cref="Atlas"/>.
/// </summary>
public sealed class Sprite : Asset
{
    /// <summary>The few pictures of this many design pixels would take most of the memory.</summary>
    private const int LargeArea = 512 * 512;

    private static readonly bool g_packsLargePictures = Mechanisms.IsOn(Mechanisms.PackedPictures);

    private readonly Lock m_lock = new();
    private readonly Showings m_showings;
    private readonly Vector2 m_size;
    private readonly Func<SKImage> m_decode;
    private volatile SKImage? m_image;
    private volatile AtlasRegion? m_region;
    private float m_density;
    private bool m_isPacked;

    /// <param name="size">The picture's natural size in design pixels.</param>
    /// <param name="decode">Produces the pixels, at any resolution. The sprite owns what it returns.</param>
    public Sprite(Vector2 size, Func<SKImage> decode)
    {
        (m_size, m_decode) = (size, decode);
        m_showings = new Showings(m_lock);
    }

    public Vector2 Size => m_size;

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
    internal Unpacking? Unpacked => m_showings.Unpacked;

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
        bool isLarge = m_size.X * m_size.Y >= LargeArea;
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
                m_isPacked = forLater && isLarge && g_packsLargePictures;
                (m_image, m_density, m_region) = (m_isPacked ? Pixels.Pack(image) : image, density, null);
                if (stale is not null)
                {
                    Run.Current.Post(stale.Dispose);
                }

                m_showings.Replace(m_isPacked ? m_image : null);
            }

            return m_image;
        }
    }

    /// <summary>The pixels to draw on the canvas: those of a packed picture on show are decoded ahead of it.</summary>
    internal SKImage ImageFor(SKCanvas canvas) => m_showings.Unpacked?.Image(canvas.Context as GRContext) ?? Image;

    /// <summary>
    /// A graphic begins to show the sprite, on the thread that runs the scene. The first one has a packed picture
    /// decoded on a worker, which the frames before it is seen give the time to finish.
    /// </summary>
    internal void Show()
    {
        lock (m_lock)
        {
            m_showings.Show(m_isPacked ? m_image : null);
        }
    }

    /// <summary>
    /// Has a packed picture decoded ahead of a graphic that is about to show it, on the thread that runs the scene: it
    /// is held as a shown one until the hold is disposed of, and packed again once no graphic shows it either.
    /// </summary>
    public IDisposable Expect()
    {
        Show();
        return new PictureHold(this);
    }

    /// <summary>
    /// A graphic stops showing the sprite. Once none does, by the next frame, it is packed again; a picture that comes
    /// back, once none has shown it for <see cref="Showings.KeptUnshown"/> seconds.
    /// </summary>
    internal void Hide()
    {
        lock (m_lock)
        {
            m_showings.Hide();
        }
    }

    private SKImage Decode(float density) => density < 1 ? Pixels.Reduce(m_decode(), m_size * density) : m_decode();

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
