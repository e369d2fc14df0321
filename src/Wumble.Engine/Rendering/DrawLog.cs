using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// Everything that the painter was asked to draw in a frame, in order, beside the frame before: a part of the scene
/// whose stretch of the log is the same as last time draws the same pixels. Pictures, texts and shapes are taken by
/// reference, which is safe because none of them changes once made, and the log keeps them from being collected.
/// </summary>
internal sealed class DrawLog
{
    /// <summary>Antialiased edges, and the stroke around a text, reach a little beyond what is drawn.</summary>
    private const float EdgePixels = 2;

    private List<object?> m_things = [], m_lastThings = [];
    private List<int> m_numbers = [], m_lastNumbers = [];
    private int m_draws;
    private int m_foreign;

    /// <summary>Counts the frames, so that a stretch noted in one is compared only in the next.</summary>
    public long Frame { get; private set; }

    /// <summary>What has been drawn since it was last emptied, on the device, in pixels.</summary>
    public SKRect Area { get; set; } = SKRect.Empty;

    public Mark Now => new(m_things.Count, m_numbers.Count, m_draws, m_foreign);

    /// <summary>Keeps this frame's log as the one before, and starts an empty one.</summary>
    public void NextFrame()
    {
        (m_things, m_lastThings) = (m_lastThings, m_things);
        (m_numbers, m_lastNumbers) = (m_lastNumbers, m_numbers);
        m_things.Clear();
        m_numbers.Clear();
        (m_draws, m_foreign, Area) = (0, 0, SKRect.Empty);
        Frame++;
    }

    /// <summary>Something was drawn that the log cannot follow, as when a graphic uses the canvas itself.</summary>
    public void NoteForeign() => m_foreign++;

    /// <summary>One drawing, on a canvas with <paramref name="matrix"/>, of <paramref name="area"/> or within it.</summary>
    public void NoteDraw(int kind, object? thing, object? detail, in SKMatrix matrix, SKRect area, int look)
    {
        m_draws++;
        Note(kind, thing, detail, in matrix, area, look);
        var reach = matrix.MapRect(area);
        reach.Inflate(EdgePixels, EdgePixels);
        Area = Area.IsEmpty ? reach : SKRect.Union(Area, reach);
    }

    /// <summary>Something that changes how later drawings come out, such as a clip.</summary>
    public void Note(int kind, object? thing, object? detail, in SKMatrix matrix, SKRect area, int look)
    {
        m_things.Add(thing);
        m_things.Add(detail);
        var numbers = m_numbers;
        numbers.Add(kind);
        numbers.Add(look);
        Add(numbers, matrix.ScaleX);
        Add(numbers, matrix.SkewX);
        Add(numbers, matrix.TransX);
        Add(numbers, matrix.SkewY);
        Add(numbers, matrix.ScaleY);
        Add(numbers, matrix.TransY);
        Add(numbers, area.Left);
        Add(numbers, area.Top);
        Add(numbers, area.Right);
        Add(numbers, area.Bottom);
    }

    /// <summary>Forgets what was noted since <paramref name="mark"/>, which is then noted again.</summary>
    public void Rewind(Mark mark)
    {
        m_things.RemoveRange(mark.Things, m_things.Count - mark.Things);
        m_numbers.RemoveRange(mark.Numbers, m_numbers.Count - mark.Numbers);
        (m_draws, m_foreign) = (mark.Draws, mark.Foreign);
    }

    /// <summary>Whether what was noted since <paramref name="start"/> repeats the stretch of the frame before.</summary>
    public bool Repeats(Mark start, Mark lastStart, Mark lastEnd)
    {
        var now = Now;
        if (now.Foreign != start.Foreign || lastEnd.Foreign != lastStart.Foreign
            || now.Things - start.Things != lastEnd.Things - lastStart.Things
            || now.Numbers - start.Numbers != lastEnd.Numbers - lastStart.Numbers
            || lastEnd.Things > m_lastThings.Count || lastEnd.Numbers > m_lastNumbers.Count)
        {
            return false;
        }

        var numbers = CollectionsMarshal.AsSpan(m_numbers)[start.Numbers..now.Numbers];
        if (!numbers.SequenceEqual(CollectionsMarshal.AsSpan(m_lastNumbers)[lastStart.Numbers..lastEnd.Numbers]))
        {
            return false;
        }

        var things = CollectionsMarshal.AsSpan(m_things)[start.Things..now.Things];
        var lastThings = CollectionsMarshal.AsSpan(m_lastThings)[lastStart.Things..];
        for (int i = 0; i < things.Length; i++)
        {
            if (!ReferenceEquals(things[i], lastThings[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Lets go of what both frames' logs hold.</summary>
    public void Clear()
    {
        NextFrame();
        NextFrame();
    }

    private static void Add(List<int> numbers, float value) => numbers.Add(BitConverter.SingleToInt32Bits(value));

    /// <summary>A place in the log, and how many drawings and foreign ones came before it.</summary>
    public readonly record struct Mark(int Things, int Numbers, int Draws, int Foreign);
}
