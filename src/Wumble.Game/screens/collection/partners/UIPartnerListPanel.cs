namespace Wumble.Game;

/// <summary>A card for each partner, in the order they were won.</summary>
public class UIPartnerListPanel : GamePage
{
    private CellList<UIPartnerItem> m_uIPartnerItemList = null!;
    private SceneObject m_emptyHint = null!;
    private List<CPData> m_partnerListData = [];

    public override void RegisterComponents()
    {
        m_uIPartnerItemList = Cells<UIPartnerItem>("ScrollView/Viewport/Content");
        m_emptyHint = Find("Empty");
        RegisterButtonClickEvent("CloseBtn", OnCloseBtnClick);
    }

    public override void RegisterAllEvents()
    {
        RegisterEvent(PageMessages.UpdateReward, OnUpdateReward);
        RegisterEvent(PageMessages.UpdateRewardState, OnUpdateRewardState);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        m_partnerListData = CPManager.GetInstance().CPList;
        m_emptyHint.SetActive(m_partnerListData.Count == 0);
        m_uIPartnerItemList.Fill(m_partnerListData.Count, SetUpPartnerItem);
    }

    public void SetUpPartnerItem(UIPartnerItem card, int index) =>
        card.SetUpPartnerData(index, m_partnerListData[index]);

    public virtual void OnCloseBtnClick()
    {
        Close();
        Pages.Send(PageMessages.UpdatePartnerRedPoint);
    }

    private void OnUpdateRewardState() => OnUpdateReward();

    /// <summary>Sent when a partner's screen closes, where gifts may have raised the favour too.</summary>
    private void OnUpdateReward()
    {
        foreach (var card in m_uIPartnerItemList)
        {
            card.UpdateRewardState();
            card.UpdateFavor();
        }
    }
}
