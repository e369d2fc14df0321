namespace Wumble.Game;

/// <summary>An item that an award can hold.</summary>
public readonly struct ItemDataDesc(string[] cells)
{
    public readonly int Id = Cell.Int(cells, 0);
    public readonly string Name = Cell.Text(cells, 1);

    /// <summary><c>TextData</c> id.</summary>
    public readonly int Desc = Cell.Int(cells, 2);

    /// <summary><c>ArtData</c> id.</summary>
    public readonly int Icon = Cell.Int(cells, 3);

    /// <summary><c>TextData</c> id of where the item comes from.</summary>
    public readonly int ObtainTips = Cell.Int(cells, 4);

    /// <summary>1 marks a partner gift.</summary>
    public readonly int Type = Cell.Int(cells, 5);

    /// <summary>Picks the item's frame; for a gift it is the price in coins instead.</summary>
    public readonly int Quality = Cell.Int(cells, 6);

    /// <summary>The favour that one gift brings.</summary>
    public readonly int FavorValue = Cell.Int(cells, 7);
}
