using QuorvaneHotUpdate;

namespace Wumble.Game;

/// <summary>
/// What the window shows while the start waits on the content update: after a moment, the title's background and a
/// line saying what it waits for, with the bytes come so far while it downloads. It goes when the title opens.
/// </summary>
public sealed class UpdateWaitingScreen : Component
{
    public const string Preparing = "正在准备游戏内容…";
    public const string Checking = "正在检查更新…";
    public const string Downloading = "正在下载更新，已下载 ";
    public const string Entering = "正在进入游戏…";

    /// <summary>A start that takes no longer than this shows nothing of its own.</summary>
    public const float SecondsBeforeShowing = 1;

    private const string TitleBundle = "resbundle_atlas_loginui";
    private const string TitleBackground = "valley";
    private const float LineFromBottom = 300;
    private const float LineHeight = 80;
    private const float LineFontSize = 44;
    private const float LineOutlineWidth = 10;
    private static readonly Vector2 DesignSize = new(1080, 1920);
    private static readonly Color LineColor = Color.Parse("#fff6d2");
    private static readonly Color LineOutline = Color.Parse("#7a1a14");

    private float m_waited;
    private string m_waitingFor = Preparing;
    private bool m_isDownloading;
    private SceneObject? m_shown;
    private Label? m_line;

    /// <summary>Shown when the content in hand has no title background.</summary>
    public Color Backdrop { get; init; }

    /// <summary>Follows the stages of the update.</summary>
    public void Report(HotUpdateStageMsg stage)
    {
        (m_waitingFor, m_isDownloading) = stage switch
        {
            HotUpdateStageMsg.CheckLocalVersion or HotUpdateStageMsg.CheckZipResource => (Preparing, false),
            HotUpdateStageMsg.StartBundleUpdate or HotUpdateStageMsg.StartLuaUpdate
                or HotUpdateStageMsg.Downloading => (Downloading, true),
            HotUpdateStageMsg.CheckServerVersion or HotUpdateStageMsg.StartCheckUpdateBundle
                or HotUpdateStageMsg.StartCheckUpdateLua or HotUpdateStageMsg.DownloadFinish => (Checking, false),
            _ => (Entering, false),
        };
    }

    /// <summary>The update has ended, whichever way: what remains is loading the title.</summary>
    public void ReportEnd() => (m_waitingFor, m_isDownloading) = (Entering, false);

    protected override void OnFrame()
    {
        m_waited += Clock.UnscaledDeltaTime;
        if (m_shown is null && m_waited >= SecondsBeforeShowing)
        {
            m_shown = Build();
        }

        if (m_line is not null)
        {
            m_line.Text = m_isDownloading
                ? m_waitingFor + Tools.FormatSize(Run.Single<HttpFetcher>().ReceivedBytes)
                : m_waitingFor;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_shown?.Destroy();
    }

    /// <summary>The background comes straight from the content in hand, which the update may yet replace.</summary>
    private static Sprite? LoadBackground()
    {
        string file = ContentLayout.Bundles + "/" + TitleBundle;
        string? path = new[]
            {
                ResourcePathDefine.GetPersistentPath(App.Platform), ResourcePathDefine.GetStreamingAssetPath(App.Platform),
            }
            .Select(folder => folder + file)
            .FirstOrDefault(File.Exists);
        if (path is null || Bundle.LoadFromFile(path) is not { } bundle)
        {
            return null;
        }

        // Closed at once, so that the update can replace the file; the picture is read again when it is drawn.
        Sprite? background = bundle.LoadAsset<Sprite>(TitleBackground);
        bundle.Unload(unloadAssets: true);
        return background;
    }

    private SceneObject Build()
    {
        var root = new SceneObject(nameof(UpdateWaitingScreen)) { SurvivesSceneLoads = true };
        root.Transform.Stretch();
        root.Attach(new Canvas { DesignSize = DesignSize });

        var background = new SceneObject("Background", root.Transform);
        background.Transform.Stretch();
        Sprite? picture = LoadBackground();
        background.Attach(new Image { Sprite = picture, Solid = true, Color = picture is null ? Backdrop : Color.White });

        var line = new SceneObject("Line", root.Transform);
        line.Transform.SetAnchors(new Vector2(0, 0), new Vector2(1, 0));
        line.Transform.SizeDelta = new Vector2(-2 * LineHeight, LineHeight);
        line.Transform.AnchoredPosition = new Vector2(0, LineFromBottom);
        m_line = line.Attach(new Label
        {
            FontSize = LineFontSize,
            Color = LineColor,
            Outline = LineOutline,
            OutlineWidth = LineOutlineWidth,
            Shrink = true,
            Rich = false,
        });
        return root;
    }
}
