namespace Wumble.Engine;

/// <summary>What the pointer did since the last GUI pass, in the GUI's coordinates.</summary>
internal sealed class GuiPointer
{
    private bool m_held;

    public Vector2 Position { get; private set; }

    /// <summary>Where the press that is held, or has just ended, began.</summary>
    public Vector2 PressedAt { get; private set; }

    public Vector2 Dragged { get; private set; }

    public float Wheel { get; set; }

    public bool Released { get; private set; }

    public bool IsHeld => m_held;

    public void MoveTo(Vector2 position)
    {
        if (m_held)
        {
            Dragged += position - Position;
        }

        Position = position;
    }

    public void Press() => (m_held, PressedAt) = (true, Position);

    public void Release() => (m_held, Released) = (false, m_held);

    public bool Clicked(Rect area) => Released && area.Contains(PressedAt) && area.Contains(Position);

    public Vector2 DragFrom(Rect area) => area.Contains(PressedAt) ? Dragged : Vector2.Zero;

    /// <summary>Keeps the press on the spot that was grabbed, when that spot moves with the pointer.</summary>
    public void CarryPress(Vector2 by) => PressedAt += by;

    public void EndPass() => (Dragged, Wheel, Released) = (Vector2.Zero, 0, false);
}
