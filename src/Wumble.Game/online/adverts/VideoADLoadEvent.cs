namespace ADS;

/// <summary>Hands the reports of a load to callbacks.</summary>
public sealed class VideoADLoadEvent(
    Action<IRewardVideoAd>? loaded, Action<IRewardVideoAd>? cached, Action<int, string>? error)
    : IRewardVideoLoadListener
{
    public void OnError(int code, string message) => error?.Invoke(code, message);

    public void OnRewardVideoAdLoad(IRewardVideoAd ad) => loaded?.Invoke(ad);

    public void OnRewardVideoCached()
    {
    }

    public void OnExpressRewardVideoAdLoad(IRewardVideoAd ad)
    {
    }

    public void OnRewardVideoCached(IRewardVideoAd ad) => cached?.Invoke(ad);
}
