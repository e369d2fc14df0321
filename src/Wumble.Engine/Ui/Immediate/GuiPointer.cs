namespace Wumble.Engine;

/// <summary>
/// What the pointer did since the last GUI pass, in the GUI's coordinates. Reports come in screen pixels, and each
/// answers whether the GUI takes it: a press on one of its windows, and all that follows until the release.
/// </summary>
internal sealed class GuiPointer
{
    /// <summary>Where each click of this pass went down and was let go: several may fall in a frame.</summary>
    private readonly List<(Vector2 Down, Vector2 Up)> m_clicks = [];

    private Vector2 m_pressedAt;
    private Vector2 m_dragged;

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
        if (wasHeld)
        {
            m_clicks.Add((m_pressedAt, Position));
        }

        IsHeld = false;
        return wasHeld;
    }

    public bool Turn(Vector2 screen, float notches)
    {
        Move(screen);
        Wheel += notches;
        return IsOverWindow;
    }

    /// <summary>How many clicks of this pass began and ended in the area.</summary>
    /// <remarks>Goes by where the pointer was let go: in a slow frame it may have moved on since.</remarks>
    public int Clicks(Rect area)
    {
        int count = 0;
        foreach (var (down, up) in m_clicks)
        {
            count += area.Contains(down) && area.Contains(up) ? 1 : 0;
        }

        return count;
    }

    public Vector2 DragFrom(Rect area) => area.Contains(m_pressedAt) ? m_dragged : Vector2.Zero;

    /// <summary>Keeps the press on the spot that was grabbed, when that spot moves with the pointer.</summary>
    public void CarryPress(Vector2 by) => m_pressedAt += by;

    public void EndPass()
    {
        (m_dragged, Wheel) = (Vector2.Zero, 0);
        m_clicks.Clear();
    }
}
