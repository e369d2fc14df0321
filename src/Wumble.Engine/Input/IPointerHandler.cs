namespace Wumble.Engine;

/// <summary>
/// Makes its object's rectangle a target for the pointer. A press gives down, then exit if the pointer leaves, then up
/// wherever it is released, and last a click if that was on the same object and no drag began.
/// </summary>
public interface IPointerHandler
{
    /// <summary>False lets the pointer through to what lies beneath.</summary>
    bool TakesPointer => true;

    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }

    void OnPointerClick(PointerEvent pointer) { }
}
