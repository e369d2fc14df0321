/*
 * Records which events a LongPressButton raises and on which frame. The constructor connects each
 * event to Hear, which writes the name with the number of frames since the press began. Press
 * starts a press and lets frames pass, and each test decides how it ends. The expected strings
 * therefore fix both order and timing.
 */
namespace Wumble.Tests;

public sealed class LongPressTests : IDisposable
{
    private readonly UiStage m_stage = new();
    private readonly List<string> m_heard = [];
    private readonly LongPressButton m_button;
    private readonly Vector2 m_middle = Screen.Size / 2;
    private long m_pressedOnFrame;

    public LongPressTests()
    {
        m_button = m_stage.Build("""<LongPressButton size="200" longPressTime="0.59" />""").Get<LongPressButton>()!;
        m_button.OnLongPress.AddListener(() => Hear("long"));
        m_button.OnLongAutoPress.AddListener(() => Hear("auto"));
        m_button.OnMouseUp.AddListener(() => Hear("up"));
        m_button.OnMouseUpTime.AddListener(() => Hear("early"));
        m_button.OnClick.AddListener(() => Hear("click"));
        // Unlike the others, this event goes through the game-wide EventManager and not through
        // the button.
        EventManager.Add(GameEvents.AutoEffect, () => Hear("effect"));
    }

    public void Dispose() => m_stage.Dispose();

    /// <summary>
    /// A release before frame 30 is early. Otherwise the long press comes on frame 30 and the
    /// automatic one on 31, and a release on frame 31 is still heard ahead of it. A click follows
    /// each release, long or short, unless the button is not interactable.
    /// </summary>
    [Theory]
    [InlineData(15, true, "early@15 click@15")]
    [InlineData(50, true, "long@30 auto@31 effect@31 up@50 click@50")]
    [InlineData(31, true, "long@30 up@31 click@31 auto@31 effect@31")]
    [InlineData(50, false, "long@30 auto@31 effect@31 up@50")]
    public void EachPressRaisesItsEventsOnTheirFrames(int frames, bool interactable, string expected)
    {
        m_button.Interactable = interactable;
        // The second round shows that a press leaves no state behind that alters the next.
        for (int press = 0; press < 2; press++)
        {
            Press(frames);
            Input.PointerUp(m_middle);
            // Runs past the long-press time again, so an event raised wrongly after the release
            // would be caught.
            m_stage.Step(50);

            Assert.Equal(expected, string.Join(' ', m_heard));
            m_heard.Clear();
        }
    }

    [Fact]
    public void LeavingTheButtonCancelsTheLongPress()
    {
        Press(20);
        // Leaving and returning within one frame is enough to cancel: the button is then held up
        // to frame 60 without a long press, and the release counts as early.
        Input.PointerMove(Vector2.Zero);
        Input.PointerMove(m_middle);
        m_stage.Step(40);
        Input.PointerUp(m_middle);
        m_stage.Step();

        Assert.Equal(["early@60", "click@60"], m_heard);
    }

    [Fact]
    public void AButtonHiddenDuringAPressDoesNotLongPressWhenItReturns()
    {
        Press(5);
        m_button.SetActive(false);
        // The release happens while the button is hidden, so the button does not hear it and must
        // forget the press by itself.
        Input.PointerUp(m_middle);
        m_stage.Step(50);
        m_button.SetActive(true);
        m_stage.Step(50);

        Assert.Empty(m_heard);
    }

    private void Press(int frames)
    {
        m_pressedOnFrame = Clock.Frame + 1;
        Input.PointerDown(m_middle);
        m_stage.Step(frames);
    }

    private void Hear(string what) => m_heard.Add($"{what}@{Clock.Frame - m_pressedOnFrame}");
}
