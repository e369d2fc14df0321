namespace Wumble.Game;

/// <summary>Lets the player drag its object up and down between two anchored heights, or turn the wheel.</summary>
public sealed class ImageDragY : Component, IDragHandler, IWheelHandler
{
    private Vector2 dragOrigin;

    public float minY { get; set; }

    public float maxY { get; set; }

    public void OnBeginDrag(PointerEvent pointer) => dragOrigin = pointer.PressPosition;

    public void OnDrag(PointerEvent pointer)
    {
        MoveBy(pointer.Position.Y - dragOrigin.Y);
        dragOrigin = pointer.Position;
    }

    /// <summary>As a list does: a turn away from the player brings the upper part into view.</summary>
    public void OnWheel(float notches) => MoveBy(-notches * ScrollView.WheelStep);

    private void MoveBy(float dy)
    {
        float y = Transform.AnchoredPosition.Y + dy;
        Transform.AnchoredPosition = Transform.AnchoredPosition with { Y = y < minY ? minY : MathF.Min(y, maxY) };
    }

    internal static T? FindInParents<T>(SceneObject? go)
        where T : class => go?.GetInParents<T>();
}
