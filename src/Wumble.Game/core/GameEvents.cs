namespace Wumble.Game;

/// <summary>The names raised on the <see cref="EventManager"/>.</summary>
public static class GameEvents
{
    /// <summary>Carries the change of the coin total, negative when coins are spent.</summary>
    public const string Coin = "Coin";

    /// <summary>Carries the experience gained.</summary>
    public const string Experience = "Experience";

    /// <summary>Carries the change of the mileage total.</summary>
    public const string Mileage = "Mileage";

    /// <summary>Carries the current energy.</summary>
    public const string Energy = "Energy";

    /// <summary>A long press has started its automatic repeat.</summary>
    public const string AutoEffect = "AutoEffect";

    /// <summary>The partner information screen has closed.</summary>
    public const string UpdatePartnerItem = "UpdatePartnerItem";
}
