/*
 * Shows and closes message tips, of which several of one class can be on screen at once. A request
 * first reuses a hidden tip of its class; failing that, it is queued if the manager is walking its
 * pages, or else a new tip is loaded under TipsRoot. Reused and new tips both pass through
 * RunMessageTipShowFunc. Closing takes no tip out of g_TipsDict, so a hidden one can serve a later
 * request.
 */
namespace QuorvaneUIFrame;

public sealed partial class UIPageManager
{
    /// <summary>The tips on screen, of every class.</summary>
    public static IEnumerable<UIMessageTip> ShownTips =>
        State.g_TipsDict.Values.SelectMany(tips => tips).Where(tip => tip.isShow);

    public static void ShowMessageTip<T>(UIMessageTipParam param)
        where T : UIMessageTip, new() => RequestMessageTip<T>(async: false, param, null);

    public static void ShowMessageTipAsync<T>(UIMessageTipParam param, Action? callback)
        where T : UIMessageTip, new() => RequestMessageTip<T>(async: true, param, callback);

    /// <summary>Ends the tip's transition. Only a tip that has no transition component is hidden by this.</summary>
    public static void CloseMessageTips<T>(T tip)
        where T : UIMessageTip
    {
        if (!tip.isShow)
        {
            return;
        }

        if (tip.FindComponent<UIAnimationTransform>("") is { } transition)
        {
            transition.SetState(UIAnimationTransformState.Finish, bForce: false);
        }
        else
        {
            tip.OnExit();
        }
    }

    public static void CloseAllMessageTips()
    {
        // ShownTips is a lazy query over the live lists, so the copy fixes the set before the
        // first tip changes its isShow.
        foreach (var tip in ShownTips.ToArray())
        {
            CloseMessageTips(tip);
        }
    }

    private static void RequestMessageTip<T>(bool async, UIMessageTipParam param, Action? callback)
        where T : UIMessageTip, new()
    {
        if (!IsManagerInit())
        {
            return;
        }

        if (GetMessageTipFromCache<T>() is { } hidden)
        {
            RunMessageTipShowFunc(hidden, param, callback);
        }
        else if (State.g_Foreaching)
        {
            AddToDelayTipsQueue<T>(async, param, callback);
        }
        else
        {
            Load<T>(async, Root.TipsRoot, tip => RunMessageTipShowFunc(tip, param, callback));
        }
    }

    private static UIMessageTip? GetMessageTipFromCache<T>() =>
        State.g_TipsDict.GetValueOrDefault(typeof(T).Name)?.Find(tip => !tip.isShow);

    private static void RunMessageTipShowFunc(UIMessageTip t, UIMessageTipParam param, Action? callback)
    {
        // The tip gets its data before its transition starts, unlike a page, which gets it from
        // the transition's callback.
        t.OnEnter();
        t.InitParams(param);
        t.SetTop();
        t.Refresh(param.inputParams);
        RunTransition(t, param.Ani, callback);
    }
}
