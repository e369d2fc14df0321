namespace Wumble.Game;

/// <summary>A card for each partner, in the order they were won.</summary>
public class UIPartnerListPanel : GamePage
{
    /// <summary>Longer than a click takes and the partner's screen needs to show the pictures itself.</summary>
    private const float ExpectedSeconds = 1;

    private CellList<UIPartnerItem> m_uIPartnerItemList = null!;
    private SceneObject m_emptyHint = null!;
    private List<CPData> m_partnerListData = [];
    private UIPartnerItem? m_pressed;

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

    /// <summary>
    /// A card that is pressed is probably about to be clicked: the large pictures of the partner's screen are decoded
    /// meanwhile, so that it shows them in its first frame without waiting for them.
    /// </summary>
    public override void Update(float fDeltaTime)
    {
        var pressed = m_uIPartnerItemList.FirstOrDefault(card => card.IsPressed);
        if (pressed is not null && pressed != m_pressed)
        {
            var holds = UIPartnerInfoPanel.ExpectPictures(pressed.Partner);
            Delay(ExpectedSeconds, () => holds.ForEach(hold => hold.Dispose()));
        }

        m_pressed = pressed;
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
