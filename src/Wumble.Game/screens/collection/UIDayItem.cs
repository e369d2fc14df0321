namespace Wumble.Game;

/// <summary>A sign-in day as a small list cell, showing the first of its rewards.</summary>
public sealed class UIDayItem : GamePage
{
    private int m_index;
    private SignInData? m_signInData;

    private static int DaysTaken => PlayerDataManager.GetInstance().HasSignDay;

    public override void RegisterComponents() => RegisterButtonClickEvent("", On_ButtonClick);

    /// <param name="index">The day, from 0.</param>
    /// <param name="signInData">What the day brings.</param>
    public void SetUpDayItemData(int index, SignInData signInData)
    {
        (m_index, m_signInData) = (index, signInData);
        ItemDataDesc item = TableManager.GetInstance().GetItemDataDesc(signInData.data.Reward[0]);
        Find<Image>("Icon").ShowArt(item.Icon);
        ExtendTool.SetQualityIcon(item.Quality == 0 ? 1 : item.Quality, Find<Image>("QualityBg"));
        Find<Label>("Text").Text = TableManager.Format("第{0}日", index + 1);
        Find<Label>("Num").ShowNumber(signInData.data.RewardNum[0]);
        Find("MaskBg").SetActive(index < DaysTaken);
    }

    private void On_ButtonClick()
    {
        if (m_signInData is not null && m_index == DaysTaken)
        {
            Pages.Open<UIAdvertismentUI>(false, m_signInData);
        }
    }
}
