/*
 * Shows pages and keeps track of the current one. A request presents the cached page of its class,
 * is queued during a walk, or loads the page first. Presenting records the previous page's name on
 * g_PageRecord, from which the closing methods find their way back, then makes the new page
 * current, activates it and runs its transition. The page's data is delivered from the
 * transition's callback.
 */
namespace QuorvaneUIFrame;

public sealed partial class UIPageManager
{
    public static void ShowPage<T>(UIAnimationParam? AniParam, object?[]? data)
        where T : UIPage, new() => RequestPage<T>(async: false, AniParam, null, data);

    /// <summary>Shows the page; <paramref name="callback"/> runs once the page has its data.</summary>
    public static void ShowPageAsync<T>(UIAnimationParam? AniParam, Action? callback, object?[]? data)
        where T : UIPage, new() => RequestPage<T>(async: true, AniParam, callback, data);

    /// <summary>The page of that class, shown or hidden, once it has been built.</summary>
    public static T? GetPageFromCache<T>()
        where T : UIPage => GetPageFromCache(typeof(T).Name) as T;

    private static UIPage? GetPageFromCache(string name) =>
        State.g_PageDict.TryGetValue(name, out var page) ? page : null;

    private static void RequestPage<T>(bool async, UIAnimationParam? AniParam, Action? callback, object?[]? data)
        where T : UIPage, new()
    {
        if (!IsManagerInit())
        {
            return;
        }

        if (GetPageFromCache<T>() is { } cached)
        {
            // A cached page is presented even during a walk, because nothing has to be built for
            // it.
            Present(cached);
        }
        else if (State.g_Foreaching)
        {
            AddToDelayPageQueue<T>(async, AniParam, callback, data);
        }
        else
        {
            Load<T>(async, Root.PageRoot, Present);
        }

        void Present(T page)
        {
            // The current page only gets the new data: no transition runs, AniParam is ignored and
            // nothing is recorded.
            if (page == CurrentPage)
            {
                Deliver(page, data, callback);
            }
            else
            {
                RunPageShowFunc(page, AniParam, callback, data);
            }
        }
    }

    private static void RunPageShowFunc(UIPage p, UIAnimationParam? AniParam, Action? callback, object?[]? data)
    {
        // Must run before g_CurrentPage is overwritten, since it records and perhaps hides the
        // page that is still current.
        CheckNeedCloseCurrentPageAndAddtoRecord(p);
        State.g_CurrentPage = p;
        // Saves a page that was closed for unloading but is shown again before it has been
        // destroyed.
        State.g_RemoveList.Remove(p);
        p.OnEnter();
        p.SetTop();
        RunTransition(p, AniParam, () => Deliver(p, data, callback));
    }

    /// <summary>Pages of one group replace each other, except in group 0, where they stack.</summary>
    private static void CheckNeedCloseCurrentPageAndAddtoRecord(UIPage newPage)
    {
        if (CurrentPage is not { } current)
        {
            return;
        }

        AddToPageRecord(current);
        // Example: A of group 2 is current. Showing B of group 2 hides A, while showing C of group
        // 3 or 0 leaves A visible; A is recorded in each case.
        if (current.PageGroup != 0 && current.PageGroup == newPage.PageGroup)
        {
            current.OnExit();
        }

        State.g_CurrentPage = null;
    }

    /// <summary>
    /// The record holds names, not pages, so an entry may outlive its page and has to be looked up
    /// in the cache when popped.
    /// </summary>
    private static void AddToPageRecord(UIPage p) => State.g_PageRecord.Push(p.ToString());

    /// <summary>
    /// The transition component is added on the first run and reused afterwards.
    /// </summary>
    private static void RunTransition(UIPage page, UIAnimationParam? transition, Action? then) =>
        page.AddMissingComponent<UIAnimationTransform>("")!.StartAnimation(page, transition, _ => then?.Invoke());

    private static void Deliver(UIPage page, object?[]? data, Action? callback)
    {
        page.Refresh(data);
        callback?.Invoke();
    }
}
