namespace Wumble.Game;

/// <summary>The <c>ItemData</c> rows that the code treats specially.</summary>
public static class ItemIds
{
    public const int Coin = 100001;
    public const int Energy = 100002;
    public const int FirstGift = 100003;
    public const int LastGift = 100005;
}
