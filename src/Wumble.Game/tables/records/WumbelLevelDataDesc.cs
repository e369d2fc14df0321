namespace Wumble.Game;

/// <summary>The mascot's values at a level up to the level limit.</summary>
public readonly struct WumbelLevelDataDesc(string[] cells)
{
    public readonly int Level = Cell.Int(cells, 0);

    /// <summary>The experience that completes this level.</summary>
    public readonly int Experience = Cell.Int(cells, 1);

    public readonly int Full = Cell.Int(cells, 2);
    public readonly int Speed = Cell.Int(cells, 3);
    public readonly int Warm = Cell.Int(cells, 4);
}
