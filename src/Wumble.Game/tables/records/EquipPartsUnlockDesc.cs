namespace Wumble.Game;

/// <summary>How a part shares its value among full, speed and warm.</summary>
public readonly struct EquipPartsUnlockDesc(string[] cells)
{
    public readonly int PartId = Cell.Int(cells, 0);
    public readonly float Physique = Cell.Float(cells, 1);
    public readonly float Intelligence = Cell.Float(cells, 2);
    public readonly float Sentiment = Cell.Float(cells, 3);
}
