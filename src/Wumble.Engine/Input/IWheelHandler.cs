namespace Wumble.Engine;

/// <summary>Receives the wheel while the pointer is over its object or any below it.</summary>
public interface IWheelHandler : IPointerHandler
{
    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    void OnWheel(float notches);
}
