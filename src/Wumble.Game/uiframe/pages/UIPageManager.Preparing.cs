namespace QuorvaneUIFrame;

public sealed partial class UIPageManager
{
    /// <summary>
    /// Builds a page ahead of its first showing, so that the frame in which it appears does not. Until it is shown it
    /// waits out of sight, and the rest of the game knows nothing of it: it is not cached and gets no messages.
    /// </summary>
    /// <returns>Whether a page is now waiting; false when it is built already or cannot be.</returns>
    public static bool PreparePage<T>()
        where T : UIPage, new()
    {
        var state = State;
        var page = new T();
        if (!state.g_Init || FindBuilt(page) is not null || state.g_Prepared.ContainsKey(page.ToString())
            || state.g_SyncLoader?.Invoke(page.PrefabPath) is not { } template)
        {
            return false;
        }

        page.Onload(template.Instantiate());
        WaitingRoom.Admit(page.PagePrefab);
        state.g_Prepared[page.ToString()] = page;
        return true;
    }

    /// <summary>Whether a page of that class has been built ahead and waits for its first showing.</summary>
    public static bool IsPrepared<T>()
        where T : UIPage => State.g_Prepared.TryGetValue(typeof(T).Name, out var page)
        && WaitingRoom.Holds(page.PagePrefab);

    /// <summary>The page built ahead, now placed and cached as if it had been built at this moment.</summary>
    private static T? TakePrepared<T>(Transform root)
        where T : UIPage
    {
        if (!State.g_Prepared.Remove(typeof(T).Name, out var waiting) || waiting is not T page
            || !WaitingRoom.Holds(page.PagePrefab))
        {
            return null;
        }

        AddToRoot(page, root);
        Register(page);
        return page;
    }
}
