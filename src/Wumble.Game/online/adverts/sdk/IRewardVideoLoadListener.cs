/*
 * Receives the reports of a load; the cached report has two overloads, with and without the
 * advert.
 */
namespace ADS;

public interface IRewardVideoLoadListener
{
    void OnError(int code, string message);

    void OnRewardVideoAdLoad(IRewardVideoAd ad);

    void OnRewardVideoCached();

    void OnExpressRewardVideoAdLoad(IRewardVideoAd ad);

    void OnRewardVideoCached(IRewardVideoAd ad);
}
