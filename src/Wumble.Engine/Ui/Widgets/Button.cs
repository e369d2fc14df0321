/*
 * Passes each activation that Widget reports on to OnClick's listeners.
 */
namespace Wumble.Engine;

public class Button : Widget
{
    public Signal OnClick { get; } = new();

    private protected override void Activate() => OnClick.Invoke();
}
