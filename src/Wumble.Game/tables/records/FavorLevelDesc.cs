namespace Wumble.Game;

/// <summary>One step of a partner's favour; the rows are in the order they are climbed.</summary>
public readonly struct FavorLevelDesc(string[] cells)
{
    public readonly int ID = Cell.Int(cells, 0);
    public readonly int Stage = Cell.Int(cells, 1);
    public readonly int Level = Cell.Int(cells, 2);

    /// <summary>The favour that completes this step; below 1 on the top step.</summary>
    public readonly int Favor = Cell.Int(cells, 3);
}
