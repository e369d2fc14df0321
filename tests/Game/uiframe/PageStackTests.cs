/*
 * Covers the life of pages in UIPageManager: building, caching, layering, groups, going back,
 * unloading, failed loads and language changes. Most tests open and close probe pages and then
 * compare the stage's Calls with an exact sequence, so a missing or surplus lifecycle call fails
 * as well. Calls are cleared once the setup is done. Whatever the manager puts off to a later
 * frame needs a Step before it can be checked.
 */
using static Wumble.Tests.ProbePage;

namespace Wumble.Tests;

public sealed class PageStackTests : IDisposable
{
    private readonly PageStage m_stage = new();

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void APageIsBuiltOnceAndOnlyRefreshedWhileItIsCurrent()
    {
        Pages.OpenThen<A>(m_stage.Note("opened"), 1);
        // The callback comes last, when the page has already been refreshed with its data.
        m_stage.Expect("A.load", "A.enter", "A.refresh(1)", "opened");

        Pages.OpenThen<A>(m_stage.Note("opened"), 2);
        m_stage.Expect("A.refresh(2)", "opened");

        Pages.Close<A>();
        // B was never built, so closing it does nothing and leaves no call.
        Pages.Close<B>();
        // The closed page comes from the cache: it is entered and refreshed again but not loaded.
        UIPageManager.ShowPage<A>(null, [3]);
        m_stage.Expect("A.exit", "A.enter", "A.refresh(3)");
    }

    [Fact]
    public void TheTopPageGetsClicksAndFramesAndHandsThemBackWithoutARefresh()
    {
        Pages.Open<B>();
        Pages.Open<A>();
        // Opening B again lifts it above A without hiding A.
        Pages.Open<B>();
        m_stage.Settle();
        m_stage.Calls.Clear();

        var (a, b) = (Of<A>().Updates, Of<B>().Updates);
        // Both pages have their button in the same place, so this click aimed at A lands on B. It
        // also lasts exactly one frame, which only B's counter sees.
        m_stage.Click(Of<A>(), "Btn");
        Assert.Equal((a, b + 1), (Of<A>().Updates, Of<B>().Updates));
        Pages.Close<B>();
        m_stage.Settle();
        (a, b) = (Of<A>().Updates, Of<B>().Updates);
        m_stage.Click(Of<A>(), "Btn");

        // A was shown all along, so it takes over without another enter or refresh.
        m_stage.Expect("B.click", "B.exit", "A.click");
        Assert.Equal((a + 1, b), (Of<A>().Updates, Of<B>().Updates));
    }

    [Fact]
    public void WhenTheRecordedPageIsHiddenTheTopmostShownOneBecomesCurrent()
    {
        Pages.Open<B>();
        Pages.Open<A>();
        Pages.Open<B>();
        Pages.Open<Tab1>();
        Pages.Open<C>();

        // C is current, so closing a page beneath it changes nothing.
        Pages.Close<Tab1>();
        Assert.Same(Of<C>(), UIPageManager.CurrentPage);
        // The page recorded before C is Tab1, which is hidden by now. The manager therefore falls
        // back on B, which lies above A.
        Pages.Close<C>();
        Assert.Same(Of<B>(), UIPageManager.CurrentPage);

        UIPageManager.CloseAllPage();
        Assert.Null(UIPageManager.CurrentPage);
        Assert.False(Of<A>().isShow);
    }

    [Fact]
    public void PagesOfAGroupReplaceEachOtherAndGoingBackRestoresThem()
    {
        Pages.Open<A>("a");
        Pages.Open<Tab1>("first");
        Pages.Open<Tab2>();
        // Tab2 replaced Tab1 because both are in group 5. A is outside that group and stays shown.
        Assert.Equal((true, false), (Of<A>().isShow, Of<Tab1>().isShow));
        m_stage.Calls.Clear();

        // Without new data Tab1 comes back with the "first" it was opened with. The second step
        // back passes "new", which replaces A's recorded "a", and A needs no enter because it was
        // never hidden.
        UIPageManager.CloseCurrentPageAndShowLastPage(null, null, null);
        UIPageManager.CloseCurrentPageAndShowLastPage(null, null, ["new"]);

        m_stage.Expect("Tab2.exit", "Tab1.enter", "Tab1.refresh(first)", "Tab1.exit", "A.refresh(new)");
    }

