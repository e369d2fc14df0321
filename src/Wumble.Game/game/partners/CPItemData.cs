namespace Wumble.Game;

/// <summary>A kind of partner gift and how many are owned. The fields are part of the save format.</summary>
[Serializable]
public sealed class CPItemData
{
    public int Count;
    private int _ID;

    public int ItemID { get => _ID; set => _ID = value; }

    public string Name => Row.Name;

    /// <summary><c>ArtData</c> id.</summary>
    public int Icon => Row.Icon;

    /// <summary><c>TextData</c> id.</summary>
    public int Desc => Row.Desc;

    /// <summary>The favour that one gift brings.</summary>
    public int EachFavoVal => Row.FavorValue;

    /// <summary>The price in coins, which a gift keeps in its quality column.</summary>
    public int EachPrice => Row.Quality;

    private ItemDataDesc Row => TableManager.GetInstance().GetItemDataDesc(_ID);
}
