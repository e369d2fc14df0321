/*
 * Draws one sign-in day and opens the sign-in offer when the day that is due is clicked.
 * SetUpDayItemData stores the day and its data, and the click handler compares that day with the
 * number of days already taken.
 */
namespace Wumble.Game;

/// <summary>A sign-in day as a small list cell, showing the first of its rewards.</summary>
public class UIDayItem : GamePage
{
    private Image m_QualityBg_Image = null!;
    private Image m_Icon_Image = null!;
    private SceneObject m_MaskBg_Image = null!;
    private Label m_Num_Text = null!;
    private Label m_Text = null!;
    private int m_index;
    private SignInData? m_signInData;

    private static int DaysTaken => PlayerDataManager.GetInstance().HasSignDay;

    public override void RegisterComponents()
    {
        m_QualityBg_Image = Find<Image>("QualityBg");
        m_Icon_Image = Find<Image>("Icon");
        m_MaskBg_Image = Find("MaskBg");
        m_Num_Text = Find<Label>("Num");
        m_Text = Find<Label>("Text");
        RegisterButtonClickEvent("", On_ButtonClick);
    }

    /// <param name="index">The day, from 0.</param>
    /// <param name="signInData">What the day brings.</param>
    public void SetUpDayItemData(int index, SignInData signInData)
    {
        (m_index, m_signInData) = (index, signInData);
        // The day needs at least one reward and one amount, as the first of each is read
        // unchecked.
        ItemDataDesc item = TableManager.GetInstance().GetItemDataDesc(signInData.data.Reward[0]);
        m_Icon_Image.ShowArt(item.Icon);
        // Quality 0 is drawn with the icon of quality 1.
        ExtendTool.SetQualityIcon(item.Quality == 0 ? 1 : item.Quality, m_QualityBg_Image);
        m_Text.Text = TableManager.Format("第{0}日", index + 1);
        m_Num_Text.ShowNumber(signInData.data.RewardNum[0]);
        // With 3 days taken, indexes 0 to 2 are masked and index 3 is the one due.
        m_MaskBg_Image.SetActive(index < DaysTaken);
    }

    public virtual void On_ButtonClick()
    {
        // The count is read at the click, so a day taken since the cell was drawn no longer opens.
        // Past and later days ignore the click.
        if (m_signInData is not null && m_index == DaysTaken)
        {
            Pages.Open<UIAdvertismentUI>(false, m_signInData);
        }
    }
}
