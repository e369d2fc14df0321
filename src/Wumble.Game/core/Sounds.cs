/*
 * Gives clip names as bare strings: the game's sound loaders supply the folder and the .mp3
 * extension, so neither belongs in a constant.
 */
namespace Wumble.Game;

/// <summary>The clips under ResBundle/Sound.</summary>
public static class Sounds
{
    public const string Click = "CommonClick01";
    public const string Open = "Open01";
    public const string Close = "Close01";
    public const string BambooClick = "BambooClick01";
    public const string CoinCaseOpen = "CoinCaseOpen01";
    public const string Coin = "Coin01";
    public const string Award = "Award01";
    public const string Background = "Background01";
}
