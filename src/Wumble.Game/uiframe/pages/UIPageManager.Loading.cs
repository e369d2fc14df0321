/*
 * Turns a request for a page class into a built, placed and cached instance. Load takes a page
 * prepared ahead if there is one, and otherwise fetches a template through the synchronous or
 * asynchronous loader. InitBuildPage then instantiates it, puts it under the given root and
 * registers it in the collection for its kind. The caller's callback receives the page and does
 * the showing.
 */
namespace QuorvaneUIFrame;

public sealed partial class UIPageManager
{
    /// <summary>Hands the page to <paramref name="built"/>; a failure is logged and goes no further.</summary>
    private static void Load<T>(bool async, Transform root, Action<T> built, Action? failed = null)
        where T : UIPage, new()
    {
        if (TakePrepared<T>(root) is { } prepared)
        {
            built(prepared);
        }
        else if (async)
        {
            LoadPageAsync<T>(root, Finish);
        }
        else
        {
            Finish(LoadPage<T>(root));
        }

        void Finish(T? page)
        {
            if (page is null)
            {
                failed?.Invoke();
            }
            else
            {
                built(page);
            }
        }
    }

    private static T? LoadPage<T>(Transform root)
        where T : UIPage, new()
    {
        if (State.g_SyncLoader is not { } loader)
        {
            Debug.LogError("未设置SyncLoader方法");
            return null;
        }

        // This instance serves only to read the virtual PrefabPath and is then dropped;
        // InitBuildPage creates the one that is kept.
        return InitBuildPage<T>(root, loader(new T().PrefabPath));
    }

    private static void LoadPageAsync<T>(Transform root, Action<T?> callback)
        where T : UIPage, new()
    {
        if (State.g_AsyncLoader is not { } loader)
        {
            Debug.LogError("未设置AsyncLoader方法");
            // Answers with null so that Load can still run its failure callback.
            callback(null);
            return;
        }

        loader(new T().PrefabPath, template => callback(InitBuildPage<T>(root, template)));
    }

    private static T? InitBuildPage<T>(Transform root, Template? template)
        where T : UIPage, new()
    {
        var page = new T();
        if (template is null)
        {
            Debug.LogError("未能加载" + page.PrefabPath);
            return null;
        }

        // Another request may have built the page while this one waited for the template.
        if (FindBuilt(page) is T built)
        {
            return built;
        }

        // Onload must come first, because it sets the PagePrefab that AddToRoot needs and, for a
        // following element, the name it is found by. Registering last keeps a page whose Onload
        // throws out of the cache.
        page.Onload(template.Instantiate());
        AddToRoot(page, root);
        Register(page);
        return page;
    }

    /// <summary>
    /// Tips always give null, so each load builds another one and several can be shown together.
    /// The other kinds have one instance per class.
    /// </summary>
    private static UIPage? FindBuilt(UIPage like) => like switch
    {
        UIMessageBox => State.g_MsgBoxDict.GetValueOrDefault(like.ToString()),
        UIMessageTip => null,
        UIFollow => State.g_UIFollowList.Find(follow => follow.UIFollowObjectName == like.ToString()),
        _ => GetPageFromCache(like.ToString()),
    };

    private static void Register(UIPage page)
    {
        var name = page.ToString();
        switch (page)
        {
            case UIMessageBox box:
                State.g_MsgBoxDict[name] = box;
                break;
            case UIMessageTip tip:
                // TryAdd leaves an existing list alone, so only the first tip of a class creates
                // one.
                State.g_TipsDict.TryAdd(name, []);
                State.g_TipsDict[name].Add(tip);
                break;
            case UIFollow follow:
                State.g_UIFollowList.Add(follow);
                break;
            default:
                State.g_PageDict[name] = page;
                break;
        }
    }

    private static void AddToRoot(UIPage page, Transform root)
    {
        page.PagePrefab.Transform.SetParent(root);
        UITools.ChangeLayer(page.PagePrefab, Root.UILayer);
    }
}
