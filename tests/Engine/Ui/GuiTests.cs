/*
 * Exercises an immediate-mode window that floats over a scene button covering the whole stage. The
 * tests find a control by the text the Gui last drew, send pointer or wheel input there, step a
 * frame and compare what Tool and m_sceneClicks have recorded, so that input leaking through the
 * window shows up. The constructor steps the stage first, since a text can be found only once it
 * has been drawn.
 */
namespace Wumble.Tests;

public sealed class GuiTests : IDisposable
{
    private readonly UiStage m_stage = new();
    private readonly Tool m_tool = new SceneObject("Tool").Add<Tool>();
    private int m_sceneClicks;

    public GuiTests()
    {
        m_stage.Build("""<Button stretch="all" />""").Get<Button>()!.OnClick.AddListener(() => m_sceneClicks++);
        m_stage.Step(2);
    }

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void AWindowTakesItsClicksFromTheScene()
    {
        m_stage.Drag(PlaceOf("Clear"), Vector2.Zero);
        m_stage.Drag(PlaceOf("Collapse"), Vector2.Zero);
        // Pressed on Clear but released 300 higher, this must not count as a click, so Clicks
        // stays at 1.
        m_stage.Drag(PlaceOf("Clear"), new Vector2(0, 300));
        m_stage.Step();
        Assert.Equal((1, true, 0), (m_tool.Clicks, m_tool.Ticked, m_sceneClicks));

        m_stage.Drag(new Vector2(1000, 10), Vector2.Zero);
        Assert.Equal(1, m_sceneClicks);
    }

    /// <summary>A touchpad's taps come fast enough for several to fall in one frame.</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void EveryClickOfAFrameCounts(int clicks, bool ticked)
    {
        var box = PlaceOf("Collapse");
        for (int click = 0; click < clicks; click++)
        {
            Input.PointerDown(box);
            Input.PointerUp(box);
        }

        m_stage.Step();
        Assert.Equal((ticked, 0), (m_tool.Ticked, m_sceneClicks));
    }

    [Fact]
    public void TheListScrollsToItsEndAndTheTitleDragsTheWindow()
    {
        Input.Wheel(PlaceOf("Line 2"), -100);
        m_stage.Step();
        Assert.DoesNotContain(Gui.Current.Texts, shown => shown.Text == "Line 2");
        Assert.InRange(PlaceOf("Line 99").Y - PlaceOf("Clear").Y, 40, 100);

        // The pointer's -70 points down the screen, where the window's own y grows, so the window
        // goes from 100 to 170.
        m_stage.Drag(PlaceOf("Title"), new Vector2(50, -70));
        Assert.Equal(new Rect(150, 170, 600, 800), m_tool.Area);
    }

    private static Vector2 PlaceOf(string text)
    {
        // Single throws when a text is absent or drawn twice. Gui y runs down from the top and
        // pointer y up from the bottom: on the stage's 1920 high screen a middle at 120 becomes
        // 1800.
        var middle = Gui.Current.Texts.Single(shown => shown.Text == text).Area.Center;
        return middle with { Y = Screen.Height - middle.Y };
    }

    private sealed class Tool : Component, IGuiDrawer
    {
        private Vector2 m_offset;

        public Rect Area { get; private set; } = new(100, 100, 600, 800);

        public int Clicks { get; private set; }

        public bool Ticked { get; private set; }

        public void OnGui(Gui gui) => Area = gui.Window(1, Area, Fill, "Title");

        private void Fill(Gui gui)
        {
            // The returned offset is kept for the next frame, or the list could not stay scrolled.
            m_offset = gui.BeginScrollView(m_offset);
            for (int line = 0; line < 100; line++)
            {
                gui.Label($"Line {line}");
            }

            gui.EndScrollView();
            gui.BeginHorizontal();
            Clicks += gui.Button(new GuiContent("Clear")) ? 1 : 0;
            Ticked = gui.Toggle(Ticked, new GuiContent("Collapse"), stretch: false);
            gui.EndHorizontal();
            gui.DragWindow(new Rect(0, 0, 10000, 20));
        }
    }
}
