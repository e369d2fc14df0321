namespace Wumble.Engine;

/// <summary>Moves its content inside the content's parent, by drag, by momentum and by the wheel.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    /// <summary>How far a notch of the wheel moves a list: about three lines of text, as on a desktop.</summary>
    public const float WheelStep = 140;

    private const float Friction = 4;
    private const float RestingSpeed = 20;

    private Vector2 m_velocity;
    private Vector2 m_draggedThisFrame;
    private bool m_isDragging;

    /// <summary>Raised with the new <see cref="NormalizedPosition"/>.</summary>
    public Signal<Vector2> OnValueChanged { get; } = new();

    public Transform? Content { get; set; }

    public Axes Scroll { get; set; } = Axes.Y;

    /// <summary>From (0, 0), with the content's lower left corner in view, to (1, 1).</summary>
    public Vector2 NormalizedPosition
    {
        get => Vector2.Clamp(Offset / Vector2.Max(Range, Vector2.One), Vector2.Zero, Vector2.One);
        set
        {
            Layout.Refresh();
            m_velocity = Vector2.Zero;
            MoveBy(Offset - (value * Range));
        }
    }

    private Rect View => Content?.Parent?.Rect ?? default;

    /// <summary>How much of the content is out of view.</summary>
    private Vector2 Range => Content is null ? default : Content.Size - View.Size;

    private Vector2 Offset =>
        Content is null ? default : View.Min - Content.LocalPosition.AsVector2() - Content.Rect.Min;

    public void ScrollToStart() => NormalizedPosition = Vector2.UnitY;

    public void OnPointerDown(PointerEvent pointer) => m_velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEvent pointer) => (m_isDragging, m_velocity) = (true, Vector2.Zero);

    public void OnDrag(PointerEvent pointer)
    {
        var step = Canvas.ScreenToLocal(pointer.Position, Transform)
            - Canvas.ScreenToLocal(pointer.Position - pointer.Delta, Transform);
        m_draggedThisFrame += step;
        MoveBy(step);
    }

    public void OnEndDrag(PointerEvent pointer) => m_isDragging = false;

    public void OnWheel(float notches)
    {
        m_velocity = Vector2.Zero;
        MoveBy((Scroll == Axes.X ? Vector2.UnitX : -Vector2.UnitY) * notches * WheelStep);
    }

    protected override void OnFrame()
    {
        float seconds = Clock.UnscaledDeltaTime;
        if (!m_isDragging)
        {
            m_velocity = m_velocity.Length() > RestingSpeed ? m_velocity * MathF.Exp(-Friction * seconds) : default;
            MoveBy(m_velocity * seconds);
        }
        else if (seconds > 0)
        {
            m_velocity = Vector2.Lerp(m_velocity, m_draggedThisFrame / seconds, 0.5f);
        }

        m_draggedThisFrame = Vector2.Zero;
    }

    protected override void OnDisable() => (m_isDragging, m_velocity) = (false, Vector2.Zero);

    /// <summary>Content smaller than the view rests at its top left.</summary>
    private void MoveBy(Vector2 step)
    {
        var (offset, range) = (Offset, Range);
        var wanted = offset - step;
        var allowed = new Vector2(
            (Scroll & Axes.X) != 0 ? MathF.Max(0, MathF.Min(wanted.X, range.X)) : offset.X,
            (Scroll & Axes.Y) != 0 ? MathF.Min(range.Y, MathF.Max(wanted.Y, 0)) : offset.Y);
        if (Content is not null && Vector2.Distance(allowed, offset) > 0.01f)
        {
            Content.AnchoredPosition += offset - allowed;
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }
}
