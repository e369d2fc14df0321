namespace Wumble.Game;

/// <summary>The <c>ArtData</c> rows that screens ask for by number.</summary>
public static class ArtIds
{
    public const int StageCleared = 7;
    public const int StageCurrent = 8;
    public const int StageLocked = 9;

    public const int GoalMet = 107;
    public const int GoalMissed = 108;
    public const int GoalBarMissed = 142;
    public const int GoalBarMet = 143;

    // The first two are drawn pointing right, to be turned by 90 and -90 degrees.
    public const int ArrowBetter = 139;
    public const int ArrowWorse = 140;
    public const int ArrowSame = 141;

    public const int SignInDay = 144;
    public const int SignInNextDay = 145;

    public const int FavorStage1 = 153;
    public const int FavorStage2 = 154;
    public const int FavorStage3 = 155;
}
