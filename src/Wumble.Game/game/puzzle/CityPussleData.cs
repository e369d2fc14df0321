namespace Wumble.Game;

/// <summary>The view of the puzzle's current city.</summary>
public sealed class CityPussleData
{
    public int ID;
    public string? Name;

    /// <summary><c>ArtData</c> id of the background.</summary>
    public int ResouceName;

    public List<CityPuzzleItemData> PuzzleData = [];
    public List<CityPuzzleStageData> StageData = [];

    /// <summary>All pieces of the city are held.</summary>
    public bool canGetRewards;

    /// <summary>The stage rewards that the latest calculation granted.</summary>
    public List<CityPuzzleAwardData> AwardData = [];
}
