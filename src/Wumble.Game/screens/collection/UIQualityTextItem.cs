namespace Wumble.Game;

/// <summary>The chance of one dish quality, on a bamboo's card.</summary>
public sealed class UIQualityTextItem : GamePage
{
    private static readonly string[] g_colors = ["#7c7c7c", "#41a441", "#30a2be", "#a046fc", "#ff8623", "#ffff00"];

    private Label m_Text = null!;
    private Image m_bar = null!;

    public override void RegisterComponents()
    {
        m_Text = Find<Label>("Num");
        m_bar = Find<Image>("Track/Bar");
    }

    /// <param name="index">The quality, from 0.</param>
    /// <param name="v">Its chance in percent.</param>
    public void SetUpQualityData(int index, float v)
    {
        if (g_colors.ElementAtOrDefault(index) is not { } color)
        {
            return;
        }

        m_Text.Text =
            TableManager.Format("<color={0}>{1} {2}%</color> ", color, EquipDataManager.qualityName[index], v);
        m_bar.Color = Color.Parse(color);
        m_bar.FillAmount = v / 100;
    }
}
