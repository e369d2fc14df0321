/*
 * Gives names to the numeric keys of configuration rows, so that callers need not repeat bare
 * numbers. Nothing here checks a key against the table, so a changed row number must be changed
 * here as well. The numbers have gaps, 10104 being followed by 10106, so a new key cannot be
 * derived from its neighbour.
 */
namespace Wumble.Game;

/// <summary>The <c>GameConfig</c> rows that the game reads, through <see cref="GameConfig"/>.</summary>
public static class ConfigIds
{
    public const int FullWeight = 10001;
    public const int SpeedWeight = 10002;
    public const int WarmWeight = 10003;
    public const int SecondsPerEnergy = 10101;
    public const int PartCount = 10102;
    public const int EnergyPerBreak = 10103;
    public const int PopupCloseDelay = 10104;
    public const int FreeEnergySeconds = 10106;
    public const int DailyGiftSwitch = 10108;
    public const int SkillCoinPrice = 10110;
    public const int AdvertsPerDay = 10111;
    public const int AdvertAward = 10112;
    public const int SignInSwitch = 10114;
    public const int SignInAdvertSwitch = 10115;
    public const int SignInRefreshTime = 10116;
    public const int LevelLimit = 10117;
    public const int PropertyCount = 10118;
    public const int DishBarScale = 10121;
    public const int GoalBarScale = 10122;
    public const int PartnerUnlockPoint = 10123;
    public const int FavorStageOneMax = 10124;
    public const int FavorStageTwoMax = 10125;
    public const int FavorStageThreeMax = 10126;
}
