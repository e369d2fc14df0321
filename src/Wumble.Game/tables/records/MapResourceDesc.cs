namespace Wumble.Game;

/// <summary>A building. The row whose id is a map's also names and pictures that map.</summary>
public readonly struct MapResourceDesc(string[] cells)
{
    public readonly int ID = Cell.Int(cells, 0);

    /// <summary>The map the building belongs to.</summary>
    public readonly int StageID = Cell.Int(cells, 1);

    public readonly string StageName = Cell.Text(cells, 2);
    public readonly int Building = Cell.Int(cells, 3);

    /// <summary>The stars it takes to build.</summary>
    public readonly int StarNum = Cell.Int(cells, 4);

    /// <summary><c>ArtData</c> id.</summary>
    public readonly int BuildingIcon = Cell.Int(cells, 5);

    /// <summary><c>ArtData</c> id.</summary>
    public readonly int MapBg = Cell.Int(cells, 6);
}
