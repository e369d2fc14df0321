/*
 * Keeps a request for a following element that was queued during a walk, and replays it by
 * reflection with FollowType as the type argument.
 */
namespace QuorvaneUIFrame;

public sealed class UIFollowDelayShowParam(bool async, Type followType, UIFollowParam param, Action? callback)
    : UIDelayShowParam(async)
{
    public UIFollowParam Param { get; } = param;

    public Action? CallBack { get; } = callback;

    public Type FollowType { get; } = followType;

    public override void DoShow()
    {
        if (isAsync)
        {
            Call(nameof(UIPageManager.ShowUIFollowAsync), FollowType, Param, CallBack);
        }
        else
        {
            // The synchronous operation has no callback parameter, so none is passed.
            Call(nameof(UIPageManager.ShowUIFollow), FollowType, Param);
        }
    }
}
