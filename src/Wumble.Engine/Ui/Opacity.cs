namespace Wumble.Engine;

/// <summary>Fades its object and everything below it.</summary>
public sealed class Opacity : Component
{
    public float Alpha { get; set; } = 1;
}
