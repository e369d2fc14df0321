/*
 * Delivers page messages and guards every walk over the manager's pages against building new ones
 * meanwhile. Walk raises g_Foreaching; show requests that would have to build a page see the flag
 * and go into one of three queues. When the outermost walk ends, the queues are replayed through
 * the ordinary show methods, pages first, then following elements, then tips.
 */
namespace QuorvaneUIFrame;

public sealed partial class UIPageManager
{
    /// <summary>Delivers the message, inside the call, to the cached pages and then the following elements.</summary>
    public static void SendPageMessage(UIPageMessage msg, bool onlyActivePage)
    {
        if (!IsManagerInit())
        {
            return;
        }

        Walk((Message: msg, OnlyShown: onlyActivePage), static delivery =>
        {
            var state = State;
            // Count is read again on each turn, and there is no enumerator to fail if a handler
            // changes the collection.
            for (var i = 0; i < state.g_PageDict.Count; i++)
            {
                Notify(state.g_PageDict.GetAt(i).Value, delivery.Message, delivery.OnlyShown);
            }

            for (var i = 0; i < state.g_UIFollowList.Count; i++)
            {
                Notify(state.g_UIFollowList[i], delivery.Message, delivery.OnlyShown);
            }
        });
    }

    private static void Notify(UIPage page, UIPageMessage message, bool onlyShown)
    {
        if (!onlyShown || page.isShow)
        {
            page.TriggerEvent(message);
        }
    }

    /// <summary>
    /// Runs <paramref name="visit"/> while nothing new may be built. What it asks to build is shown when the
    /// outermost walk ends. The argument spares the walks of every frame a closure.
    /// </summary>
    private static void Walk<T>(T argument, Action<T> visit)
    {
        var state = State;
        // Example: a handler sends a second message. The inner walk finds the flag true, puts true
        // back and replays nothing; the outer one found false, so it lowers the flag and replays.
        var isNested = state.g_Foreaching;
        state.g_Foreaching = true;
        try
        {
            visit(argument);
        }
        finally
        {
            // Restored even when the visit throws. The replay is skipped then, and the requests
            // wait for the next outermost walk.
            state.g_Foreaching = isNested;
        }

        if (!isNested)
        {
            DealDelayShowPage();
            DealDelayShowUIFollow();
            DealDelayShowTips();
        }
    }

    private static void AddToDelayPageQueue<T>(
        bool async, UIAnimationParam? AniParam, Action? callback, object?[]? data) =>
        State.g_DelayPageQueue.Enqueue(new(async, typeof(T), AniParam, callback, data));

    private static void AddToDelayTipsQueue<T>(bool async, UIMessageTipParam param, Action? callback) =>
        State.g_DelayTipsQueue.Enqueue(new(async, typeof(T), param, callback));

    private static void AddToDelayFollowQueue<T>(bool async, UIFollowParam param, Action? callback) =>
        State.g_DelayFollowQueue.Enqueue(new(async, typeof(T), param, callback));

    private static void DealDelayShowPage() => Replay(State.g_DelayPageQueue);

    private static void DealDelayShowUIFollow() => Replay(State.g_DelayFollowQueue);

    private static void DealDelayShowTips() => Replay(State.g_DelayTipsQueue);

    private static void Replay<T>(Queue<T> requests)
        where T : UIDelayShowParam
    {
        // A request leaves the queue before it runs, and one that is added during the replay is
        // still served by this loop.
        while (requests.TryDequeue(out var request))
        {
            request.DoShow();
        }
    }
}
