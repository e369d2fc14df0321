namespace Wumble.Engine;

public sealed partial class Transform
{
    private static readonly Vector2 g_middle = new(0.5f);

    private Vector2 m_size;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = g_middle;

    /// <summary>The upper right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = g_middle;

    /// <summary>The point of its own rectangle that the object is placed by, and scales and turns around.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = g_middle;

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    public Vector2 Size
    {
        get => m_size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * m_size, m_size);

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (SizeDelta * (Vector2.One - Pivot));
        set => SetOffsets(OffsetMin, value);
    }

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + (parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot));
        }
    }

    public void SetAnchors(Vector2 min, Vector2 max) => (AnchorMin, AnchorMax) = (min, max);

    /// <summary>Covers the parent's rectangle, less the insets.</summary>
    public void Stretch(Insets insets = default)
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(insets.Left, insets.Bottom), -new Vector2(insets.Right, insets.Top));
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }

    private void Reshape(ref Vector2 slot, Vector2 value)
    {
        if (slot != value)
        {
            slot = value;
            Resize();
        }
    }

    private void Resize()
    {
        var size = AnchorSpan + SizeDelta;
        if (size == m_size)
        {
            return;
        }

        m_size = size;
        InvalidateLayout();
        foreach (var child in m_children)
        {
            child.Resize();
        }
    }
}
