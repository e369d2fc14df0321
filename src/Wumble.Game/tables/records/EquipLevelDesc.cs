namespace Wumble.Game;

/// <summary>
/// How dishes are rolled within one bracket of mascot levels. A factor column holds k, m, n and b of the
/// level formula; a section column holds the range of a random multiplier.
/// </summary>
public readonly struct EquipLevelDesc(string[] cells)
{
    /// <summary>The first mascot level of the bracket.</summary>
    public readonly int WumbleLevel = Cell.Int(cells, 0);

    /// <summary>How far below and above the mascot's level a dish's level may fall.</summary>
    public readonly int[] EquipLevel = Cell.Ints(cells, 1);

    public readonly float[] PhysiqueFactor = Cell.Floats(cells, 2);
    public readonly float[] PhysiqueSection = Cell.Floats(cells, 3);
    public readonly float[] IntelligenceFactor = Cell.Floats(cells, 4);
    public readonly float[] IntelligenceSection = Cell.Floats(cells, 5);
    public readonly float[] SentimentFactor = Cell.Floats(cells, 6);
    public readonly float[] SentimentSection = Cell.Floats(cells, 7);

    /// <summary>The level formula of a dish's coin value.</summary>
    public readonly float[] Coin = Cell.Floats(cells, 8);

    public readonly float Experience = Cell.Float(cells, 9);

    /// <summary>One property multiplier per quality.</summary>
    public readonly float[] QualityFactor = Cell.Floats(cells, 10);
}
