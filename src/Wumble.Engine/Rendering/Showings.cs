using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// How many graphics show a packed picture, and its decoding while they do: the decoding outlasts the last of them by
/// a frame, or by <see cref="KeptUnshown"/> seconds for a picture that comes back soon after it was packed again.
/// </summary>
/// <param name="guard">The sprite's lock, which every call holds.</param>
internal sealed class Showings(Lock guard)
{
    /// <summary>
    /// A picture shown again this soon after it was packed comes back, as an effect of every break does: from then on
    /// its pixels outlast the last graphic that showed it by as long, so that it is not decoded each time.
    /// </summary>
    internal const float KeptUnshown = 3;

    private int m_shown;

    // Whether the picture comes back, when it was packed again and when the last graphic stopped showing it, on the
    // frames' unscaled clock, and whether a look is posted for the next frame.
    private bool m_comesBack;
    private double m_packedAt = double.NegativeInfinity;
    private double m_unshownSince;
    private bool m_isPackingDue;
    private Action? m_packUnlessShown;

    /// <summary>The decoded pixels of a packed picture on show, and between showings of one that comes back.</summary>
    public Unpacking? Unpacked { get; private set; }

    /// <summary>A graphic begins to show the picture; the first one has a packed picture decoded.</summary>
    /// <param name="packed">The packed pixels, or null if the picture is not packed.</param>
    public void Show(SKImage? packed)
    {
        if (m_shown++ == 0 && packed is not null && Unpacked is null)
        {
            m_comesBack |= Run.Current.Clock.UnscaledTime - m_packedAt is >= 0 and < KeptUnshown;
            Unpacked = new Unpacking(packed);
        }
    }

    /// <summary>A graphic stops showing the picture. Once none does, a look is posted for the next frame.</summary>
    public void Hide()
    {
        if (--m_shown == 0 && Unpacked is not null)
        {
            m_unshownSince = Run.Current.Clock.UnscaledTime;
            if (!m_isPackingDue)
            {
                m_isPackingDue = true;
                Run.Current.Post(m_packUnlessShown ??= PackUnlessShown);
            }
        }
    }

    /// <summary>The picture has new pixels: the old decoding goes, and a packed picture on show is decoded anew.</summary>
    /// <param name="packed">The new packed pixels, or null if the picture is no longer packed.</param>
    public void Replace(SKImage? packed)
    {
        if (Unpacked is { } unpacked)
        {
            Run.Current.Post(unpacked.Release);
        }

        Unpacked = m_shown > 0 && packed is not null ? new Unpacking(packed) : null;
    }

    /// <summary>Looks once a frame, from the frame after the last graphic stopped showing the picture.</summary>
    private void PackUnlessShown()
    {
        lock (guard)
        {
            if (m_shown > 0 || Unpacked is null)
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
            Unpacked.Release();
            (Unpacked, m_packedAt) = (null, now);
        }
    }
}
