namespace Wumble.Game;

/// <summary>Lets the player drag its object up and down, between two anchored heights.</summary>
public sealed class ImageDragY : Component, IDragHandler
{
    private Vector2 dragOrigin;

    public float minY { get; set; }

    public float maxY { get; set; }

    public void OnBeginDrag(PointerEvent pointer) => dragOrigin = pointer.PressPosition;

    public void OnDrag(PointerEvent pointer)
    {
        float y = Transform.AnchoredPosition.Y + pointer.Position.Y - dragOrigin.Y;
        Transform.AnchoredPosition = Transform.AnchoredPosition with { Y = y < minY ? minY : MathF.Min(y, maxY) };
        dragOrigin = pointer.Position;
    }

    internal static T? FindInParents<T>(SceneObject? go)
        where T : class => go?.GetInParents<T>();
}
