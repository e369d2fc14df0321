namespace Wumble.Game;

/// <summary>An award of the puzzle for the caller to hand out, or the reason why there is none.</summary>
public sealed class CityPuzzleAwardData
{
    public AwardDesc data;
    public string error = "";
}
