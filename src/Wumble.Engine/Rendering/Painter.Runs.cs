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

    /// <summary>Lengths of runs kept at once; more than the skeletons on one screen have.</summary>
    private const int MostMeshes = 32;

    private static readonly bool g_drawsMeshes = Mechanisms.IsOn(Mechanisms.Meshes);

    private readonly SKPaint m_runPaint = new();
    private readonly Dictionary<int, Mesh> m_meshes = [];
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
        if (sprite is not { Region: { } region, Border: var border } || border != default || !g_drawsMeshes)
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
        var mesh = MeshOf(m_quads);
        m_corners.AsSpan(0, mesh.Corners.Length).CopyTo(mesh.Corners);
        m_texels.AsSpan(0, mesh.Texels.Length).CopyTo(mesh.Texels);
        m_runTints.AsSpan(0, mesh.Tints.Length).CopyTo(mesh.Tints);
        m_order.AsSpan(0, mesh.Order.Length).CopyTo(mesh.Order);

        // The tints multiply the paint's picture.
        Target.DrawVertices(
            SKVertexMode.Triangles, mesh.Corners, mesh.Texels, mesh.Tints, SKBlendMode.Modulate, mesh.Order, m_runPaint);
        m_runPaint.Shader = null;
        (m_quads, m_runPage) = (0, null);
    }

    private Mesh MeshOf(int quads)
    {
        if (!m_meshes.TryGetValue(quads, out var mesh))
        {
            if (m_meshes.Count >= MostMeshes)
            {
                m_meshes.Clear();
            }

            m_meshes[quads] = mesh = new Mesh(quads);
        }

        return mesh;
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
    /// Arrays of exactly so many quads, which the library's meshes take whole; kept for the few lengths that runs have,
    /// so that drawing a run makes no arrays. The library's own wrapper of the mesh is some 80 bytes of garbage a run.
    /// </summary>
    private sealed class Mesh
    {
        public Mesh(int quads)
        {
            (Corners, Texels, Tints) = (new SKPoint[quads * 4], new SKPoint[quads * 4], new SKColor[quads * 4]);
            Order = new ushort[quads * 6];
        }

        public SKPoint[] Corners { get; }

        public SKPoint[] Texels { get; }

        public SKColor[] Tints { get; }

        public ushort[] Order { get; }
    }
}
