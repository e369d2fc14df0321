using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// Pictures from one page of an atlas, each placed by a matrix of its own, that share a tint and a blend: drawn as one
/// mesh, which the graphics driver takes in one call where it would take a call for each picture drawn on its own.
/// </summary>
internal sealed class SpriteBatch
{
    /// <summary>The corners of each picture, in the order in which its two triangles take them.</summary>
    private static readonly ushort[] g_quad = [0, 1, 2, 0, 2, 3];

    /// <summary>Arrays of each length in use, since a mesh takes its vertices as whole arrays.</summary>
    private readonly Dictionary<int, (SKPoint[] Positions, SKPoint[] Corners, ushort[] Indices)> m_arrays = [];

    private readonly List<SKPoint> m_positions = [], m_corners = [];

    public SKImage? Page { get; private set; }

    public SKColor Color { get; private set; }

    public SKColorFilter? Tint { get; private set; }

    public SKBlendMode Blend { get; private set; }

    public bool IsEmpty => m_positions.Count == 0;

    /// <summary>How many pictures wait.</summary>
    public int Count => m_positions.Count / 4;

    /// <summary>Whether a picture from <paramref name="page"/> so drawn can join the pictures waiting.</summary>
    public bool Takes(SKImage page, SKPaint paint) =>
        IsEmpty || (page == Page && paint.Color == Color && paint.ColorFilter == Tint && paint.BlendMode == Blend);

    /// <summary>Adds the picture at <paramref name="source"/> of the page, over <paramref name="target"/>.</summary>
    public void Add(SKImage page, SKPaint paint, SKRect source, SKRect target, in SKMatrix placement)
    {
        (Page, Color, Tint, Blend) = (page, paint.Color, paint.ColorFilter, paint.BlendMode);
        m_positions.Add(placement.MapPoint(target.Left, target.Top));
        m_positions.Add(placement.MapPoint(target.Right, target.Top));
        m_positions.Add(placement.MapPoint(target.Right, target.Bottom));
        m_positions.Add(placement.MapPoint(target.Left, target.Bottom));
        m_corners.Add(new SKPoint(source.Left, source.Top));
        m_corners.Add(new SKPoint(source.Right, source.Top));
        m_corners.Add(new SKPoint(source.Right, source.Bottom));
        m_corners.Add(new SKPoint(source.Left, source.Bottom));
    }

    /// <summary>Draws the pictures waiting, with <paramref name="paint"/> given the batch's tint and blend.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        (paint.Color, paint.ColorFilter, paint.BlendMode) = (Color, Tint, Blend);
        var (positions, corners, indices) = ArraysFor(m_positions.Count);
        m_positions.CopyTo(positions);
        m_corners.CopyTo(corners);
        using var shader = Page!.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Sampling);
        paint.Shader = shader;
        canvas.DrawVertices(SKVertexMode.Triangles, positions, corners, null, indices, paint);
        paint.Shader = null;
        Clear();
    }

    public void Clear()
    {
        m_positions.Clear();
        m_corners.Clear();
        (Page, Tint) = (null, null);
    }

    private (SKPoint[] Positions, SKPoint[] Corners, ushort[] Indices) ArraysFor(int vertices)
    {
        if (!m_arrays.TryGetValue(vertices, out var arrays))
        {
            var indices = new ushort[vertices / 4 * g_quad.Length];
            for (int i = 0; i < indices.Length; i++)
            {
                indices[i] = (ushort)((i / g_quad.Length * 4) + g_quad[i % g_quad.Length]);
            }

            m_arrays[vertices] = arrays = (new SKPoint[vertices], new SKPoint[vertices], indices);
        }

        return arrays;
    }
}
