/*
 * Drives message boxes and tips through real pointer input on a PageStage. Boxes form a queue with
 * one current box, which Box and Question read afresh on each use, so a test sees the next
 * question right after answering the last. Tips are shown separately, above the box. Callbacks are
 * noted in the stage's Calls, which gives the order in which things happened.
 */
using static Wumble.Tests.ProbePage;

namespace Wumble.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly PageStage m_stage = new();

    private static UIMessageBox? Box => UIPageManager.CurrentMessageBox;

    /// <summary>
    /// Null while no box is shown, which is how the tests tell an empty queue from a waiting
    /// question.
    /// </summary>
    private static string? Question => Box?.FindComponent<Label>("Mask/ContentText")!.Text;

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void QuestionsComeOneAfterAnotherAndKeepClicksFromThePage()
    {
        Ask("one");
        Pages.Open<A>();
        Ask("two");
        m_stage.Calls.Clear();

        // Page A was opened after the question, yet the box still lies above it and takes this
        // click. The next one lands near a corner, away from the box's buttons, and answers
        // nothing.
        m_stage.Click(Of<A>(), "Btn");
        m_stage.Drag(new Vector2(5), Vector2.Zero);
        Assert.Equal("one", Question);
        m_stage.Click(Box, "Mask/OKBtn");
        Assert.Equal("two", Question);
        m_stage.Click(Box, "Mask/CancelBtn");
        m_stage.Click(Of<A>(), "Btn");

        m_stage.Expect("yes to one", "no to two", "A.click");
    }

    /// <summary>
    /// Interrupting drops the waiting questions, so none follows. Without it "two" takes the place
    /// of "one".
    /// </summary>
    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "two")]
    public void ClosingFromCodeOpensTheNextQuestionOrDropsThemAll(bool interrupt, string? next)
    {
        // With no box open the callback is not run, which is why its note is missing from the
        // expected calls.
        UIPageManager.CloseMessageBox(interrupt, m_stage.Note("nothing to close"));
        Ask("one");
        Ask("two");
        // The question is read inside the callback, so this also proves that the next box is
        // already up when the callback runs.
        UIPageManager.CloseMessageBox(interrupt, () => m_stage.Calls.Add($"closed, showing {Question}"));

        m_stage.Expect($"closed, showing {next}");
        UIPageManager.CloseMessageBox(false, null);
        Assert.Null(Box);
    }

    [Fact]
    public void PartsWithNothingToSayAreHiddenAndCallbacksGetTheParameters()
    {
        object?[]? received = null;
        // The data given last, [4], is what the OK callback receives. The OK button still works
        // when the label and the Cancel button are hidden.
        UIPageManager.ShowMessageBox<UIMessageBox>(new("", "content", "", data => received = data, null, null, [4]));

        Assert.False(Box!.FindComponent<SceneObject>("Mask/ContentText")!.Active);
        Assert.False(Box.FindComponent<SceneObject>("Mask/CancelBtn")!.Active);
        m_stage.Click(Box, "Mask/OKBtn");
        Assert.Equal([4], received!);
    }

    [Fact]
    public void ABoxThatFailsToLoadFreesItsSlot()
    {
        m_stage.PendingLoads = [];
        UIPageManager.ShowMessageBoxAsync<UIMessageBox>(new("lost", "", "OK", null, null, null, null), null);
        // Closing while the box is still loading does not withdraw the load: its failure is still
        // reported when the answer comes.
        UIPageManager.CloseMessageBox(false, null);
        m_stage.Step();
        m_stage.TemplatesAreMissing = true;
        m_stage.AnswerLoads();
        m_stage.ExpectErrors("未能加载ResBundle/Prefab/UIMessageBox");

        m_stage.TemplatesAreMissing = false;
        // Appears at once only if the failed box no longer occupies the place of the current one.
        Ask("next");
        Assert.Equal("next", Question);
    }

    [Fact]
    public void ATipStaysAboveABoxUntilAClickAnywhereAndIsThenReused()
    {
        Pages.Toast("first");
        var first = UIPageManager.ShownTips.Single();
        Ask("question");
        // The first tip is still there after 500 frames, so tips do not expire by themselves.
        m_stage.Step(500);
        Pages.Toast("second");
        Assert.Equal(["first", "second"], UIPageManager.ShownTips.Select(TextOf));

        m_stage.Step();
        // Two clicks clear the two tips. The second lies over the OK button but is used up by a
        // tip, so the question stays unanswered.
        m_stage.Drag(Vector2.One, Vector2.Zero);
        m_stage.Click(Box, "Mask/OKBtn");
        Assert.Empty(UIPageManager.ShownTips);
        Assert.Equal("question", Question);
        Assert.True(SoundManager.GetInstance().Object.Find(Sounds.Close)!.Get<AudioSource>()!.IsPlaying);

        Pages.Toast("third");
        // Reads the object captured at the start: the closed tip was filled again instead of a new
        // one being built.
        Assert.Equal("third", TextOf(first));
    }

    private static string TextOf(UIMessageTip tip) => tip.FindComponent<Label>("Mask/ContentText")!.Text;

    private void Ask(string question) =>
        Pages.Confirm(question, m_stage.Note($"yes to {question}"), m_stage.Note($"no to {question}"));
}
