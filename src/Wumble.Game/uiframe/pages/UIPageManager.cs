/*
 * Sets the page framework up and drives it once per frame, over one ManagerState that Run.Single
 * supplies. Init stores the loaders and the language, prepares the UIRoot and only then raises
 * g_Init, which IsManagerInit checks. Simulate then updates the current message box, the current
 * page, and last the follows and the removal of unloaded pages. Init has to come first, because
 * Root is null until it has run.
 */
namespace QuorvaneUIFrame;

/// <summary>
/// Builds pages from their templates, keeps them for the whole run, and shows and closes them.
/// The class is not static only so that it can be a type argument.
/// </summary>
public sealed partial class UIPageManager
{
    private UIPageManager()
    {
    }

    public delegate Template? PageSyncLoad(string path);

    /// <summary>May answer inside the call or in a later frame.</summary>
    public delegate void PageAsyncLoad(string path, Action<Template?> callback);

    public delegate void LocalizationLoader(string key, SystemLanguage lang, Action<string> callback);

    /// <summary>The page that gets the per-frame <see cref="UIPage.Update"/>.</summary>
    public static UIPage? CurrentPage => State.g_CurrentPage;

    /// <summary>
    /// Looked up through Run on each access, not kept in a static field, so no static here holds on
    /// to a state.
    /// </summary>
    private static ManagerState State => Run.Single<ManagerState>();

    /// <summary>
    /// The null-forgiving mark does not check anything: before Init this is null, so code that may
    /// run earlier has to test IsManagerInit first.
    /// </summary>
    private static UIRoot Root => State.g_Root!;

    /// <summary>
    /// Works once per state: a further call logs an error and leaves the loaders, language and root
    /// as they were.
    /// </summary>
    public static void Init(
        float designWidth,
        float desingHeight,
        PageSyncLoad? syncLoader,
        PageAsyncLoad? asyncLoader,
        ClearMode flags,
        Color bgColor,
        LocalizationLoader? localLoader,
        SystemLanguage language)
    {
        var state = State;
        if (state.g_Init)
        {
            Debug.LogError("UIPageManager:已经初始化过了");
            return;
        }

        // A null sync loader keeps the built-in one from the state's initialiser. The other two
        // loaders have no fallback, so null is stored as null.
        state.g_SyncLoader = syncLoader ?? state.g_SyncLoader;
        state.g_AsyncLoader = asyncLoader;
        state.g_LocalizitionLoader = localLoader;
        state.g_CurLanguage = language;
        state.g_Root = UIRoot.GetInstance();
        state.g_Root.Init(designWidth, desingHeight, flags, bgColor);
        // Raised last, so if the root's set-up throws, the manager still counts as not
        // initialised.
        state.g_Init = true;
    }

    public static void Simulate(float fDeltaTime)
    {
        CurrentMessageBox?.Update(fDeltaTime);
        CurrentPage?.Update(fDeltaTime);
        // The lambda is static and gets the time as an argument, so it captures nothing and needs
        // no closure each frame.
        Walk(fDeltaTime, static deltaTime =>
        {
            UpdateFollows(deltaTime);
            RemoveUnloadedPages();
        });
    }

    /// <summary>
    /// Logs and returns false instead of throwing, so the caller has to stop by itself.
    /// </summary>
    private static bool IsManagerInit()
    {
        if (!State.g_Init)
        {
            Debug.LogError("UIPageManager:请先调用Init方法");
        }

        return State.g_Init;
    }

    private sealed class ManagerState
    {
        public readonly OrderedDictionary<string, UIPage> g_PageDict = [];
        public readonly Stack<string> g_PageRecord = [];
        public readonly List<UIPage> g_RemoveList = [];
        public readonly Dictionary<string, UIMessageBox> g_MsgBoxDict = [];
        public readonly Queue<(Type BoxType, UIMessageBoxParam Param)> g_MsgQueue = [];
        public readonly Dictionary<string, List<UIMessageTip>> g_TipsDict = [];
        public readonly List<UIFollow> g_UIFollowList = [];
        public readonly List<Localization> g_LocalizationList = [];
        public readonly Queue<UIPageDelayShowParam> g_DelayPageQueue = [];
        public readonly Queue<UITipsDelayShowParam> g_DelayTipsQueue = [];
        public readonly Queue<UIFollowDelayShowParam> g_DelayFollowQueue = [];
        public readonly Dictionary<string, (UIPage Page, IDisposable[] Holds)> g_Prepared = [];

        public UIPage? g_CurrentPage;
        public UIMessageBox? g_CurrentMsgBox;
        public PageSyncLoad? g_SyncLoader = BuiltInResources.Load<Template>;
        public PageAsyncLoad? g_AsyncLoader;
        public LocalizationLoader? g_LocalizitionLoader;
        public UIRoot? g_Root;
        public bool g_Init;
        public bool g_Foreaching;
        public SystemLanguage g_CurLanguage = SystemLanguage.ChineseSimplified;
    }
}
