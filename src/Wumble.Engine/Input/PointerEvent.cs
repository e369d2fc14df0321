namespace Wumble.Engine;

/// <summary>Positions are screen pixels, y upwards.</summary>
/// <param name="Position">Where the pointer is.</param>
/// <param name="Delta">How far it moved since the last event; for the first step of a drag, since the press.</param>
/// <param name="PressPosition">Where it last went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
