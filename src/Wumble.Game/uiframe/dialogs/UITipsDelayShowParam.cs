/*
 * Keeps a tip request that was queued during a walk and replays it by reflection, with TipType as
 * the type argument.
 */
namespace QuorvaneUIFrame;

public sealed class UITipsDelayShowParam(bool async, Type tipType, UIMessageTipParam param, Action? callback)
    : UIDelayShowParam(async)
{
    public UIMessageTipParam Param { get; } = param;

    public Action? CallBack { get; } = callback;

    public Type TipType { get; } = tipType;

    public override void DoShow()
    {
        if (isAsync)
        {
            // Arguments are matched at run time, so their order must follow the method's
            // parameters.
            Call(nameof(UIPageManager.ShowMessageTipAsync), TipType, Param, CallBack);
        }
        else
        {
            Call(nameof(UIPageManager.ShowMessageTip), TipType, Param);
        }
    }
}
