namespace ADS;

/// <summary>A loaded video, good for one showing.</summary>
public interface IRewardVideoAd
{
    void Show(IRewardVideoShowListener listener);
}
