namespace Wumble.Engine;

/// <summary>
/// What the pointer did since the last GUI pass, in the GUI's coordinates. Reports come in screen pixels, and each
/// answers whether the GUI takes it: a press on one of its windows, and all that follows until the release.
/// </summary>
internal sealed class GuiPointer
{
    private Vector2 m_pressedAt;
    private Vector2 m_dragged;
    private Vector2? m_releasedAt;

    /// <summary>The windows of the last pass.</summary>
    public List<Rect> Windows { get; } = [];

    public Vector2 Position { get; private set; } = new(float.MinValue);

    public float Wheel { get; private set; }

    public bool IsHeld { get; private set; }

    private bool IsOverWindow => Windows.Exists(window => window.Contains(Position));

    public bool Move(Vector2 screen)
    {
        var position = screen with { Y = Screen.Height - screen.Y };
        m_dragged += IsHeld ? position - Position : Vector2.Zero;
        Position = position;
        return IsHeld;
    }

    public bool Press(Vector2 screen)
    {
        Move(screen);
        m_pressedAt = Position;
        return IsHeld = IsOverWindow;
    }

    public bool Release(Vector2 screen)
    {
        bool wasHeld = Move(screen);
        m_releasedAt = wasHeld ? Position : null;
        IsHeld = false;
        return wasHeld;
    }

    public bool Turn(Vector2 screen, float notches)
    {
        Move(screen);
        Wheel += notches;
        return IsOverWindow;
    }

    /// <summary>Goes by where the pointer was let go: in a slow frame it may have moved on since.</summary>
    public bool Clicked(Rect area) => m_releasedAt is { } end && area.Contains(m_pressedAt) && area.Contains(end);

    public Vector2 DragFrom(Rect area) => area.Contains(m_pressedAt) ? m_dragged : Vector2.Zero;

    /// <summary>Keeps the press on the spot that was grabbed, when that spot moves with the pointer.</summary>
    public void CarryPress(Vector2 by) => m_pressedAt += by;

    public void EndPass() => (m_dragged, Wheel, m_releasedAt) = (Vector2.Zero, 0, null);
}
