using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// Runs of sprites from one page of the atlas, each placed by a matrix of its own and tinted, which go to the canvas
/// as one mesh. A skeleton draws dozens of pictures a frame: one at a time, each tint is a program of its own for the
/// graphics driver, and each picture a step for the canvas.
/// </summary>
public sealed partial class Painter
{
    /// <summary>So many quads that their corners can still be counted in 16 bits.</summary>
    private const int MostQuads = ushort.MaxValue / 4;

    private readonly SKPaint m_runPaint = new();
    private SKPoint[] m_corners = [];
    private SKPoint[] m_texels = [];
    private SKColor[] m_runTints = [];
    private ushort[] m_order = [];
    private int m_quads;
    private AtlasPage? m_runPage;
    private SKBlendMode m_runBlend;

    /// <summary>
    /// Draws a sprite stretched over <paramref name="target"/> in the space that <paramref name="placement"/> maps into
    /// the graphic's, after the sprites added before it. It is drawn by <see cref="EndRun"/> at the latest, which the
    /// graphic calls before it draws anything else.
    /// </summary>
    internal void AddToRun(Sprite sprite, Matrix3x2 placement, Rect target, Color tint, SKBlendMode blend)
    {
        if (sprite is not { Region: { } region, Border: var border } || border != default)
        {
            EndRun();
            Target.Save();
            Target.Concat(ToSkia(placement));
            DrawSprite(sprite, target, tint, blend);
            Target.Restore();
            return;
        }

        if (region.Page != m_runPage || blend != m_runBlend || m_quads == MostQuads)
        {
            EndRun();
            (m_runPage, m_runBlend) = (region.Page, blend);
        }

        Reserve(m_quads + 1);
        int first = m_quads * 4;
        var (min, max) = (target.Min, target.Max);
        var rect = region.Rect;

        // In the order in which a picture's rectangle is drawn: from the top left, clockwise, in y pointing down.
        m_corners[first] = Corner(new Vector2(min.X, max.Y), placement);
        m_corners[first + 1] = Corner(max, placement);
        m_corners[first + 2] = Corner(new Vector2(max.X, min.Y), placement);
        m_corners[first + 3] = Corner(min, placement);
        m_texels[first] = new SKPoint(rect.Left, rect.Top);
        m_texels[first + 1] = new SKPoint(rect.Right, rect.Top);
        m_texels[first + 2] = new SKPoint(rect.Right, rect.Bottom);
        m_texels[first + 3] = new SKPoint(rect.Left, rect.Bottom);
        m_runTints.AsSpan(first, 4).Fill(Faded(tint));
        m_quads++;
    }

    /// <summary>Draws the sprites added since the last run ended.</summary>
    internal void EndRun()
    {
        if (m_quads == 0 || m_runPage is not { } page)
        {
            return;
        }

        Log?.NoteForeign();
        (m_runPaint.Shader, m_runPaint.BlendMode) = (page.Shader, m_runBlend);
        Native.DrawQuads(Target, m_corners, m_texels, m_runTints, m_order, m_quads, m_runPaint);
        m_runPaint.Shader = null;
        (m_quads, m_runPage) = (0, null);
    }

    private static SKPoint Corner(Vector2 point, Matrix3x2 placement)
    {
        var placed = Vector2.Transform(point, placement);
        return new SKPoint(placed.X, -placed.Y);
    }

    private void Reserve(int quads)
    {
        if (quads * 4 <= m_corners.Length)
        {
            return;
        }

        int room = Math.Min(MostQuads, Math.Max(16, quads * 2));
        Array.Resize(ref m_corners, room * 4);
        Array.Resize(ref m_texels, room * 4);
        Array.Resize(ref m_runTints, room * 4);
        m_order = new ushort[room * 6];
        for (int quad = 0; quad < room; quad++)
        {
            var (corner, at) = ((ushort)(quad * 4), quad * 6);
            (m_order[at], m_order[at + 1], m_order[at + 2]) = (corner, (ushort)(corner + 1), (ushort)(corner + 2));
            (m_order[at + 3], m_order[at + 4], m_order[at + 5]) = (corner, (ushort)(corner + 2), (ushort)(corner + 3));
        }
    }

    /// <summary>
    /// The drawing library's own functions for meshes, called with arrays of the painter's, which its wrappers would
    /// copy into new ones of the exact length on every call.
    /// </summary>
    private static class Native
    {
        private const string Library = "libSkiaSharp";
        private const int Triangles = 0;

        /// <summary>The first quads of the arrays, each of two triangles, the tints multiplying the paint's picture.</summary>
        public static void DrawQuads(
            SKCanvas canvas, SKPoint[] corners, SKPoint[] texels, SKColor[] tints, ushort[] order, int quads, SKPaint paint)
        {
            nint vertices = sk_vertices_make_copy(Triangles, quads * 4, corners, texels, tints, quads * 6, order);
            try
            {
                sk_canvas_draw_vertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
                GC.KeepAlive(canvas);
                GC.KeepAlive(paint);
            }
            finally
            {
                sk_vertices_unref(vertices);
            }
        }

        [DllImport(Library)]
        private static extern nint sk_vertices_make_copy(
            int mode, int count, SKPoint[] positions, SKPoint[] texels, SKColor[] colors, int indices, ushort[] order);

        [DllImport(Library)]
        private static extern void sk_canvas_draw_vertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

        [DllImport(Library)]
        private static extern void sk_vertices_unref(nint vertices);
    }
}
