/*
 * Answers by callbacks posted to the current run, not made inside the request. LoadRewardVideo
 * gives its listener an advert that holds the loaded template; showing it attaches a RewardVideo,
 * which reports the rest.
 */
namespace Wumble.Services;

/// <summary>The stand-in for the advertising kit. Its one advert is our own animation, ready a frame later.</summary>
internal sealed class LocalAdSdk : IAdSdk
{
    private const int MissingVideo = 1;

    public void Init(AdConfig config)
    {
    }

    public void Start(Action<bool, string> started) => Run.Current.Post(() => started(true, "local stand-in"));

    public void LoadRewardVideo(AdSlot slot, IRewardVideoLoadListener listener) => Run.Current.Post(() =>
    {
        if (Overlay.Load(RewardVideo.TemplateName) is { } template)
        {
            var advert = new Advert(template);
            listener.OnRewardVideoAdLoad(advert);
            listener.OnRewardVideoCached(advert);
        }
        else
        {
            listener.OnError(MissingVideo, "视频加载失败");
        }
    });

    private sealed class Advert(Template template) : IRewardVideoAd
    {
        /// <summary>
        /// Each showing gets its own overlay and RewardVideo, so it plays from the start.
        /// </summary>
        public void Show(IRewardVideoShowListener listener) => Overlay.Show(template).Attach(new RewardVideo(listener));
    }
}
