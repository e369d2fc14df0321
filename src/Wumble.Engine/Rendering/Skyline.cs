using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// Places rectangles on a sheet, each as low as it fits and then as far left, on the outline that those placed so far
/// leave. Shorter ones fill the room beside and above taller ones, which rows of the tallest would waste.
/// </summary>
internal sealed class Skyline(int width, int height)
{
    /// <summary>The outline from left to right: each stretch begins at X, is Width wide and is filled up to Y.</summary>
    private readonly List<(int X, int Y, int Width)> m_outline = [(0, 0, width)];

    /// <summary>How far to the right and down the rectangles placed reach.</summary>
    public SKSizeI Used { get; private set; }

    /// <returns>False when the rectangle fits nowhere on the sheet.</returns>
    public bool TryPlace(SKSizeI size, out SKPointI at)
    {
        at = default;
        int lowest = int.MaxValue;
        for (int i = 0; i < m_outline.Count && m_outline[i].X + size.Width <= width; i++)
        {
            int top = TopOver(i, m_outline[i].X + size.Width);
            if (top + size.Height <= height && top + size.Height < lowest)
            {
                (at, lowest) = (new SKPointI(m_outline[i].X, top), top + size.Height);
            }
        }

        if (lowest == int.MaxValue)
        {
            return false;
        }

        Raise(at.X, size.Width, lowest);
        Used = new SKSizeI(Math.Max(Used.Width, at.X + size.Width), Math.Max(Used.Height, lowest));
        return true;
    }

    /// <summary>The highest point of the outline from the start of stretch <paramref name="first"/> to the right.</summary>
    private int TopOver(int first, int right)
    {
        int top = 0;
        for (int i = first; i < m_outline.Count && m_outline[i].X < right; i++)
        {
            top = Math.Max(top, m_outline[i].Y);
        }

        return top;
    }

    private void Raise(int x, int span, int y)
    {
        int right = x + span;
        List<(int X, int Y, int Width)> outline = [];
        foreach (var stretch in m_outline)
        {
            int end = stretch.X + stretch.Width;
            if (stretch.X < x)
            {
                outline.Add((stretch.X, stretch.Y, Math.Min(end, x) - stretch.X));
            }

            if (stretch.X == x || (stretch.X < x && end > x))
            {
                outline.Add((x, y, span));
            }

            if (end > right)
            {
                int start = Math.Max(stretch.X, right);
                outline.Add((start, stretch.Y, end - start));
            }
        }

        m_outline.Clear();
        foreach (var stretch in outline)
        {
            if (m_outline.Count > 0 && m_outline[^1].Y == stretch.Y)
            {
                m_outline[^1] = (m_outline[^1].X, stretch.Y, m_outline[^1].Width + stretch.Width);
            }
            else
            {
                m_outline.Add(stretch);
            }
        }
    }
}
