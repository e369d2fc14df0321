/*
 * Sets up the managers that page tests need on top of UiStage and gives the tests control over
 * loading. Pages write into Calls, and Expect compares and then empties that list, so each check
 * covers only what happened since the one before. Loads are answered at once unless PendingLoads
 * holds a list, in which case they wait for AnswerLoads.
 */
using Wumble.Content;

namespace Wumble.Tests;

/// <summary>The page manager on the bare engine, with the game's own message box and tip.</summary>
internal sealed class PageStage : UiStage
{
    /// <summary>
    /// Stands in for a template that the game's sources do not contain. All probe pages get this
    /// layout, so their buttons cover each other exactly.
    /// </summary>
    private const string ProbeTemplate = """<Node stretch="all"><Button name="Btn" size="200" /></Node>""";

    private readonly SourceLibrary m_sources = new(ContentFolder.RealSources);

    public PageStage()
    {
        Run.Provide<IAssetLibrary>(m_sources);
        // Probe pages are built by the manager and cannot be handed the list, so they fetch it
        // from the run as a service. It must be provided before any page loads.
        Run.Provide(Calls);
        UIPageManager.Init(
            1080, 1920, Load, LoadAsync, ClearMode.DepthOnly, Color.Black, Translate, SystemLanguage.ChineseSimplified);
        TableManager.GetInstance().Init(name => m_sources.Find<TextAsset>(name)?.Bytes, null, []);
        SoundManager.GetInstance().Init(name => m_sources.Find<AudioClip>(name), null, 0, useListener: true);
    }

    /// <summary>What the probe pages and the test's callbacks did, in order.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>While set, asynchronous loads wait here instead of being answered.</summary>
    public List<Action>? PendingLoads { get; set; }

    /// <summary>
    /// Looked at when a load is answered and not when it is requested, so a test can set it while a
    /// load is waiting.
    /// </summary>
    public bool TemplatesAreMissing { get; set; }

    public Action Note(string call) => () => Calls.Add(call);

    /// <summary>Checks the calls made since the last check.</summary>
    public void Expect(params string[] calls)
    {
        Assert.Equal(calls, Calls);
        Calls.Clear();
    }

    public void ExpectErrors(params string[] errors)
    {
        Assert.Equal(errors, Failures);
        Failures.Clear();
    }

    /// <summary>
    /// Presses at the centre of the node without moving. The input goes to whatever lies on top
    /// there, which need not be the page that was passed in.
    /// </summary>
    public void Click(UIPage? page, string path) =>
        Drag(Canvas.ScreenBounds(page!.FindComponent<Transform>(path)!).Center, Vector2.Zero);

    public void AnswerLoads()
    {
        var loads = PendingLoads!;
        // Cleared before the answers run: a load started by an answer is then answered directly
        // instead of being added to the list while it is being walked.
        PendingLoads = null;
        loads.ForEach(answer => answer());
    }

    /// <summary>
    /// The verbatim string keeps the backslash and the n as two characters, which leaves the
    /// conversion to a line break to the code being tested.
    /// </summary>
    private static void Translate(string key, SystemLanguage language, Action<string> answer) =>
        answer($@"{key}\n{language}");

    /// <summary>
    /// Only the last part of the path is looked up, so "ResBundle/Prefab/UIMessageBox" finds the
    /// game's own UIMessageBox template. A name without a source, such as "Probe", gets the small
    /// template above.
    /// </summary>
    private Template? Load(string path) => TemplatesAreMissing
        ? null
        : m_sources.Find<Template>(Path.GetFileName(path)) ?? new Template(Markup.Parse(path, ProbeTemplate), this);

    private void LoadAsync(string path, Action<Template?> answer)
    {
        if (PendingLoads is null)
        {
            answer(Load(path));
        }
        else
        {
            PendingLoads.Add(() => answer(Load(path)));
        }
    }
}
