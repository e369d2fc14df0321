namespace Wumble.Game;

/// <summary>Keeps its object turning, like the rays behind a reward.</summary>
public sealed class Spin : Component
{
    /// <summary>Anticlockwise.</summary>
    public float DegreesPerSecond { get; set; } = -14;

    protected override void OnFrame() =>
        Transform.Rotation = (Transform.Rotation + (DegreesPerSecond * Clock.DeltaTime)) % 360;
}
