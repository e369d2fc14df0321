namespace QuorvaneHotUpdate;

/// <summary>
/// The content update: notices a new app version, asks the server for newer content, collects what changed in the
/// temporary folder and installs it once it is whole. It ends in the finish callback or, when a file cannot be
/// fetched, in the error callback; either way the local content is fit to play.
/// </summary>
public partial class HotUpdateLogic
{
    private const float Done = 100;

    private HotUpdateState m_eState;
    private Action<HotUpdateState, HotUpdateStageMsg, float, string>? m_CallBack;
    private Func<string, string, bool>? m_VersionCompare;
    private Action? m_FinishCallBack;
    private Action<string>? m_ErrorCallBack;
    private string m_ServerPath = "";
    private string m_PersistentPath = "";
    private string m_StreamingAssetsPath = "";
    private string m_TmpPath = "";
    private Downloader m_Loader = null!;
    private CancellationTokenSource? m_deadline;

    public void Init()
    {
        m_ServerPath = ResourcePathDefine.GetServerUrl(App.Platform);
        m_PersistentPath = ResourcePathDefine.GetPersistentPath(App.Platform);
        m_StreamingAssetsPath = ResourcePathDefine.GetStreamingAssetPath(App.Platform);
        m_TmpPath = ResourcePathDefine.GetPersistentTmpPath();
        m_Loader = new Downloader();
    }

    public void StartLogic(
        Action<HotUpdateState, HotUpdateStageMsg, float, string>? StageCallback,
        Action? finishCallBack,
        Action<string>? errorCallBack,
        Func<string, string, bool>? VersionCompare = null)
    {
        m_CallBack = StageCallback;
        m_FinishCallBack = finishCallBack;
        m_ErrorCallBack = errorCallBack;
        m_VersionCompare = VersionCompare;

        // Past the deadline every request fails, so the machine ends as it does offline or on a cut-off download.
        m_deadline?.Dispose();
        m_deadline = new CancellationTokenSource(Run.Single<HttpFetcher>().UpdateDeadline);
        m_Loader.Stop = m_deadline.Token;
        SetState(HotUpdateState.CheckLocalVersion, bForce: true);
    }

    public void SetState(HotUpdateState eState, bool bForce = false)
    {
        if (eState == m_eState && !bForce)
        {
            return;
        }

        m_eState = eState;
        Action enter = eState switch
        {
            HotUpdateState.CheckLocalVersion => EnterCheckLocalVersionState,
            HotUpdateState.ZipLua => EnterZipLuaState,
            HotUpdateState.CheckServerVersion => EnterCheckServerVersionState,
            HotUpdateState.CheckBundle => EnterCheckBundleState,
            HotUpdateState.CheckLua => EnterCheckLuaState,
            HotUpdateState.Finish => EnterFinishState,
            _ => EnterInvailState,
        };
        enter();
    }

    public virtual void Simulate(float fDeltaTime)
    {
        switch (m_eState)
        {
            case HotUpdateState.CheckLocalVersion:
                SimulateCheckLocalVersionState(fDeltaTime);
                break;
            case HotUpdateState.ZipLua:
                SimulateZipLuaState(fDeltaTime);
                break;
            case HotUpdateState.CheckServerVersion:
                SimulateCheckServerVersionState(fDeltaTime);
                break;
            case HotUpdateState.CheckBundle:
                SimulateCheckBundleState(fDeltaTime);
                break;
            case HotUpdateState.CheckLua:
                SimulateCheckLuaState(fDeltaTime);
                break;
            case HotUpdateState.Finish:
                SimulateFinishState(fDeltaTime);
                break;
            default:
                SimulateInvailState(fDeltaTime);
                break;
        }
    }

    public void CallBackTips(HotUpdateStageMsg msg, float percent, string tips) =>
        m_CallBack?.Invoke(m_eState, msg, percent, tips);

    /// <summary>True when <paramref name="vOld"/> needs no update to reach <paramref name="vNew"/>.</summary>
    public bool CompareVersion(string vOld, string vNew) =>
        m_VersionCompare?.Invoke(vOld, vNew) ?? VersionText.IsUpToDate(vOld, vNew);

    public string Decript(string str) => Tools.Decript(str);

    protected virtual void EnterInvailState()
    {
    }

    protected virtual void EnterCheckLocalVersionState() =>
        CallBackTips(HotUpdateStageMsg.CheckLocalVersion, 0, "正在检查当前版本");

    protected virtual void EnterZipLuaState() => CallBackTips(HotUpdateStageMsg.CheckZipResource, 0, "正在解压资源");

    protected virtual void EnterCheckServerVersionState()
    {
        CallBackTips(HotUpdateStageMsg.CheckServerVersion, 0, "正在检查服务器版本");
        if (!CheckNeedHotUpdate())
        {
            FinishWith(HotUpdateStageMsg.NoUpdate, "无需更新");
        }
    }

    protected virtual void EnterCheckBundleState()
    {
        CallBackTips(HotUpdateStageMsg.StartCheckUpdateBundle, 0, "开始检测资源更新");
        CheckDownloadBundle();
    }

    protected virtual void EnterCheckLuaState()
    {
        CallBackTips(HotUpdateStageMsg.StartCheckUpdateLua, 0, "开始检测脚本更新");
        CheckDownloadLua();
    }

    protected virtual void EnterFinishState() => MoveTmpDirToPersistentDir();

    protected virtual void SimulateInvailState(float fDeltaTime)
    {
    }

    protected virtual void SimulateCheckLocalVersionState(float fDeltaTime)
    {
        if (CheckNewVersion())
        {
            SetState(TryOnDisk(RebuildPersistentDir) ? HotUpdateState.ZipLua : HotUpdateState.Finish);
        }
        else
        {
            // A new download on top of an unfinished install would lose track of which files are which.
            SetState(MoveTmpDirToPersistentDir() ? HotUpdateState.CheckServerVersion : HotUpdateState.Finish);
        }
    }

    protected virtual void SimulateZipLuaState(float fDeltaTime)
    {
        // The version is written last, so that an unpack that failed or was cut short is repeated at the next start.
        _ = TryOnDisk(CheckZipLua) && TryOnDisk(WriteLocalVer);
        SetState(HotUpdateState.CheckServerVersion);
    }

    protected virtual void SimulateCheckServerVersionState(float fDeltaTime)
    {
    }

    protected virtual void SimulateCheckBundleState(float fDeltaTime)
    {
    }

    protected virtual void SimulateCheckLuaState(float fDeltaTime)
    {
    }

    protected virtual void SimulateFinishState(float fDeltaTime)
    {
        try
        {
            m_FinishCallBack?.Invoke();
        }
        finally
        {
            SetState(HotUpdateState.Invail);
        }
    }

    private void FinishWith(HotUpdateStageMsg msg, string tips)
    {
        SetState(HotUpdateState.Finish);
        CallBackTips(msg, Done, tips);
    }
}
