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
    public void OnAdShow() => show?.Invoke();

    public void OnAdVideoBarClick() => barclick?.Invoke();

    public void OnAdClose() => close?.Invoke();

    public void OnVideoComplete() => finish?.Invoke();

    public void OnVideoSkip() => skip?.Invoke();

    public void OnVideoError() => error?.Invoke();

    public void OnRewardArrived(bool isRewardValid, int rewardType, object? extraInfo) =>
        reward?.Invoke(isRewardValid, rewardType, extraInfo);
}
