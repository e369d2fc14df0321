namespace Wumble.Game;

/// <summary>How much each of the three properties counts towards mileage.</summary>
internal readonly record struct MileageWeights(float Full, float Speed, float Warm)
{
    /// <summary>The configured weights, or null when one of them is missing or malformed.</summary>
    public static MileageWeights? Read() =>
        GameConfig.Float(ConfigIds.FullWeight) is { } full
        && GameConfig.Float(ConfigIds.SpeedWeight) is { } speed
        && GameConfig.Float(ConfigIds.WarmWeight) is { } warm
            ? new MileageWeights(full, speed, warm)
            : null;

    public int Apply(int full, int speed, int warm) => (int)(Full * full + Speed * speed + Warm * warm);
}
