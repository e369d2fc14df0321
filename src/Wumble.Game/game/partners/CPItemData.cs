namespace Wumble.Game;

/// <summary>A kind of partner gift and how many are owned. The fields are part of the save format.</summary>
[Serializable]
public sealed class CPItemData
{
    public int Count;
    private int _ID;

    public int ItemID { get => _ID; set => _ID = value; }

    public string Name => _Desc.Name;

    /// <summary><c>ArtData</c> id.</summary>
    public int Icon => _Desc.Icon;

    /// <summary><c>TextData</c> id.</summary>
    public int Desc => _Desc.Desc;

    /// <summary>The favour that one gift brings.</summary>
    public int EachFavoVal => _Desc.FavorValue;

    /// <summary>The price in coins, which a gift keeps in its quality column.</summary>
    public int EachPrice => _Desc.Quality;

    private ItemDataDesc _Desc => TableManager.GetInstance().GetItemDataDesc(_ID);

    internal CPItemData WithMore(int count) => new() { ItemID = _ID, Count = Count + count };
}
