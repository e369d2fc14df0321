namespace Wumble.Game;

/// <summary>A part of a screen that shows a short text and hides itself. Showing it again restarts its time.</summary>
/// <param name="root">The object that is shown and hidden.</param>
/// <param name="label">The text: on the root itself, or inside it.</param>
/// <param name="seconds">How long the notice stays.</param>
public sealed class Notice(SceneObject root, Label label, float seconds = 1)
{
    private readonly List<Tween> m_noticeTimers = [];

    public void Show(string text)
    {
        // Hidden first, so that a notice which pops in does so again.
        Hide();
        label.Text = text;
        root.SetActive(true);
        StartTimer();
    }

    /// <summary>Changes the text of a notice on show without popping it in again, and restarts its time.</summary>
    public void Update(string text)
    {
        label.Text = text;
        KillTimers();
        StartTimer();
    }

    /// <summary>
    /// Shows the text without ending the time of an earlier showing: each showing has a timer of its own, and any
    /// timer that runs out hides the notice.
    /// </summary>
    public void ShowBesideEarlier(string text)
    {
        label.Text = text;
        root.SetActive(true);
        StartTimer();
    }

    public void Hide()
    {
        KillTimers();
        root.SetActive(false);
    }

    private void StartTimer()
    {
        Tween? timer = null;
        timer = Tween.Delay(root, seconds, () =>
        {
            m_noticeTimers.Remove(timer!);
            root.SetActive(false);
        });
        m_noticeTimers.Add(timer);
    }

    private void KillTimers()
    {
        m_noticeTimers.ForEach(timer => timer.Kill());
        m_noticeTimers.Clear();
    }
}
