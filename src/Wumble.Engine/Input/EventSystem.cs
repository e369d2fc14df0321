namespace Wumble.Engine;

/// <summary>Turns the pointer's reports into calls on the objects it touches. Without one, no input arrives.</summary>
public sealed class EventSystem : Component
{
    private const float DragThreshold = 16;

    private PointerEvent m_pointer;
    private SceneObject? m_pressed;
    private Rect m_pressedBounds;
    private bool m_isOverPressed;
    private SceneObject? m_dragTarget;
    private bool m_isDragging;

    internal void Press(Vector2 position)
    {
        EndPress();
        EndDrag();
        m_pointer = new PointerEvent(position, Vector2.Zero, position);
        m_pressed = HitTest.At(position);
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
