/*
 * Drives page and tip transitions frame by frame and checks their path, length and ending. xUnit
 * makes a new instance for each case, so each starts with its own PageStage, which Dispose ends.
 * The tests open and close through UIPageManager, advance frames with m_stage.Step, then read the
 * page's root transform or the calls the stage has noted.
 */
using static QuorvaneUIFrame.UIPageAnimationType;
using static Wumble.Tests.ProbePage;

namespace Wumble.Tests;

public sealed class TransitionTests : IDisposable
{
    private readonly PageStage m_stage = new();

    private static Transform Root => Of<A>().PagePrefab.Transform;

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void AMovePreparesForAFrameThenStepsEvenlyAndLandsOnItsTarget()
    {
        UIPageManager.ShowPage<A>(new(Move, 0.09f, new Vector3(0, -180, 0), Vector3.Zero), null);
        List<float> heights = [Root.LocalPosition.Y];
        // The limit of 20 heights ends the loop even if the page never refreshes.
        while (!m_stage.Calls.Contains("A.refresh()") && heights.Count < 20)
        {
            m_stage.Step();
            heights.Add(MathF.Round(Root.Get<UIAnimationTransform>()!.GetVec().Y));
        }

        // 180 units in 0.09 s at 40 a frame means frames of 0.02 s. The first step only prepares,
        // so -180 comes twice, and the last covers the remaining 20 instead of overshooting.
        Assert.Equal([-180, -180, -140, -100, -60, -20, 0], heights);
    }

    [Theory]
    [InlineData(None, 1f, 0)]
    [InlineData(Scale, 0f, 0)]
    [InlineData(Rotation, -1f, 0)]
    [InlineData(Scale, 0.05f, 4)]
    [InlineData(UIPageAnimationType.Wait, 0.04f, 4)]
    public void APageIsHiddenWhenItsClosingEnds(UIPageAnimationType type, float duration, int frames)
    {
        Pages.Open<A>();
        UIPageManager.ClosePage<A>(new(type, duration, Vector3.One, Vector3.Zero));

        // FramesUntil asks before it steps, so 0 means the page was already hidden when ClosePage
        // returned, as with no animation or a duration of 0 or less.
        Assert.Equal(frames, FramesUntil(() => !Of<A>().isShow));
        // Scaling leaves the root at zero even when its duration is 0, so opening the page again
        // has to restore the scale.
        Assert.Equal(type == Scale ? Vector3.Zero : Vector3.One, Root.LocalScale);
        Pages.Open<A>();
        Assert.Equal(Vector3.One, Root.LocalScale);
    }

    [Fact]
    public void ACustomTransitionRunsUntilItSaysSo()
    {
        int steps = 0;
        // The step callback returns true on its third call. The ten frames below leave room for a
        // fourth, which must not come.
        var custom = new UICustomAnimationParam(
            _ => m_stage.Calls.Add("init"), (_, _) => ++steps == 3, _ => m_stage.Calls.Add("finish"));
        UIPageManager.ShowPage<A>(custom, null);
        m_stage.Step(10);

        m_stage.Expect("A.load", "A.enter", "init", "finish", "A.refresh()");
        Assert.Equal(3, steps);
    }

    [Theory]
    [InlineData(None)]
    [InlineData(Scale)]
    public void ShowingAPageAgainCancelsItsClosing(UIPageAnimationType opening)
    {
        Pages.Open<A>();
        Pages.Open<B>();
        UIPageManager.ClosePage<A>(new(Scale, 0.2f, Vector3.One, Vector3.Zero));
        // Three of the closing's ten frames leave it half done. The 30 frames after the page is
        // shown again would let a surviving closing hide it.
        m_stage.Step(3);
        UIPageManager.ShowPage<A>(new(opening, 0.1f, Vector3.Zero, Vector3.One), null);
        m_stage.Step(30);

        Assert.True(Of<A>().isShow);
        Assert.Equal(Vector3.One, Root.LocalScale);
    }

    [Fact]
    public void EndingATipFinishesItsTransitionOnce()
    {
        // Nine seconds cannot pass in these few frames, so only the closing can finish the tip,
        // and the second closing must not report it again.
        var wait = new UIAnimationParam(UIPageAnimationType.Wait, 9, default, default);
        UIPageManager.ShowMessageTipAsync<UIMessageTip>(new(wait, "tip", null), m_stage.Note("done"));
        for (int i = 0; i < 2; i++)
        {
            m_stage.Step(2);
            UIPageManager.CloseAllMessageTips();
        }

        m_stage.Expect("done");
    }

    private int FramesUntil(Func<bool> isOver)
    {
        int frames = 0;
        for (; !isOver() && frames < 100; frames++)
        {
            m_stage.Step();
        }

        return frames;
    }
}
