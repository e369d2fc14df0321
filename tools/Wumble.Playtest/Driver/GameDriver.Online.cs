namespace Wumble.Playtest;

public partial class GameDriver
{
    /// <summary>The verification code on the stand-in's banner.</summary>
    public string BannerCode => TextOf($"{CodeBanner.TemplateName}/Card/Code");

    public bool IsVideoPlaying => IsShown(RewardVideo.TemplateName);

    /// <summary>Waits until every request has called back, also those that a reply led to, in no game time.</summary>
    public void WaitForReplies()
    {
        // An outside login sends its request a frame after it was asked for.
        Advance(0);
        WaitForWorker(() => HttpTool.GetInstance().RequestsUnderWay == 0, "the servers' replies");

        // A service that answers on a worker posts what it shows, such as a code's banner, before it replies; the
        // reply can be read in the frame that began just before that post, which leaves the post to the next frame.
        Advance(0);
    }

    /// <summary>Waits for the rewarded video that was asked for, and watches it to its end.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => IsVideoPlaying);
        WaitUntil(() => !IsVideoPlaying);
    }

    public void SkipVideo() => ClickWhenReady($"{RewardVideo.TemplateName}/SkipBtn");
}
