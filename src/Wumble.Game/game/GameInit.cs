namespace Wumble.Game;

/// <summary>
/// The entry component. It checks the content, starts the services, preloads the start bundles, starts the game loop
/// and opens the login screen; from then on it hands frames and the application's notices to that loop.
/// </summary>
public sealed partial class GameInit : Component
{
    public bool EditorUseBundle;
    public bool EditorAsyncLoad;
    public bool IsDebugMode;
    public int DesignWith = 1080;
    public int DesignHeight = 1920;
    public ClearMode flags = ClearMode.DepthOnly;
    public Color backgroudColor;
    public string? UmengAppKey;
    public string? UmengChannel;
    public string? JuliangAPPID;
    public string? WXAPPID;
    public string? TapClientID;

    private const int AudioSources = 10;

    /// <summary>Null until start-up is complete.</summary>
    private GameLogicSystem? m_Sys;

    /// <summary>Null once the title has opened.</summary>
    private UpdateWaitingScreen? m_waiting;

    /// <summary>The bundles that are loaded before the first screen opens.</summary>
    public static IReadOnlyList<string> StartBundles { get; } =
    [
        "dps", "resbundle_atlas_loginui", "resbundle_atlas_food", "resbundle_atlas_building",
        "resbundle_atlas_newmain", "resbundle_atlas_mainui", "resbundle_atlas_story", "resbundle_data",
    ];

    /// <summary>The phone's WeChat login has produced an authorisation code.</summary>
    public void OnAndroidCallBack(string param) => ThirdPartLoginManager.GetInstance().OnAndroidCallBack(param);

    /// <summary>The phone's WeChat login has failed. Text that is not a whole number is ignored.</summary>
    public void OnAndroidErrorCallBack(string? err)
    {
        if (Cell.TryInt(err ?? "0", out int code))
        {
            ThirdPartLoginManager.GetInstance().OnAndroidErrorCallBack(code);
        }
    }

    protected override void OnCreate()
    {
        Object.AddMissingComponent<Debug>();
        if (IsDebugMode)
        {
            Object.AddMissingComponent<FPS>();
        }

        Object.SurvivesSceneLoads = true;
    }

    protected override void OnStart()
    {
        OwnerOnly.CloseDataFolder();
        VexBroltSDKManager.g_Intance._Debug = IsDebugMode;
        ThirdPartLoginManager.GetInstance().Init(WXAPPID, TapClientID);
        m_waiting = Object.Attach(new UpdateWaitingScreen { Backdrop = backgroudColor });
        HotUpdateManager.GetInstance().StartUpdateLogic(
            HotUpdateStateCallBack, HotUpdateFinishCallBack, HotUpdateErrorCallback);
    }

    protected override void OnFrame() => m_Sys?.Simulate(Clock.DeltaTime);

    protected override void OnPause(bool paused) => m_Sys?.OnPause(paused);

    protected override void OnFocus(bool focused) => m_Sys?.OnFocus(focused);

    protected override void OnQuit() => m_Sys?.OnQuit();

    private void HotUpdateStateCallBack(HotUpdateState state, HotUpdateStageMsg message, float percent, string tip)
    {
        Debug.Log(FormattableString.Invariant(
            $"hot update State:{state} hot update msg:{message} per:{percent} tip:{tip}"));
        m_waiting?.Report(message);
    }

    private void HotUpdateFinishCallBack() => InitBase();

    /// <summary>A failed update leaves the local content whole, so the game starts on that.</summary>
    private void HotUpdateErrorCallback(string error)
    {
        Debug.Log($"error msg:{error}");
        InitBase();
    }

    private void InitBase()
    {
        m_waiting?.ReportEnd();
        var resources = ResourceManager.GetInstance();
        resources.EditorAsyncLoad = EditorAsyncLoad;
        resources.EditorUseBundle = EditorUseBundle;
        resources.Init(InitServices);
    }

    private void InitServices()
    {
        UIPageManager.Init(
            DesignWith, DesignHeight, UISyncLoader, UIAsyncLoader, flags, backgroudColor, LocalizationLoader,
            App.Language);
        TableManager.GetInstance().Init(TableLoader, TableAsyncLoader, []);
        SoundManager.GetInstance().Init(SoundLoader, SoundAsyncLoader, AudioSources, useListener: true);
        ResourceManager.GetInstance().PreloadBundles(isAsync: true, null, OnBaseLoadFinish, [.. StartBundles]);
    }

    private void OnBaseLoadFinish()
    {
        m_Sys = GameLogicSystem.GetInstance();
        m_Sys.Init();
        Pages.Open<UILoadingUI>(UmengAppKey, UmengChannel, IsDebugMode, JuliangAPPID);
        m_waiting?.Destroy();
        m_waiting = null;
    }
}
