namespace Wumble.Game;

/// <summary>The "+25" or "-300" that shows for a moment beside a total.</summary>
internal sealed class ChangePopup(Label label)
{
    private readonly Notice m_notice = new(label.Object, label);
    private readonly Color m_gainOutline = label.Outline;

    public void Show(int change)
    {
        m_notice.Show(TableManager.Format("{0:+0;-0;0}", change));
        ExtendTool.ChangeTextColor(label, change > 0);
        label.Outline = change > 0 ? m_gainOutline : Color.White;
    }

    public void Hide() => m_notice.Hide();
}
