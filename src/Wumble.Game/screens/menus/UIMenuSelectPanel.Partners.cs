/*
 * Shows which partner serves the edited menu and fills the list to choose another from.
 * BuildPartnerList makes the rows on each Refresh, and InitPartnerSelect redraws the slot and the
 * rows when the menu or its partner changes. Redrawing recomputes no goals, so a change of bonus
 * reaches the goal rows through a second message, handled in OnUsePartnerSkill.
 */
namespace Wumble.Game;

// The partner of the edited menu, and the list to choose one from.
public partial class UIMenuSelectPanel
{
    private CellList<UIMenuPartnerItem> m_uIPartnerUIList = null!;
    private Transform m_PartnerListGrid = null!;
    private List<CPData> m_PartentList = [];
    private List<CPData> m_LimitPartentList = [];
    private SceneObject m_Locked = null!;
    private SceneObject m_UnLockedText = null!;
    private Image m_partnerIcon = null!;
    private CPData? m_selectCpData;

    /// <summary>True when the partner area is open, which is when "PartnerItem/Locked" shows.</summary>
    private static bool m_isLocked => m_LevelStageManager.CanPartnersServe;

    /// <summary>Shows who serves the edited menu, in the partner slot and on every row.</summary>
    public void InitPartnerSelect()
    {
        m_Locked.SetActive(m_isLocked);
        m_UnLockedText.SetActive(!m_isLocked);

        // Set even when the menu has no partner, because UpdateDisplay hands this field to the
        // goal panel, where null means no bonus.
        m_selectCpData = MenuTotals.PartnerOf(m_selectIndex);
        m_partnerIcon.Object.SetActive(m_selectCpData is not null);
        if (m_selectCpData is not null)
        {
            m_partnerIcon.ShowArt(m_selectCpData.Character.HeadPortrait);
        }

        foreach (var (index, row) in m_uIPartnerUIList.Index())
        {
            row.UpdateShow(index, m_selectIndex);
        }
    }

    public void OnSelectMenuPartner(UIPageMessage message) => InitPartnerSelect();

    /// <summary>
    /// The message carries the partner and then the change type, 0 to take the bonus off and 1 to
    /// apply it.
    /// </summary>
    public void OnUsePartnerSkill(UIPageMessage message) =>
        m_uIMenuPropertyPanel?.UpdataDataBySkill(message.Get<CPData>(0), message.Get<int>(1), 1);

    private void RegisterPartners()
    {
        m_PartnerListGrid = Find<Transform>("PartnerList/Viewport/Content");
        m_uIPartnerUIList = Cells<UIMenuPartnerItem>(m_PartnerListGrid);
        m_Locked = Find("PartnerItem/Locked");
        m_UnLockedText = Find("PartnerItem/UnLockedText");
        m_partnerIcon = Find<Image>("PartnerItem/Locked/Icon");
        RegisterButtonClickEvent("PartnerItem/Locked", () => ShowTab(PartnerTab));
    }

    private void BuildPartnerList()
    {
        m_PartentList = m_playerManager.CPDatas;
        // A partner whose skills are null or empty gets no row, so row numbers index this list and
        // not m_PartentList.
        m_LimitPartentList = m_PartentList.FindAll(partner => partner.CurrentSkills is { Skills.Count: > 0 });
        m_uIPartnerUIList.Fill(
            m_LimitPartentList.Count,
            (row, index) => row.SetUpPartentCell(index, m_LimitPartentList[index], m_selectIndex));
    }
}
