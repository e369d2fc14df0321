namespace Wumble.Game;

/// <summary>The <c>TextData</c> rows that screens ask for by number.</summary>
public static class TextIds
{
    /// <summary>A format whose one argument is the level.</summary>
    public const int PartnerLevel = 100011;

    public const int FavorStage1 = 100014;
    public const int FavorStage2 = 100015;
    public const int FavorStage3 = 100016;

    public const int BuyAndSendGift = 100028;
    public const int SendGift = 100029;

    public const int LockedStoryOutline = 101000;
    public const int LockedStoryTitle = 101001;

    /// <summary>The names of a map's other buildings follow it.</summary>
    public const int FirstBuildingName = 104001;

    /// <summary>A format whose one argument is the address of a page that no browser opened.</summary>
    public const int PageNotOpened = 105001;
}
