namespace Wumble.Game;

/// <summary>A card for each partner, in the order they were won.</summary>
public class UIPartnerListPanel : GamePage
{
    private CellList<UIPartnerItem> m_uIPartnerItemList = null!;
    private SceneObject m_emptyHint = null!;

    public override void RegisterComponents()
    {
        m_uIPartnerItemList = Cells<UIPartnerItem>("ScrollView/Viewport/Content");
        m_emptyHint = Find("Empty");
        RegisterButtonClickEvent("CloseBtn", OnCloseBtnClick);
    }

    public override void RegisterAllEvents()
    {
        RegisterEvent(PageMessages.UpdateReward, UpdateCards);
        RegisterEvent(PageMessages.UpdateRewardState, UpdateCards);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        List<CPData> partners = CPManager.GetInstance().CPList;
        m_emptyHint.SetActive(partners.Count == 0);
        m_uIPartnerItemList.Fill(partners.Count, (card, index) => card.SetUpPartnerData(index, partners[index]));
    }

    public virtual void OnCloseBtnClick()
    {
        Close();
        Pages.Send(PageMessages.UpdatePartnerRedPoint);
    }

    private void UpdateCards()
    {
        foreach (var card in m_uIPartnerItemList)
        {
            card.UpdateRewardState();
            card.UpdateFavor();
        }
    }
}
