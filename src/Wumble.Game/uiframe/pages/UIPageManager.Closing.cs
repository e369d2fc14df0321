/*
 * Closes pages and decides which page is current afterwards. Every close runs through
 * RunPageCloseFunc, which plays the transition and then hides the page; closing the current page
 * also clears g_CurrentPage before a follow-up step picks the successor. That step either resumes
 * a page as it stands or shows the last recorded one again. Hidden pages stay cached unless they
 * are put on g_RemoveList, which RemoveUnloadedPages empties.
 */
namespace QuorvaneUIFrame;

public sealed partial class UIPageManager
{
    public static void ClosePage<T>(UIAnimationParam? AniParam = null)
        where T : UIPage => ClosePage(GetPageFromCache<T>(), AniParam);

    public static void ClosePage(UIPage? p, UIAnimationParam? AniParam = null)
    {
        if (p is null)
        {
            return;
        }

        if (p == CurrentPage)
        {
            CloseCurrentPageWithoutShowLastPage(AniParam);
        }
        else
        {
            // A page that is not current is only hidden; the current page and the record stay as
            // they are.
            RunPageCloseFunc(p, AniParam, null);
        }
    }

    /// <summary>The page beneath becomes current as it stands, without a refresh.</summary>
    public static void CloseCurrentPageWithoutShowLastPage(UIAnimationParam? AniParam) =>
        CloseCurrentPage(AniParam, _ => ResumeLastPage());

    /// <summary>Closes the current page; the next frame destroys it, so that a later show builds it anew.</summary>
    public static void UnloadCurrentPageAndClearRecord(UIAnimationParam? AniParam) =>
        CloseCurrentPage(AniParam, closed =>
        {
            // RunPageShowFunc takes the page off this list again if it is shown before the list is
            // processed.
            State.g_RemoveList.Add(closed);
            ResumeLastPage();
        });

    /// <summary>Goes one step back. Without <paramref name="data"/> the earlier page gets its own data again.</summary>
    public static void CloseCurrentPageAndShowLastPage(
        UIAnimationParam? AniParam, UIAnimationParam? lastAniParam, object?[]? data) =>
        CloseCurrentPage(AniParam, _ => ShowLastPage(lastAniParam, data));

    /// <summary>Hides every page at once. Message boxes, tips and following elements stay.</summary>
    public static void CloseAllPage()
    {
        foreach (var page in State.g_PageDict.Values.ToArray())
        {
            page.OnExit();
        }

        State.g_CurrentPage = null;
        State.g_PageRecord.Clear();
    }

    private static void CloseCurrentPage(UIAnimationParam? transition, Action<UIPage> then)
    {
        // Without a current page nothing happens, and the follow-up step does not run either.
        if (CurrentPage is { } page)
        {
            RunPageCloseFunc(page, transition, () =>
            {
                // Cleared before the follow-up, so that a page shown by it does not record the
                // closed one as its predecessor.
                State.g_CurrentPage = null;
                then(page);
            });
        }
    }

    private static void RunPageCloseFunc(UIPage p, UIAnimationParam? AniParam, Action? callback) =>
        RunTransition(p, AniParam, () =>
        {
            p.OnExit();
            callback?.Invoke();
        });

    private static void ResumeLastPage()
    {
        // Example: with A and then B recorded, closing C pops B. If B is still shown it becomes
        // current; if it is hidden, the shown page with the highest sibling index does, or none.
        // A's entry is dropped with the rest of the record.
        State.g_CurrentPage = GetPageFromCache(GetLastPageRecord()) is { isShow: true } last
            ? last
            : FindLastActivePage();
        State.g_PageRecord.Clear();
    }

    private static void ShowLastPage(UIAnimationParam? transition, object?[]? data)
    {
        var name = GetLastPageRecord();
        // A recorded name whose page has since been destroyed gives null, and then no page becomes
        // current.
        var page = name.Length == 0 ? FindLastActivePage() : GetPageFromCache(name);
        if (page is null)
        {
            return;
        }

        if (page.isShow)
        {
            State.g_CurrentPage = page;
            page.Refresh(data ?? page.CurData);
        }
        else
        {
            RunPageShowFunc(page, transition, null, data ?? page.CurData);
        }
    }

    private static string GetLastPageRecord() => State.g_PageRecord.TryPop(out var name) ? name : "";

    private static UIPage? FindLastActivePage() =>
        State.g_PageDict.Values.Where(page => page.isShow).MaxBy(page => page.PagePrefab.Transform.SiblingIndex);

    private static void RemoveUnloadedPages()
    {
        var state = State;
        foreach (var page in state.g_RemoveList)
        {
            page.PagePrefab.Destroy();
            // The cache key is the class name, so the next request for this class misses the cache
            // and loads a new instance.
            state.g_PageDict.Remove(page.ToString());
        }

        state.g_RemoveList.Clear();
    }
}
