/*
 * Adapts IRewardVideoShowListener to one delegate per report, so that ThirdPartADSManager can keep
 * a showing's state in closures. A report whose delegate is null is dropped. Repeated reports pass
 * straight through, so the delegates must cope with them.
 */
namespace ADS;

/// <summary>Hands the reports of a showing to callbacks.</summary>
public sealed class VideoShowEvent(
    Action? show,
    Action? close,
    Action? barclick,
    Action<bool, int, object?>? reward,
    Action? finish,
    Action? error,
    Action? skip)
    : IRewardVideoShowListener
{
    private readonly Action? _show = show;
    private readonly Action? _close = close;
    private readonly Action? _barclick = barclick;
    private readonly Action<bool, int, object?>? _reward = reward;
    private readonly Action? _finish = finish;
    private readonly Action? _error = error;
    private readonly Action? _skip = skip;

    public void OnAdShow() => _show?.Invoke();

    public void OnAdVideoBarClick() => _barclick?.Invoke();

    public void OnAdClose() => _close?.Invoke();

    public void OnVideoComplete() => _finish?.Invoke();

    public void OnVideoSkip() => _skip?.Invoke();

    public void OnVideoError() => _error?.Invoke();

    /// <summary>
    /// The reward can arrive with isRewardValid false, so its arrival alone does not mean that it
    /// was earned.
    /// </summary>
    public void OnRewardArrived(bool isRewardValid, int rewardType, object? extraInfo) =>
        _reward?.Invoke(isRewardValid, rewardType, extraInfo);
}
