using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Where a sprite's pixels lie in a page of an <see cref="Atlas"/>.</summary>
/// <param name="IsOpaque">Whether the sprite's own pixels hide everything, which the page as a whole does not.</param>
internal sealed record AtlasRegion(AtlasPage Page, SKRectI Rect, bool IsOpaque)
{
    private (SKRectI Middle, SKLattice Lattice) m_slices;

    /// <summary>The nine slices around a middle given within the sprite, kept so that drawing makes no garbage.</summary>
    public SKLattice Lattice(SKRectI middle)
    {
        if (m_slices.Lattice.XDivs is null || m_slices.Middle != middle)
        {
            var (x, y) = (Rect.Left, Rect.Top);
            var lattice = new SKLattice
            {
                XDivs = [x + middle.Left, x + middle.Right],
                YDivs = [y + middle.Top, y + middle.Bottom],
                Bounds = Rect,
            };
            m_slices = (middle, lattice);
        }

        return m_slices.Lattice;
    }
}
