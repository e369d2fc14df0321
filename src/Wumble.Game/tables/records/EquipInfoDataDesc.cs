namespace Wumble.Game;

/// <summary>A dish of the catalogue, found by its part and quality.</summary>
public readonly struct EquipInfoDataDesc(string[] cells)
{
    public readonly int EquipId = Cell.Int(cells, 0);
    public readonly string EquipName = Cell.Text(cells, 1);
    public readonly int EquipPart = Cell.Int(cells, 2);
    public readonly int EquipQuality = Cell.Int(cells, 3);
    public readonly string EquipDec = Cell.Text(cells, 4);

    /// <summary><c>ArtData</c> id.</summary>
    public readonly int EquipIcon = Cell.Int(cells, 5);
}
