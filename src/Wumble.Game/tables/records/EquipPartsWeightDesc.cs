namespace Wumble.Game;

/// <summary>The odds of each part within one bracket of mascot levels.</summary>
public readonly struct EquipPartsWeightDesc(string[] cells)
{
    /// <summary>The row's key, not a part.</summary>
    public readonly int PartId = Cell.Int(cells, 0);

    /// <summary>The first mascot level of the bracket.</summary>
    public readonly int WumbleLevel = Cell.Int(cells, 1);

    public readonly int[] PartWeight = Cell.Ints(cells, 2);
}
