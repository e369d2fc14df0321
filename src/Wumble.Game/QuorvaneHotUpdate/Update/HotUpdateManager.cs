namespace QuorvaneHotUpdate;

/// <summary>Owns the content update and steps it once a frame.</summary>
public sealed class HotUpdateManager : SingleComponent<HotUpdateManager>
{
    private HotUpdateLogic? m_Logic;

    public void Init()
    {
        if (m_Logic is null)
        {
            m_Logic = new HotUpdateLogic();
            m_Logic.Init();
        }
    }

    /// <summary>Either the finish or the error callback comes, once; the game can start after either.</summary>
    public void StartUpdateLogic(
        Action<HotUpdateState, HotUpdateStageMsg, float, string>? StageCallback,
        Action? finishCallBack,
        Action<string>? errorCallBack,
        Func<string, string, bool>? VersionCompare = null)
    {
        if (CanUseHotUpdateLogic())
        {
            m_Logic?.StartLogic(StageCallback, finishCallBack, errorCallBack, VersionCompare);
        }
        else
        {
            finishCallBack?.Invoke();
        }
    }

    public bool CanUseHotUpdateLogic() => App.Platform != AppPlatform.WebBrowser;

    public void Simulate(float fDeltaTime) => m_Logic?.Simulate(fDeltaTime);

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    protected override void OnFrame() => Simulate(Clock.DeltaTime);
}
