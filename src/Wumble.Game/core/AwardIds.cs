namespace Wumble.Game;

/// <summary>The <c>Award</c> rows that the code treats specially.</summary>
public static class AwardIds
{
    public const int FreeEnergy = 10006;
    public const int DailyGift = 10007;
}