    [Fact]
    public void AnUnloadedPageIsDestroyedOnTheNextFrameAndBuiltAnew()
    {
        Pages.Open<A>();
        var first = Of<A>();
        UIPageManager.UnloadCurrentPageAndClearRecord(null);
        // Unloading only marks the page. The frame stepped here destroys it, so the next opening
        // has to build another.
        m_stage.Step();
        Pages.Open<A>();

        Assert.True(first.PagePrefab.IsDestroyed);
        Assert.NotSame(first, Of<A>());
    }

    [Fact]
    public void APageShownAgainBeforeItsRemovalIsKept()
    {
        Pages.Open<A>();
        UIPageManager.UnloadCurrentPageAndClearRecord(null);
        // Asking for the page before that frame has passed calls off the removal.
        Pages.Open<A>();
        m_stage.Step();

        Assert.False(UIPageManager.CurrentPage!.PagePrefab.IsDestroyed);
    }

    [Fact]
    public void TwoRequestsDuringOneLoadEndWithOnePage()
    {
        m_stage.PendingLoads = [];
        Pages.Open<A>(1);
        Pages.Open<A>(2);
        // Both requests are answered from one page: it is loaded once and refreshed with 1 and
        // then 2, in the order of the requests.
        m_stage.AnswerLoads();

        m_stage.Expect("A.load", "A.enter", "A.refresh(1)", "A.refresh(2)");
        Assert.Single(UIRoot.GetInstance().PageRoot.Children);
    }

    [Fact]
    public void FailuresAreLoggedAndChangeNothing()
    {
        Pages.Open<A>();
        m_stage.Calls.Clear();
        m_stage.TemplatesAreMissing = true;

        // The template is missing, so the failure is logged, the callback stays silent and A
        // remains current.
        Pages.OpenThen<B>(m_stage.Note("opened"));
        UIPageManager.Init(1, 1, null, null, ClearMode.Nothing, Color.Black, null, SystemLanguage.English);
        Of<A>().RegisterButtonClickEvent("Nothing", m_stage.Note("click"));
        // A node named "Btn" exists but carries no toggle, which is reported just like a missing
        // node.
        Of<A>().RegisterToggleClickEvent("Btn", _ => { });

        m_stage.ExpectErrors(
            "未能加载Probe", "UIPageManager:已经初始化过了", "btn:Nothing not found", "toggle:Btn not found");
        // Called without arguments, this demands that nothing was called.
        m_stage.Expect();
        Assert.Same(Of<A>(), UIPageManager.CurrentPage);
    }

    [Fact]
    public void NothingIsShownBeforeTheManagerIsSetUp()
    {
        // This stage has a run of its own, in which the page manager was never set up. The setup
        // done by m_stage does not count here.
        using var bare = new UiStage();
        Pages.Open<A>();
        Pages.Send("Hello");

        Assert.Equal(["UIPageManager:请先调用Init方法", "UIPageManager:请先调用Init方法"], bare.Failures);
        bare.Failures.Clear();
    }

    [Fact]
    public void ASecondRegistrationReplacesTheFirst()
    {
        Pages.Open<A>();
        m_stage.Calls.Clear();
        Of<A>().RegisterButtonClickEvent("Btn", m_stage.Note("second"));
        m_stage.Click(Of<A>(), "Btn");

        m_stage.Expect("second");
    }

    [Fact]
    public void ChangingTheLanguageRedrawsLocalisedTextsAndShownPages()
    {
        Pages.Open<A>(1);
        Pages.Open<B>();
        // B stays in the cache but hidden, so the language change must not refresh it.
        Pages.Close<B>();
        var label = m_stage.Build("""<Label><Component type="Localization" key="hello" /></Label>""").Get<Label>()!;
        m_stage.Step();
        // The stage's translation contains a backslash followed by an n. The label shows a real
        // line break, so the localisation converts it.
        Assert.Equal("hello\nChineseSimplified", label.Text);
        m_stage.Calls.Clear();

        UIPageManager.Changelanguage(SystemLanguage.English);

        Assert.Equal("hello\nEnglish", label.Text);
        // The page is redrawn with the data it was last shown with.
        m_stage.Expect("A.refresh(1)");

        UITools.LocalizeText(label, "day {0}", [3]);
        Assert.StartsWith("day 3", label.Text);
        // Without arguments the text is not formatted, so the placeholder stays visible as it is.
        UITools.LocalizeText(label, "day {0}", null);
        Assert.StartsWith("day {0}", label.Text);
    }
}
