namespace QuorvaneUIFrame;

public sealed partial class UIPageManager
{
    /// <summary>
    /// Builds a page ahead of its first showing, so that the frame in which it appears does not. Until it is shown it
    /// waits out of sight, and the rest of the game knows nothing of it: it is not cached and gets no messages.
    /// </summary>
    /// <param name="holdPictures">
    /// Whether the large pictures that it shows at first are decoded meanwhile, for a page that is sure to open soon.
    /// </param>
    /// <returns>The root of the waiting page; null when the page is built already or cannot be.</returns>
    public static SceneObject? PreparePage<T>(bool holdPictures = false)
        where T : UIPage, new()
    {
        var state = State;
        var page = new T();
        if (!state.g_Init || FindBuilt(page) is not null || state.g_Prepared.ContainsKey(page.ToString())
            || state.g_SyncLoader?.Invoke(page.PrefabPath) is not { } template)
        {
            return null;
        }

        page.Onload(template.Instantiate(WaitingRoom.Room));
        state.g_Prepared[page.ToString()] = (page, holdPictures ? [.. Pictures(page.PagePrefab)] : []);
        return page.PagePrefab;
    }

    /// <summary>Whether a page of that class has been built ahead and waits for its first showing.</summary>
    public static bool IsPrepared<T>()
        where T : UIPage => State.g_Prepared.TryGetValue(typeof(T).Name, out var waiting)
        && WaitingRoom.Holds(waiting.Page.PagePrefab);

    /// <summary>The page built ahead, now placed and cached as if it had been built at this moment.</summary>
    private static T? TakePrepared<T>(Transform root)
        where T : UIPage
    {
        if (!State.g_Prepared.Remove(typeof(T).Name, out var waiting))
        {
            return null;
        }

        var page = waiting.Page as T is { } found && WaitingRoom.Holds(found.PagePrefab) ? found : null;
        if (page is not null)
        {
            WaitingRoom.Release(page.PagePrefab);
            AddToRoot(page, root);
            Register(page);
            ArrivingScreens.Note();
        }

        // Its graphics show the pictures from here on, so the holds can go, as they do if it is gone meanwhile.
        Array.ForEach(waiting.Holds, hold => hold.Dispose());
        return page;
    }

    /// <summary>Holds on the pictures of the images that are active within the tree.</summary>
    private static IEnumerable<IDisposable> Pictures(SceneObject node)
    {
        if (!node.Active)
        {
            yield break;
        }

        if (node.Get<Image>()?.Sprite is { } sprite)
        {
            yield return sprite.Expect();
        }

        foreach (var child in node.Transform.Children.ToArray())
        {
            foreach (var hold in Pictures(child.Object))
            {
                yield return hold;
            }
        }
    }
}
