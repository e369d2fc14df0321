/*
 * Adapts IRewardVideoLoadListener to three delegates, so that ThirdPartADSManager can pass
 * lambdas; a report whose delegate is null is dropped.
 */
namespace ADS;

/// <summary>Hands the reports of a load to callbacks.</summary>
public sealed class VideoADLoadEvent(
    Action<IRewardVideoAd>? loaded, Action<IRewardVideoAd>? cached, Action<int, string>? error)
    : IRewardVideoLoadListener
{
    private readonly Action<IRewardVideoAd>? _LoadedCallBack = loaded;
    private readonly Action<IRewardVideoAd>? _CachedCallback = cached;
    private readonly Action<int, string>? _ErrorCallback = error;

    public void OnError(int code, string message) => _ErrorCallback?.Invoke(code, message);

    public void OnRewardVideoAdLoad(IRewardVideoAd ad) => _LoadedCallBack?.Invoke(ad);

    /// <summary>
    /// There is no advert here to hand on, so only the overload that has one reaches the cached
    /// callback.
    /// </summary>
    public void OnRewardVideoCached()
    {
    }

    public void OnExpressRewardVideoAdLoad(IRewardVideoAd ad)
    {
    }

    public void OnRewardVideoCached(IRewardVideoAd ad) => _CachedCallback?.Invoke(ad);
}
