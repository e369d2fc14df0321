namespace ADS;

/// <summary>The advertising kit. The host provides it, and it makes every report on the main thread.</summary>
public interface IAdSdk
{
    void Init(AdConfig config);

    /// <param name="started">Gets whether the start succeeded, and a message.</param>
    void Start(Action<bool, string> started);

    /// <summary>Ends in an error, or in an advert that is reported as loaded and, as a rule, then as cached.</summary>
    void LoadRewardVideo(AdSlot slot, IRewardVideoLoadListener listener);
}
