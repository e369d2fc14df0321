namespace Wumble.Game;

/// <summary>One piece of a city, counted from 1.</summary>
public sealed class CityPuzzleItemData
{
    public int index;
    public bool unlock;
    public bool isNew;

    /// <summary>The mileage at which the piece is reached.</summary>
    public int mileage;

    /// <summary><c>ArtData</c> id.</summary>
    public int resourceName;
}
