namespace Wumble.Game;

/// <summary>A partner's stories, up to the first that is still locked. Opened with the <see cref="CPData"/>.</summary>
public class UIPartnerStoryPanel : GamePage
{
    private CellList<UIStoryItem> m_uIStoryItemList = null!;

    public override void RegisterComponents()
    {
        m_uIStoryItemList = Cells<UIStoryItem>("ScrollView/Viewport/Content");
        RegisterButtonClickEvent("CloseBtn", OnCloseBtnClick);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        var partner = (CPData)data![0]!;
        List<int> stories = partner.GetStoryData();
        int firstLocked = partner.GetOverStorysData().IndexOf(0);
        int overIndex = firstLocked < 0 ? stories.Count : firstLocked + 1;
        m_uIStoryItemList.Fill(stories.Count, (row, index) =>
            row.SetUpStoryItem(index, stories[index], partner, row.PagePrefab, overIndex));
    }

    public void OnCloseBtnClick()
    {
        Close();
        Pages.Send(PageMessages.UpdateRewardState);
    }
}
