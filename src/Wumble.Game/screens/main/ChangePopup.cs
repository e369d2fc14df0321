namespace Wumble.Game;

/// <summary>The "+25" or "-300" that shows for a moment beside a total.</summary>
internal sealed class ChangePopup(Label label)
{
    private readonly Notice m_notice = new(label.Object, label);

    public void Show(int change)
    {
        m_notice.Show(TableManager.Format("{0:+0;-0;0}", change));
        ExtendTool.ChangeTextColor(label, change > 0);
    }

    public void Hide() => m_notice.Hide();
}
