namespace Wumble.Game;

/// <summary>A part of a screen that shows a short text and hides itself. Showing it again restarts its time.</summary>
/// <param name="root">The object that is shown and hidden.</param>
/// <param name="label">The text: on the root itself, or inside it.</param>
/// <param name="seconds">How long the notice stays.</param>
public sealed class Notice(SceneObject root, Label label, float seconds = 1)
{
    private Tween? m_noticeTimer;

    public void Show(string text)
    {
        // Hidden first, so that a notice which pops in does so again.
        Hide();
        label.Text = text;
        root.SetActive(true);
        m_noticeTimer = Tween.Delay(root, seconds, Hide);
    }

    /// <summary>Changes the text of a notice on show without popping it in again, and restarts its time.</summary>
    public void Update(string text)
    {
        label.Text = text;
        m_noticeTimer?.Kill();
        m_noticeTimer = Tween.Delay(root, seconds, Hide);
    }

    public void Hide()
    {
        m_noticeTimer?.Kill();
        root.SetActive(false);
    }
}
