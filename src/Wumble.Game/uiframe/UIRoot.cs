/*
 * Builds the object tree that the UI is drawn in and drives the page manager from the frame loop.
 * GetInstance hands out the root; Init then has to run before the camera or a page root is read,
 * because those fields are null until it fills them. Init makes the camera first and then four
 * canvases that share it, told apart by their sort order. OnFrame hands each frame's time to
 * UIPageManager.
 */
namespace QuorvaneUIFrame;

/// <summary>Carries the whole UI: its camera, the event system and a canvas for each kind of page.</summary>
public sealed class UIRoot : Component
{
    public const string cfg_UILayerName = "UI";
    public const string cfg_RootName = "UIRoot";

    private static readonly int cfg_UILayer = Layers.Find(cfg_UILayerName);

    private Camera m_UICamera = null!;
    private Transform m_PageRoot = null!;
    private Transform m_SceneRoot = null!;
    private Transform m_DialogRoot = null!;
    private Transform m_TipsRoot = null!;
    private Vector2 vDesScreenSize;

    /// <summary>Screens and popups, at the back.</summary>
    public Transform PageRoot => m_PageRoot;

    /// <summary>Following elements.</summary>
    public Transform SceneRoot => m_SceneRoot;

    /// <summary>Message boxes.</summary>
    public Transform DialogRoot => m_DialogRoot;

    /// <summary>Tips, above everything else.</summary>
    public Transform TipsRoot => m_TipsRoot;

    public Camera UICamera => m_UICamera;

    public int UILayer => cfg_UILayer;

    /// <summary>
    /// The root is marked to outlive scene loads, so the canvases under it are not lost with a
    /// scene.
    /// </summary>
    public static UIRoot GetInstance() => Run.Single(static () =>
        new SceneObject(cfg_RootName) { Layer = cfg_UILayer, SurvivesSceneLoads = true }.Add<UIRoot>());

    public void Init(float designW, float designH, ClearMode flags, Color bgColor)
    {
        // Stored before the canvases are made, since CreateCanvas reads it for their DesignSize.
        vDesScreenSize = new Vector2(designW, designH);
        InitCamera(flags, bgColor);
        InitEventSystem();
        // The camera must exist by now, as each canvas takes it. Orders 0, 10, 20 and 30 leave
        // gaps for other canvases in between.
        m_PageRoot = CreateCanvas(nameof(PageRoot), 0, needScale: true);
        m_SceneRoot = CreateCanvas(nameof(SceneRoot), 10, needScale: true);
        m_DialogRoot = CreateCanvas(nameof(DialogRoot), 20, needScale: true);
        m_TipsRoot = CreateCanvas(nameof(TipsRoot), 30, needScale: true);
    }

    protected override void OnFrame() => UIPageManager.Simulate(Clock.DeltaTime);

    private SceneObject CreateInnerObj(string name) => new(name, Transform);

    private void InitCamera(ClearMode flags, Color bgColor)
    {
        m_UICamera = CreateInnerObj(nameof(UICamera)).Attach(new Camera
        {
            ClearMode = flags,
            BackgroundColor = bgColor,
            LayerMask = Layers.Mask(cfg_UILayer),
            Orthographic = true,
            OrthographicSize = 5,
            NearClip = -50,
            FarClip = 200,
            Depth = 5,
        });
        m_UICamera.Transform.LocalPosition = new Vector3(0, 0, -100);
    }

    private void InitEventSystem() => CreateInnerObj(nameof(EventSystem)).Add<EventSystem>();

    /// <summary>
    /// Without needScale the canvas gets a null DesignSize instead of the size given to Init.
    /// </summary>
    private Transform CreateCanvas(string name, int sort, bool needScale)
    {
        var obj = CreateInnerObj(name);
        obj.Transform.Stretch();
        obj.Attach(new Canvas { Camera = UICamera, SortOrder = sort, DesignSize = needScale ? vDesScreenSize : null });
        return obj.Transform;
    }
}
