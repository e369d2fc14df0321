namespace Wumble.Engine;

/// <summary>
/// Turns the pointer's reports into calls on the objects it touches. Without one, no input arrives. Something that has
/// just appeared or vanished takes no presses for a moment, so that the second click of a double click on what opened
/// or closed it neither reaches it nor falls through to what lay beneath.
/// </summary>
public sealed class EventSystem : Component
{
    /// <summary>Longer than most double clicks take, and shorter than a player takes to aim at something new.</summary>
    public const float SettlingSeconds = 0.3f;

    private const float DragThreshold = 16;

    private readonly List<(Transform Shown, double Until)> m_appeared = [];
    private readonly List<(Rect Area, double Until)> m_vanished = [];
    private double m_time;

    private PointerEvent m_pointer;
    private SceneObject? m_pressed;
    private Rect m_pressedBounds;
    private bool m_isOverPressed;
    private SceneObject? m_dragTarget;
    private bool m_isDragging;

    /// <summary>
    /// Presses on the object are swallowed for <paramref name="seconds"/> from now. Something that appears without
    /// being built, as a sheet that a screen shows, also has the frames to itself while it arrives.
    /// </summary>
    public static void Appeared(SceneObject shown, float seconds = SettlingSeconds)
    {
        ArrivingScreens.Note();
        if (Run.Find<EventSystem>() is { } events)
        {
            events.m_appeared.Add((shown.Transform, events.m_time + seconds));
        }
    }

    /// <summary>
    /// Called just before the object is hidden, or just after: presses where it stopped the pointer are swallowed for a
    /// moment, instead of reaching what it covered.
    /// </summary>
    public static void Vanishing(SceneObject hidden)
    {
        if (Run.Find<EventSystem>() is { } events)
        {
            double until = events.m_time + SettlingSeconds;
            events.m_vanished.AddRange(HitTest.StoppingAreas(hidden.Transform).Select(area => (area, until)));
        }
    }

    /// <summary>Whether a press at the point would be swallowed now.</summary>
    public static bool IsSettling(Vector2 point) => Run.Find<EventSystem>()?.Swallows(point, HitTest.At(point)) == true;

    internal void Press(Vector2 position)
    {
        EndPress();
        EndDrag();
        m_pointer = new PointerEvent(position, Vector2.Zero, position);
        var hit = HitTest.At(position);
        m_pressed = Swallows(position, hit) ? null : hit;
        if (InputField.Focused is { } field && field.Object != m_pressed)
        {
            Run.Guard(field.Unfocus);
        }

        if (m_pressed is not null)
        {
            m_pressedBounds = Canvas.ScreenBounds(m_pressed.Transform);
            m_isOverPressed = true;
            m_dragTarget = NearestWith<IDragHandler>(m_pressed);
            Send<IPointerHandler>(m_pressed, handler => handler.OnPointerDown(m_pointer));
        }
    }

    internal void Move(Vector2 position)
    {
        m_pointer = m_pointer with { Position = position, Delta = position - m_pointer.Position };
        if (m_dragTarget is not null && !m_isDragging && (position - m_pointer.PressPosition).Length() > DragThreshold)
        {
            BeginDrag();
        }

        if (m_isDragging)
        {
            Send<IDragHandler>(m_dragTarget, handler => handler.OnDrag(m_pointer));
        }

        if (m_pressed is not null)
        {
            // A button that shrinks under the finger must not slip out from under it.
            SetOverPressed(HitTest.At(position, m_pressedBounds.Contains(position) ? m_pressed : null) == m_pressed);
        }
    }

    internal void Release(Vector2 position)
    {
        Move(position);
        var clicked = m_isOverPressed && !m_isDragging ? m_pressed : null;
        EndPress();
        Send<IPointerHandler>(clicked, handler => handler.OnPointerClick(m_pointer));
        EndDrag();
    }

    internal void Wheel(Vector2 position, float notches) =>
        Send<IWheelHandler>(NearestWith<IWheelHandler>(HitTest.At(position)), handler => handler.OnWheel(notches));

    protected override void OnCreate() => Run.Current.Provide(this);

    /// <remarks>Without a lambda that would hold this, so that an idle frame allocates nothing.</remarks>
    protected override void OnFrame()
    {
        m_time += Clock.UnscaledDeltaTime;
        for (int i = m_appeared.Count - 1; i >= 0; i--)
        {
            if (m_appeared[i].Until <= m_time || m_appeared[i].Shown.Object.IsDestroyed)
            {
                m_appeared.RemoveAt(i);
            }
        }

        for (int i = m_vanished.Count - 1; i >= 0; i--)
        {
            if (m_vanished[i].Until <= m_time)
            {
                m_vanished.RemoveAt(i);
            }
        }
    }

    private bool Swallows(Vector2 point, SceneObject? hit) =>
        m_vanished.Exists(entry => entry.Until > m_time && entry.Area.Contains(point))
        || (hit is not null && m_appeared.Exists(entry => entry.Until > m_time && hit.Transform.IsWithin(entry.Shown)));

    private static SceneObject? NearestWith<T>(SceneObject? node)
        where T : class, IPointerHandler =>
        node is null || node.Get<T>() is { TakesPointer: true } and Component { IsRunning: true }
            ? node
            : NearestWith<T>(node.Transform.Parent?.Object);

    private static void Send<T>(SceneObject? target, Action<T> call)
    {
        foreach (var component in target is null ? [] : target.Components)
        {
            if (component is T handler && component.IsRunning)
            {
                Run.Guard(handler, call);
            }
        }
    }

    private void BeginDrag()
    {
        m_isDragging = true;
        m_pointer = m_pointer with { Delta = m_pointer.Position - m_pointer.PressPosition };
        if (m_pressed != m_dragTarget)
        {
            SetOverPressed(false);
            EndPress();
        }

        Send<IDragHandler>(m_dragTarget, handler => handler.OnBeginDrag(m_pointer));
    }

    private void EndDrag()
    {
        Send<IDragHandler>(m_isDragging ? m_dragTarget : null, handler => handler.OnEndDrag(m_pointer));
        (m_dragTarget, m_isDragging) = (null, false);
    }

    private void EndPress()
    {
        (var pressed, m_pressed) = (m_pressed, null);
        Send<IPointerHandler>(pressed, handler => handler.OnPointerUp(m_pointer));
    }

    private void SetOverPressed(bool over)
    {
        bool left = m_isOverPressed && !over;
        m_isOverPressed = over;
        Send<IPointerHandler>(left ? m_pressed : null, handler => handler.OnPointerExit(m_pointer));
    }
}
