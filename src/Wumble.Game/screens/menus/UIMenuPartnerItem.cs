/*
 * Shows a partner with its level, favour stage and skills, and lets the player put it on the
 * edited menu. SetUpPartentCell binds the partner and the menu before any click is handled. Assign
 * and Release store the choice through CPManager first, then send one message about the menu's
 * partner and one about its bonus. A long press opens the partner's screen instead, and
 * UpdatePartnerItem makes the row read level and skills again.
 */
namespace Wumble.Game;

/// <summary>
/// A partner in the menu editor. A click assigns it to the edited menu, releases it, or moves it there; a long press
/// opens its own screen.
/// </summary>
public sealed class UIMenuPartnerItem : GamePage
{
    private CellList<UISkillDataItem> m_uISkillDataItemList = null!;
    private Transform m_PropertyGrid = null!;
    private MenuMark m_mark = null!;
    private Image m_Icon = null!;
    private Image m_StageImg = null!;
    private Label m_NameText = null!;
    private Label m_StageText = null!;
    private Label m_LevelText = null!;
    private CPData m_currentCpData = null!;
    private int m_selectIndex;
    private CPSKillGroup? m_currentSkills;
    private LongPressButton m_SelectBtn = null!;
    /// <summary>
    /// True from the long press until OnUpPressClick clears it. A click that arrives in between is
    /// ignored, so that holding the button does not also assign or release the partner.
    /// </summary>
    private bool m_isLongPress;

    private static TableManager m_tableManager => TableManager.GetInstance();

    private static CPManager m_CPManager => CPManager.GetInstance();

    /// <summary>
    /// Compares with the edited menu only; a partner on another menu gives false, as does a free
    /// one, whose MenuIndex is 0.
    /// </summary>
    private bool ServesEditedMenu => m_currentCpData.MenuIndex == m_selectIndex;

    public override void RegisterComponents()
    {
        m_PropertyGrid = Find<Transform>("PropertyGrid");
        m_uISkillDataItemList = Cells<UISkillDataItem>(m_PropertyGrid);
        m_mark = new MenuMark(PagePrefab);
        m_Icon = Find<Image>("Icon");
        m_NameText = Find<Label>("Name");
        m_StageText = Find<Label>("StageText");
        m_StageImg = Find<Image>("StageText/StageImg");
        m_LevelText = Find<Label>("StageText/StageImg/Level");

        m_SelectBtn = Find<LongPressButton>("");
        m_SelectBtn.OnClick.SetListener(OnSelectPartnerClick);
        m_SelectBtn.OnLongPress.SetListener(OnLongPressClick);
        m_SelectBtn.OnMouseUpTime.SetListener(OnUpPressClick);
    }

    /// <summary>
    /// Paired with the removal in Unload, which must name the same handler; otherwise the event
    /// would still reach a row that has been unloaded.
    /// </summary>
    public override void RegisterAllEvents() => EventManager.Add(GameEvents.UpdatePartnerItem, OnUpdatePartnerItem);

    public override void Unload() => EventManager.Remove(GameEvents.UpdatePartnerItem, OnUpdatePartnerItem);

    public void SetUpPartentCell(int index, CPData partner, int menu)
    {
        // Has to be set first, because UpdateShow and InitSkill both read the partner from this
        // field.
        m_currentCpData = partner;
        m_NameText.Text = m_tableManager.GetText(partner.Name);
        m_Icon.ShowArt(partner.Character.HeadPortrait);
        UpdateShow(index, menu);
        InitSkill();
    }

    /// <summary>Tells the row which menu is being edited.</summary>
    public void UpdateShow(int index, int menu)
    {
        m_selectIndex = menu;
        SelectHide();
    }

    public void SelectHide() => m_mark.Show(m_currentCpData.MenuIndex, m_selectIndex);

    /// <summary>Gifts may have raised the partner's level, and with it the bonus of the edited menu.</summary>
    public void OnUpdatePartnerItem()
    {
        // The row refreshes its own texts whichever menu the partner is on, but only the partner
        // of the edited menu sends its bonus again.
        InitSkill();
        if (ServesEditedMenu)
        {
            Pages.Send(PageMessages.UsePartnerSkill, m_currentCpData, UIMenuPropertyItem.ApplyBonus);
        }
    }

    public void OnSelectPartnerClick()
    {
        if (m_isLongPress)
        {
            return;
        }

        if (ServesEditedMenu)
        {
            Release();
        }
        else if (m_currentCpData.MenuIndex == 0)
        {
            Assign();
        }
        else
        {
            // Only a partner on another menu gets here. Nothing changes until the player confirms,
            // and OnOK then takes the same path as a first assignment.
            Pages.Confirm(MenuMark.MoveQuestion("推荐官", m_currentCpData.MenuIndex, m_selectIndex), OnOK);
        }
    }

    public void OnLongPressClick()
    {
        m_isLongPress = true;
        Pages.Open<UIPartnerInfoPanel>(m_currentCpData, UIPartnerInfoPanel.FromMenuEditor);
    }

    public void OnUpPressClick() => m_isLongPress = false;

    private void InitSkill()
    {
        m_LevelText.Text = m_tableManager.GetText(TextIds.PartnerLevel, m_currentCpData.Level);
        FavorStages.Show(m_currentCpData.Stage, m_StageImg, m_StageText);
        // Read again at each call, so that a raised level brings its new skills.
        m_currentSkills = m_currentCpData.CurrentSkills;
        List<CPSkill> skills = m_currentSkills?.Skills ?? [];
        // The number of rows is fixed. With one skill, row 0 receives it and later rows receive
        // null; a partner without a skill group gives null to them all.
        m_uISkillDataItemList.Fill(
            UISkillDataItem.RowsPerPartner,
            (row, index) => row.SetTextContent(skills.ElementAtOrDefault(index), row.PagePrefab));
    }

    /// <summary>The move is confirmed: the partner leaves its menu for the edited one.</summary>
    private void OnOK() => Assign();

    private void Assign()
    {
        // Stored before the messages go out, so receivers that look up the menu's partner find the
        // new one. The mark is not redrawn here; that takes a call of SelectHide or UpdateShow.
        m_CPManager.SetMenuPartner(m_selectIndex, m_currentCpData);
        Pages.Send(PageMessages.SelectMenuPartner, m_currentCpData);
        Pages.Send(PageMessages.UsePartnerSkill, m_currentCpData, UIMenuPropertyItem.ApplyBonus);
    }

    private void Release()
    {
        m_CPManager.SetMenuPartner(m_selectIndex, null);
        Pages.Send(PageMessages.SelectMenuPartner, null);
        // The message above carries null for the empty place, but this one still names the
        // partner, whose bonus is the one to be taken away.
        Pages.Send(PageMessages.UsePartnerSkill, m_currentCpData, UIMenuPropertyItem.RemoveBonus);
    }
}
