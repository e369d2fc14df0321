/*
 * Receives the reports of a showing; completion, skipping, closing and the reward each have their
 * own method.
 */
namespace ADS;

public interface IRewardVideoShowListener
{
    void OnAdShow();

    void OnAdVideoBarClick();

    void OnAdClose();

    void OnVideoComplete();

    void OnVideoSkip();

    void OnVideoError();

    void OnRewardArrived(bool isRewardValid, int rewardType, object? extraInfo);
}
