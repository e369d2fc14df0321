using System.Globalization;

namespace Wumble.Services;

/// <summary>
/// One showing of the stand-in's video. Watched to its end it reports show, complete, reward and close; skipped, it
/// reports show, skip and close.
/// </summary>
public sealed class RewardVideo(IRewardVideoShowListener listener) : Component
{
    public const string TemplateName = "RewardVideo";
    public const float Seconds = 5;

    private Label m_countdown = null!;
    private Slider m_progress = null!;
    private float m_played;
    private int m_secondsShown;

    protected override void OnCreate()
    {
        m_countdown = Object.Find("Countdown/Seconds")!.Get<Label>()!;
        m_progress = Object.Find("Bar/Progress")!.Get<Slider>()!;
        Object.Find("SkipBtn")!.Get<Button>()!.OnClick.AddListener(Skip);
        Object.Find("Bar")!.Get<Button>()!.OnClick.AddListener(listener.OnAdVideoBarClick);
        ShowTime();
        listener.OnAdShow();
    }

    protected override void OnFrame()
    {
        m_played += Clock.DeltaTime;
        if (m_played < Seconds)
        {
            ShowTime();
            return;
        }

        // Gone first, so that a listener which fails cannot leave the screen covered.
        Object.Destroy();
        listener.OnVideoComplete();
        listener.OnRewardArrived(isRewardValid: true, rewardType: 0, extraInfo: null);
        listener.OnAdClose();
    }

    private void Skip()
    {
        Object.Destroy();
        listener.OnVideoSkip();
        listener.OnAdClose();
    }

    private void ShowTime()
    {
        m_progress.Value = m_played / Seconds;
        int secondsLeft = (int)MathF.Ceiling(Seconds - m_played);
        if (secondsLeft != m_secondsShown)
        {
            m_secondsShown = secondsLeft;
            m_countdown.Text = secondsLeft.ToString(CultureInfo.InvariantCulture);
        }
    }
}
