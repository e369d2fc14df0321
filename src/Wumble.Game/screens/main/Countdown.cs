namespace Wumble.Game;

/// <summary>Shows "mm:ss". It may be told every frame: a text is made only when the second changes.</summary>
/// <param name="label">Where the time shows.</param>
/// <param name="format">The text around the time.</param>
internal sealed class Countdown(Label label, string format)
{
    private int? m_shown;

    public Label Label => label;

    public void Show(int seconds)
    {
        if (seconds != m_shown)
        {
            m_shown = seconds;
            label.Text = TableManager.Format(format, ExtendTool.ChageSecondsToMinutes(seconds));
        }
    }
}
