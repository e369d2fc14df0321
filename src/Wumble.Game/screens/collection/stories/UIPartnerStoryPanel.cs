namespace Wumble.Game;

/// <summary>A partner's stories, up to the first that is still locked. Opened with the <see cref="CPData"/>.</summary>
public class UIPartnerStoryPanel : GamePage
{
    private CellList<UIStoryItem> m_uIStoryItemList = null!;
    private CPData m_cPData = null!;
    private List<int> m_storyList = [];
    private int m_overIndex;

    public override void RegisterComponents()
    {
        m_uIStoryItemList = Cells<UIStoryItem>("ScrollView/Viewport/Content");
        RegisterButtonClickEvent("CloseBtn", OnCloseBtnClick);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        m_cPData = (CPData)data![0]!;
        m_storyList = m_cPData.GetStoryData();
        int firstLocked = m_cPData.GetOverStorysData().IndexOf(0);
        m_overIndex = firstLocked < 0 ? m_storyList.Count : firstLocked + 1;
        m_uIStoryItemList.Fill(m_storyList.Count, SetUpUIStoryItem);
    }

    public void SetUpUIStoryItem(UIStoryItem row, int index) =>
        row.SetUpStoryItem(index, m_storyList[index], m_cPData, row.PagePrefab, m_overIndex);

    public void OnCloseBtnClick()
    {
        Close();
        Pages.Send(PageMessages.UpdateRewardState);
    }
}
