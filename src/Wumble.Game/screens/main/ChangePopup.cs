namespace Wumble.Game;

/// <summary>
/// The "+25" or "-300" that shows for a moment beside a total. Changes of one direction that come while it is shown
/// add up in the same text, which stays where it is, so that automatic breaking shows one sum that can be read rather
/// than a figure that pops in again with every break.
/// </summary>
internal sealed class ChangePopup(Label label)
{
    /// <summary>Long enough to outlast the gap between two automatic breaks, so that their changes meet.</summary>
    private const float ShowSeconds = 1.6f;

    /// <summary>How long one text goes on summing, so that its figure stays about the latest breaks.</summary>
    private const double MostSecondsSummed = 3;

    private readonly Notice m_notice = new(label.Object, label, ShowSeconds);
    private readonly Color m_gainOutline = label.Outline;
    private int m_sum;
    private double m_since;

    public void Show(int change)
    {
        if (label.Object.Active && Math.Sign(change) == Math.Sign(m_sum) && Clock.Time - m_since < MostSecondsSummed)
        {
            m_sum += change;
            m_notice.Update(Text(m_sum));
        }
        else
        {
            (m_sum, m_since) = (change, Clock.Time);
            m_notice.Show(Text(change));
        }

        ExtendTool.ChangeTextColor(label, change > 0);
        label.Outline = change > 0 ? m_gainOutline : Color.White;
    }

    public void Hide() => m_notice.Hide();

    private static string Text(int change) => TableManager.Format("{0:+0;-0;0}", change);
}
