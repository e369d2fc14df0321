namespace Wumble.Game;

/// <summary>When a player under 18 may play, on a day that the identity service allows.</summary>
public static class MinorsRule
{
    public const int AdultAge = 18;

    private const int PlayHour = 20;

    public static bool IsPlayHour => Clock.Now.Hour == PlayHour;
}
