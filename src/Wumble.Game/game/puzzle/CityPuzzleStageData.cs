namespace Wumble.Game;

/// <summary>One reward stage of a city, counted from 1.</summary>
public sealed class CityPuzzleStageData
{
    public int index;
    public bool isLast;
    public bool canGetRewards;
    public int AwardID;
}
