namespace Wumble.Engine;

/// <summary>Hides whatever its object's children draw outside its rectangle, from the pointer too.</summary>
public sealed class Clip : Component
{
    public float CornerRadius { get; set; }
}
