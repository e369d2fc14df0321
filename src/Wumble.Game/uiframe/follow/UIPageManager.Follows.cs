/*
 * Shows, closes and updates the elements that follow scene objects, holding one instance per class
 * in g_UIFollowList. A request reuses the hidden instance, waits in a queue during a walk, or goes
 * to Load. Closing only hides an element, so it stays in the list for the next request.
 */
namespace QuorvaneUIFrame;

public sealed partial class UIPageManager
{
    /// <summary>Shows the class's one element over the target; if it is shown already, it changes target.</summary>
    public static void ShowUIFollow<T>(UIFollowParam param)
        where T : UIFollow, new() => RequestUIFollow<T>(async: false, param, null);

    public static void ShowUIFollowAsync<T>(UIFollowParam param, Action? callback)
        where T : UIFollow, new() => RequestUIFollow<T>(async: true, param, callback);

    public static void CloseUIFollow(UIFollow f) => RunPageCloseFunc(f, f.FollowParam.CloseAni, null);

    public static void CloseAllUIFollow()
    {
        foreach (var follow in State.g_UIFollowList.FindAll(follow => follow.isShow))
        {
            follow.OnExit();
        }
    }

    private static void RequestUIFollow<T>(bool async, UIFollowParam param, Action? callback)
        where T : UIFollow, new()
    {
        if (!IsManagerInit())
        {
            return;
        }

        if (GetUIFollowFromCache(typeof(T).Name) is { } hidden)
        {
            RunUIFollowShowFunc(hidden, param, callback);
        }
        else if (State.g_Foreaching)
        {
            AddToDelayFollowQueue<T>(async, param, callback);
        }
        else
        {
            Load<T>(async, Root.SceneRoot, follow => RunUIFollowShowFunc(follow, param, callback));
        }
    }

    /// <summary>
    /// Finds hidden elements only. A request for a shown one goes on to Load, where FindBuilt
    /// returns the same instance, which then takes the new target.
    /// </summary>
    private static UIFollow? GetUIFollowFromCache(string name) =>
        State.g_UIFollowList.Find(follow => follow.UIFollowObjectName == name && !follow.isShow);

    private static void RunUIFollowShowFunc(UIFollow f, UIFollowParam param, Action? callback)
    {
        f.OnEnter();
        f.InitParams(param, Root.UICamera);
        RunTransition(f, param.OpenAni, () => Deliver(f, param.inputParams, callback));
        // Binding has just cached the target's present position, so an unforced refresh could see
        // no movement and leave the element unplaced.
        f.RefreshPos(force: true);
    }

    private static void UpdateFollows(float deltaTime)
    {
        foreach (var follow in State.g_UIFollowList)
        {
            // An element that closes itself in Update stays in the list, so the enumeration holds.
            if (follow.isShow)
            {
                follow.Update(deltaTime);
            }
        }
    }
}
