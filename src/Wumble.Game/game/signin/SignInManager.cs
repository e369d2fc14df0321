namespace Wumble.Game;

/// <summary>The new player's sign-in: one reward a day, each day beginning at a configured time.</summary>
public sealed class SignInManager
{
    private const int cfg_SignSwitchID = ConfigIds.SignInSwitch;
    private const int cfg_SignADSwitchID = ConfigIds.SignInAdvertSwitch;
    private const int cfg_SignTimeID = ConfigIds.SignInRefreshTime;
    private const string AlreadySigned = "今日已经签到过了";

    private readonly PlayerDataManager m_Player = PlayerDataManager.GetInstance();
    private bool m_SignOn;
    private bool m_SignADOn;
    private int m_MaxDay;
    private TimeSpan m_dayStart;
    private IReadOnlyList<NewPlayerSignInDesc> m_TableData = [];
    private Action<bool, List<SignInData>>? m_Callback;

    /// <summary>Seconds until <see cref="m_nextDay"/>. It runs out once per run, and is idle at 0 or below.</summary>
    private double m_CurrentLastTime;

    private DateTime m_nextDay;

    /// <summary>Plays a rewarded video, which may report any number of times.</summary>
    internal Action<Action<bool, string>> PlayVideo { get; set; } =
        report => ThirdPartADSManager.g_Intance.PlayRewardVideo(report);

    private static TableManager Tables => TableManager.GetInstance();

    public static SignInManager GetInstance() => Run.Single<SignInManager>();

    public void Init()
    {
        m_TableData = Tables.GetNewPlayerSignInDescList() ?? [];
        LoadConfig();
        CalcNextDayLastTime();
    }

    public void Simulate(float fDeltaTime) => SimulateNextDayRefresh(fDeltaTime);

    /// <summary>Counts the seconds that the application spent paused.</summary>
    public void OnFocus(double fDeltaTime) => SimulateNextDayRefresh(fDeltaTime);

    public void Clear()
    {
    }

    public void StartGetTodayRewardEvent()
    {
    }

    public void SuccessGetToDayRewardEvent()
    {
    }

    /// <summary>Calls back now if the player can sign in, and again when the next day begins.</summary>
    public void RegisterAutoShowSignInData(Action<bool, List<SignInData>>? callback)
    {
        m_Callback = callback;
        OfferSignIn();
    }

    public bool CheckCanShowSign(out string err)
    {
        err = !m_SignOn ? "签到未开启"
            : m_Player.HasSignDay >= m_MaxDay ? "所有签到已完成"
            : IsTodaySignIn() ? AlreadySigned
            : "";
        return err.Length == 0;
    }

    public List<SignInData> GetSignDataList() => [.. m_TableData.Select(BuildSignInData)];

    /// <summary>
    /// Takes the next day, after a video when <paramref name="useAd"/> and the advert variant are both on.
    /// However many requests and video reports arrive, a day succeeds once.
    /// </summary>
    public void GetTodayRewards(Action<SignRewardsData>? callback, bool useAd)
    {
        if (!CheckCanShowSign(out string error))
        {
            callback?.Invoke(new SignRewardsData { error = error });
            return;
        }

        int index = m_Player.HasSignDay + 1;
        SignInData day = BuildSignInData(m_TableData.FirstOrDefault(row => row.ID == index));
        bool withVideo = m_SignADOn && useAd;
        if (withVideo)
        {
            PlayVideo(Finish);
        }
        else
        {
            Finish(true, "");
        }

        void Finish(bool earned, string failure)
        {
            bool isOpen = m_Player.HasSignDay < index;
            if (earned && isOpen)
            {
                UpdateSiginData();
            }

            callback?.Invoke(new SignRewardsData
            {
                isSuccess = earned && isOpen,
                error = !earned ? failure : isOpen ? "" : AlreadySigned,
                data = withVideo ? day.adData : day.data,
                curDayDataRefresh = day,
            });
        }
    }

    private void LoadConfig()
    {
        m_SignOn = GameConfig.IsOn(cfg_SignSwitchID);
        m_SignADOn = GameConfig.IsOn(cfg_SignADSwitchID);
        m_MaxDay = m_TableData.Select(row => row.ID).Append(0).Max();
        if (GameConfig.Ints(cfg_SignTimeID, ':', 3) is [int hours, int minutes, int seconds])
        {
            m_dayStart = new TimeSpan(hours, minutes, seconds);
        }
        else if (m_SignOn)
        {
            Debug.LogError($"GameConfig {cfg_SignTimeID} is not a time; the day begins at midnight");
        }
    }

    private SignInData BuildSignInData(NewPlayerSignInDesc desc) => new()
    {
        Index = desc.ID,
        data = Tables.GetAwardDesc(desc.Award),
        adData = Tables.GetAwardDesc(desc.AdAward),
        HasGen = m_Player.HasSignDay >= desc.ID,
        CanGen = !IsTodaySignIn() && m_Player.HasSignDay + 1 == desc.ID,
        UseAd = m_SignADOn,
    };

    private void UpdateSiginData()
    {
        m_Player.LastSignInDate = Clock.Now;
        m_Player.HasSignDay++;
    }

    private void CalcNextDayLastTime()
    {
        m_nextDay = GetTodaySignInRefreshTime().AddDays(1);
        m_CurrentLastTime = m_SignOn ? (m_nextDay - Clock.Now).TotalSeconds : -1;
    }

    /// <summary>When the sign-in day that holds the present moment began.</summary>
    private DateTime GetTodaySignInRefreshTime() => (Clock.Now - m_dayStart).Date + m_dayStart;

    private bool IsTodaySignIn()
    {
        DateTime start = GetTodaySignInRefreshTime();
        return m_Player.LastSignInDate >= start && m_Player.LastSignInDate < start.AddDays(1);
    }

    private void SimulateNextDayRefresh(double seconds)
    {
        if (m_CurrentLastTime <= 0 || (m_CurrentLastTime -= seconds) > 0)
        {
            return;
        }

        // Summed frame times can run ahead of the clock, and an offer made too early would be lost.
        m_CurrentLastTime = (m_nextDay - Clock.Now).TotalSeconds;
        if (m_CurrentLastTime <= 0)
        {
            OfferSignIn();
        }
    }

    private void OfferSignIn()
    {
        if (CheckCanShowSign(out _))
        {
            m_Callback?.Invoke(true, GetSignDataList());
        }
    }
}
