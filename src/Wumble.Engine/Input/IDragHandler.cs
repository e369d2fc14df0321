namespace Wumble.Engine;

/// <summary>
/// Receives the drags that begin on its object or on any below it. A drag that begins on a child brings no
/// <see cref="IPointerHandler.OnPointerDown"/>, so take the starting point in <see cref="OnBeginDrag"/>.
/// </summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
