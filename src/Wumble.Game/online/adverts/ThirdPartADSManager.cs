using System.Collections;

namespace ADS;

/// <summary>
/// Rewarded videos, as a component of the start scene. It holds at most one advert. A request is answered at most
/// once, and so is a video, however often the advertising kit repeats a report.
/// </summary>
public sealed class ThirdPartADSManager : Component
{
    public const string PlayErrorText = "视频播放错误";

    internal const int MaxRetries = 3;
    internal const float RetryDelay = 5;

    private const string ProductName = "竹林小馆";

    private IRewardVideoAd? m_Current;
    private IRewardVideoAd? m_lastShown;
    private RewardVideoState m_eState;
    private bool m_NeedShow;
    private Action<bool, string>? m_Callback;
    private int m_retries;
    private Routine? m_retry;

    public static ThirdPartADSManager g_Intance => Run.Service<ThirdPartADSManager>();

    public string AppID { get; set; } = "";

    public string RewardVideoID { get; set; } = "";

    public bool isInvail => m_eState == RewardVideoState.Invail;

    public bool isLoading => m_eState == RewardVideoState.Loading;

    public bool isCanPlay => m_Current is not null && m_eState is RewardVideoState.Cached or RewardVideoState.Loaded;

    public bool isPlaying => m_eState == RewardVideoState.Playing;

    public bool isCanDestory => m_eState is RewardVideoState.Finish or RewardVideoState.Close or RewardVideoState.Error;

    private static IAdSdk Sdk => Run.Service<IAdSdk>();

    public static ThirdPartADSManager GetInstance() => g_Intance;

    public void Init(bool debug)
    {
        Sdk.Init(new AdConfig(AppID, ProductName, UsesMediation: false, debug));
        Sdk.Start(SdkInitCallback);
    }

    public void SdkInitCallback(bool success, string message) => Debug.Log($"advert start:{success} {message}");

    /// <summary>
    /// Shows a video, now or when it has loaded; a request made meanwhile takes over this one's video. The callback
    /// gets whether the reward was earned and the error, if any. A skipped video calls nothing.
    /// </summary>
    public void PlayRewardVideo(Action<bool, string> callback)
    {
        m_Callback = callback;
        m_retries = 0;
        if (isCanPlay)
        {
            ShowRewardVideo();
        }
        else if (!isPlaying)
        {
            m_NeedShow = true;
            LoadReward();
        }
    }

    public void DestoryAd()
    {
        if (m_Current is not null)
        {
            m_Current = null;
            m_eState = RewardVideoState.Invail;
        }
    }

    protected override void OnCreate() => Run.Current.Provide(this);

    private void LoadReward()
    {
        if (isLoading)
        {
            return;
        }

        m_retry?.Stop();
        DestoryAd();
        m_eState = RewardVideoState.Loading;
        var listener = new VideoADLoadEvent(
            ad => OnAdvertArrived(ad, RewardVideoState.Loaded),
            ad => OnAdvertArrived(ad, RewardVideoState.Cached),
            OnError);
        Sdk.LoadRewardVideo(new AdSlot(RewardVideoID, App.Identifier, IsVertical: true), listener);
    }

    private void OnAdvertArrived(IRewardVideoAd ad, RewardVideoState state)
    {
        Debug.Log($"advert {state}");

        // The cached report can come after the advert has begun to play; it must not make it playable again.
        if (ad == m_lastShown)
        {
            return;
        }

        (m_Current, m_eState) = (ad, state);
        if (m_NeedShow)
        {
            m_NeedShow = false;
            ShowRewardVideo();
        }
    }

    private void OnError(int code, string message)
    {
        Debug.Log($"advert load error:{code} {message}");
        Fail(message);
    }

    private void ShowRewardVideo()
    {
        if (m_Current is not { } ad || ad == m_lastShown)
        {
            return;
        }

        m_lastShown = ad;
        bool hasOutcome = false;
        ad.Show(new VideoShowEvent(
            show: () => Report("show", RewardVideoState.Playing),
            close: () => Report("close", RewardVideoState.Close),
            barclick: () => Debug.Log("advert bar click"),
            reward: (isValid, _, _) => Conclude($"reward:{isValid}", () => Answer(isValid, "")),
            finish: () => Report("complete", RewardVideoState.Finish),
            error: OnVideoError,
            skip: () => Report("skip", RewardVideoState.Close)));

        void Report(string name, RewardVideoState state)
        {
            Debug.Log($"advert {name}");
            if (ad == m_Current)
            {
                m_eState = state;
            }
        }

        void OnVideoError()
        {
            Report("video error", RewardVideoState.Error);
            Conclude("failed", () => Fail(PlayErrorText));
        }

        void Conclude(string name, Action outcome)
        {
            Debug.Log($"advert {name}");
            if (!hasOutcome)
            {
                hasOutcome = true;
                outcome();
            }
        }
    }

    /// <summary>Ends the request for good: what a retry loads waits for the next one.</summary>
    private void Fail(string message)
    {
        m_eState = RewardVideoState.Error;
        m_NeedShow = false;
        if (m_retries++ < MaxRetries)
        {
            m_retry = StartRoutine(RetryLater());
        }

        Answer(false, message);
    }

    private IEnumerator RetryLater()
    {
        yield return Wait.Seconds(RetryDelay);
        LoadReward();
    }

    private void Answer(bool isEarned, string error)
    {
        Action<bool, string>? callback = m_Callback;
        m_Callback = null;
        callback?.Invoke(isEarned, error);
    }
}
