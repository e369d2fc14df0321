/*
 * Records a login, grants what a new day brings, and checks at intervals how long a minor has
 * played. RecordLogin has to come before SetPlayerTime, because it sets the two times that
 * BetweenLogins compares. PlayeGameLimlit gathers frame time and acts only for the login type that
 * RecordLogin stored.
 */
namespace Wumble.Game;

// What a login sets off: the day count and its gifts, the sign-in, analytics, and a minor's play-time check.
public sealed partial class UIMainUI
{
    public const int AdultLogin = 0;
    public const int MinorLogin = 1;

    private const float PlayTimeCheckSeconds = 60;

    private static readonly TimeSpan g_minorsPlayTime = TimeSpan.FromHours(1);

    private int m_LoginType;
    private float m_underAgeTime;

    /// <summary>When the login before this one took place.</summary>
    private long m_anotherDateTimeTicks;

    /// <summary>
    /// Duration drops the sign, so a clock set back since the login still gives a positive span.
    /// </summary>
    private static TimeSpan SinceLogin => TimeSpan.FromTicks(Clock.Now.Ticks - Player.LoginTime).Duration();

    private TimeSpan BetweenLogins => TimeSpan.FromTicks(Player.LoginTime - m_anotherDateTimeTicks).Duration();

    private static void SendLoginMessage()
    {
        // DateTime throws on ticks outside its range, so the saved value is forced into it first.
        var lastLogout = new DateTime(Math.Clamp(Player.LoginOutTime, 0, DateTime.MaxValue.Ticks));
        ThirdPartReportManager.Event("Login-reason");
        ThirdPartReportManager.Event("Login-grade", Player.RoleLevel);
        ThirdPartReportManager.Event("Login-add_day", Player.LoginDays);
        ThirdPartReportManager.Event("Login-left_money", Player.Coin);
        ThirdPartReportManager.Event(
            "Login-last_logout_time", TableManager.Format("{0:yyyy-MM-dd HH:mm:ss}", lastLogout));
        ThirdPartReportManager.Event("Login-mileage", Player.Mileage);
        ThirdPartReportManager.Event("Login-vitality", Player.SkillCoinLevel);
    }

    private static void SevenDaysReward() =>
        SignInManager.GetInstance().RegisterAutoShowSignInData(SevenDaysRewardCallBack);

    private static void SevenDaysRewardCallBack(bool _, List<SignInData> days) => Pages.Open<UISignInPanel>(days);

    private void RecordLogin(object?[] data)
    {
        // The data must hold at least four entries, led by an int; the other three may be null.
        m_LoginType = (int)data[0]!;
        Player.UserID = data[1]?.ToString();
        Player.PlayerPhoneNum = data[2]?.ToString();
        Player.PlayerPassWord = data[3]?.ToString();

        // The old time is copied before it is overwritten; the other way round BetweenLogins would
        // be zero and no new day would ever count.
        m_anotherDateTimeTicks = Player.LoginTime;
        Player.LoginTime = Clock.Now.Ticks;
        SendLoginMessage();
    }

    /// <summary>A login counts as a new day only when the one before lies more than 24 hours back.</summary>
    private void SetPlayerTime()
    {
        if (BetweenLogins > TimeSpan.FromDays(1))
        {
            Player.LoginDays++;
            // The count has already risen here, so the login that brings it to 1 opens no gift.
            if (GameConfig.IsOn(ConfigIds.DailyGiftSwitch) && Player.LoginDays > 1)
            {
                OpenWithSound<UIDailyRewardPanel>();
            }

            // Without a configured number the present count stays.
            Player.AdvertismentNum = GameConfig.Int(ConfigIds.AdvertsPerDay) ?? Player.AdvertismentNum;
        }

        OnHideBambooEffect();
    }

    private void PlayeGameLimlit(float seconds)
    {
        // The timer grows only for a minor's login, and the check below runs once a minute.
        if (m_LoginType != MinorLogin || (m_underAgeTime += seconds) < PlayTimeCheckSeconds)
        {
            return;
        }

        m_underAgeTime = 0;
        // Either reason is enough: being outside the play hours, or an hour gone by since this
        // login. While one holds, the panel is asked for again at each check.
        if (!MinorsRule.IsPlayHour || SinceLogin >= g_minorsPlayTime)
        {
            Pages.Open<UIAntiAddictionUI>();
        }
    }
}
