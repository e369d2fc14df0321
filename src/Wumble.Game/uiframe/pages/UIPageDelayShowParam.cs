/*
 * Keeps a page request that was queued during a walk and replays it by reflection, with PageType
 * as the type argument.
 */
namespace QuorvaneUIFrame;

public sealed class UIPageDelayShowParam(
    bool async, Type pageType, UIAnimationParam? ani, Action? callback, object?[]? data) : UIDelayShowParam(async)
{
    public UIAnimationParam? AniParam { get; } = ani;

    public Action? Callback { get; } = callback;

    public object?[]? InputParams { get; } = data;

    public Type PageType { get; } = pageType;

    public override void DoShow()
    {
        if (isAsync)
        {
            // InputParams goes in as one argument, the last, because the target method takes the
            // data as a single array.
            Call(nameof(UIPageManager.ShowPageAsync), PageType, AniParam, Callback, InputParams);
        }
        else
        {
            Call(nameof(UIPageManager.ShowPage), PageType, AniParam, InputParams);
        }
    }
}
