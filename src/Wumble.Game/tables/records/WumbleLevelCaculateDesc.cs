namespace Wumble.Game;

/// <summary>The mascot's values in a bracket above the level limit, as k, m, n and b of the level formula.</summary>
public readonly struct WumbleLevelCaculateDesc(string[] cells)
{
    public readonly int ID = Cell.Int(cells, 0);

    /// <summary>The first mascot level of the bracket.</summary>
    public readonly int WumbleLevel = Cell.Int(cells, 1);

    public readonly float[] ExpFactor = Cell.Floats(cells, 2);
    public readonly float[] PhysiqueFactor = Cell.Floats(cells, 3);
    public readonly float[] IntelligenceFactor = Cell.Floats(cells, 4);
    public readonly float[] SentimentFactor = Cell.Floats(cells, 5);
}
