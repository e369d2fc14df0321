/*
 * Reads the layout values of a node when it is constructed and turns them into anchors, size and
 * position in Apply. Each axis is either pinned, with a size of its own around one anchor, or
 * stretched, following the parent less the insets.
 */
namespace Wumble.Engine;

/// <summary>What a template says about an object's rectangle.</summary>
internal sealed class Placement(Markup node)
{
    /// <summary>
    /// NodePlan keeps these names from the components, so a value read below must be listed here
    /// too.
    /// </summary>
    public static readonly string[] ValueNames =
        ["anchor", "pivot", "pos", "size", "stretch", "inset", "scale", "rotation"];

    private readonly Vector2 m_anchor = Read(node, "anchor", new Vector2(0.5f));
    private readonly Vector2 m_pivot = Read(node, "pivot", new Vector2(0.5f));
    private readonly Vector2 m_position = Read(node, "pos", Vector2.Zero);
    /// <summary>
    /// Null means that no size was given, which differs from a size of zero.
    /// </summary>
    private readonly Vector2? m_size = Read<Vector2?>(node, "size", null);
    private readonly Axes m_stretch = Read(node, "stretch", Axes.None);
    private readonly Insets m_inset = Read(node, "inset", default(Insets));
    private readonly Vector2 m_scale = Read(node, "scale", Vector2.One);
    private readonly float m_rotation = Read(node, "rotation", 0f);

    /// <param name="transform">The rectangle to place.</param>
    /// <param name="naturalSize">Used when the template gives no size.</param>
    public void Apply(Transform transform, Vector2 naturalSize)
    {
        // Holds 1 for a stretched axis and 0 for a pinned one, so products with it or with its
        // complement select an axis without branches.
        var stretched = new Vector2((m_stretch & Axes.X) != 0 ? 1 : 0, (m_stretch & Axes.Y) != 0 ? 1 : 0);
        var pinned = Vector2.One - stretched;
        // Moves the pivot to where the insets put it. With 10 left, 30 right and a pivot of 0.5,
        // the shift is 10 - 40 * 0.5 = -10 and the width is the parent's less 40.
        var insetShift = new Vector2(m_inset.Left, m_inset.Bottom) - (m_inset.Total * m_pivot);

        transform.SetAnchors(m_anchor * pinned, (m_anchor * pinned) + stretched);
        transform.Pivot = m_pivot;
        transform.SizeDelta = ((m_size ?? naturalSize) * pinned) - (m_inset.Total * stretched);
        transform.AnchoredPosition = m_position + (insetShift * stretched);
        transform.LocalScale = new Vector3(m_scale, 1);
        transform.Rotation = m_rotation;
    }

    private static T Read<T>(Markup node, string name, T otherwise) =>
        node.Values.TryGetValue(name, out var value) ? value.Read<T>() : otherwise;
}
