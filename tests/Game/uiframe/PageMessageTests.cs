/*
 * Tests how messages reach pages and what happens to requests made by their handlers. Each test
 * starts with A and B open, B on top and the call log empty. Handlers run inside the send, and
 * whatever has to be built first is put off until the outermost message has ended. The last test
 * measures that sending an ordinary message costs no memory.
 */
using static Wumble.Tests.ProbePage;

namespace Wumble.Tests;

public sealed class PageMessageTests : IDisposable
{
    private readonly PageStage m_stage = new();

    public PageMessageTests()
    {
        Pages.Open<A>();
        Pages.Open<B>();
        m_stage.Calls.Clear();
    }

    public void Dispose() => m_stage.Dispose();

    [Theory]
    [InlineData(true, new[] { "B heard 7" })]
    [InlineData(false, new[] { "A heard 7", "B heard 7" })]
    public void HiddenPagesHearOnlyWhatIsSentToAll(bool onlyShown, string[] heard)
    {
        // Registered with B first, yet A is expected to hear first: delivery does not follow the
        // order of registration.
        foreach (var page in new UIPage[] { Of<B>(), Of<A>() })
        {
            page.RegisterEvent("Hello", message => m_stage.Calls.Add($"{page} heard {message.Get<int>(0)}"));
        }

        Pages.Close<A>();
        m_stage.Calls.Clear();
        UIPageManager.SendPageMessage(new UIPageMessage("Hello", [7]), onlyShown);

        m_stage.Expect(heard);
    }

    /// <summary>
    /// A is already built, so it opens inside its handler, ahead of the last receiver. C, asked for
    /// in the inner message, and then Tab1 are built after the outer one ends. The tip was
    /// requested first but comes last.
    /// </summary>
    [Fact]
    public void WhatHandlersAskToBuildWaitsForTheOutermostMessageToEnd()
    {
        // Replaces the probe's own click handler, so no "B.click" appears among the calls.
        Of<B>().RegisterButtonClickEvent("Btn", () => Pages.Send("Outer"));
        Of<A>().RegisterEvent("Outer", _ =>
        {
            UIPageManager.ShowMessageTipAsync<UIMessageTip>(new(null, "tip", null), m_stage.Note("tip"));
            Pages.Send("Inner");
            UIPageManager.ShowPage<Tab1>(null, ["tab"]);
            Pages.Open<A>("cached");
        });
        Of<B>().RegisterEvent("Inner", _ => Pages.OpenThen<C>(m_stage.Note("opened"), 1, 2));
        Of<B>().RegisterEvent("Outer", _ => m_stage.Calls.Add("last receiver"));

        m_stage.Click(Of<B>(), "Btn");

        m_stage.Expect(
            "A.enter", "A.refresh(cached)", "last receiver",
            "C.load", "C.enter", "C.refresh(1,2)", "opened",
            "Tab1.load", "Tab1.enter", "Tab1.refresh(tab)", "tip");
    }

    [Fact]
    public void AHandlerThatThrowsHoldsUpNeitherItsOwnRequestsNorLaterOnes()
    {
        Of<A>().RegisterEvent("Hello", _ =>
        {
            Pages.Open<C>();
            throw new InvalidOperationException();
        });

        Assert.Throws<InvalidOperationException>(() => Pages.Send("Hello"));
        // Opening at once here proves that the exception did not leave the manager believing a
        // message is still being delivered.
        Pages.Open<Tab1>();
        Assert.Same(Of<Tab1>(), UIPageManager.CurrentPage);

        // The request made before the exception is not lost. It is carried out on the next frame,
        // so C ends up above Tab1.
        m_stage.Step();
        Assert.Same(Of<C>(), UIPageManager.CurrentPage);
    }

    [Fact]
    public void AFrameWithAMessageAllocatesNothing()
    {
        // Created outside the measured part, so that only sending and simulating are counted.
        var message = new UIPageMessage("Tick", []);
        Of<A>().RegisterEvent("Tick", _ => { });
        long BytesOfAFrame()
        {
            // The counter covers the current thread alone, so tests running in parallel do not
            // disturb it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            UIPageManager.SendPageMessage(message, onlyActivePage: true);
            UIPageManager.Simulate(UiStage.FrameSeconds);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first call is a warm-up that may allocate once, for instance for compiled code or
        // growing buffers. Only the second is judged.
        BytesOfAFrame();
        Assert.Equal(0, BytesOfAFrame());
    }
}
