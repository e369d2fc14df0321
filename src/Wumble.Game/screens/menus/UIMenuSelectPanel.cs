/*
 * Runs one editing visit over a day's menus. Refresh stores the opening numbers, fills the goal
 * panel, slots, dishes and partners, then draws the menu and picks the tab. After that, page
 * messages bring the choice of dishes and partners, while the arrows change m_selectIndex, by
 * which slots, goals and partners find the edited menu. UpdateDisplay is the common redraw, and
 * OnExit clears the dish count shared through the stage manager.
 */
namespace Wumble.Game;

/// <summary>
/// The menu editor. Opened with the stage, the menu, the number of menus that the day uses and the tab to start on.
/// Every edit reaches the record at once, so OK and Back do the same.
/// </summary>
public partial class UIMenuSelectPanel : GamePage
{
    public const int DishTab = 1, PartnerTab = 2;

    private CellList<UIMenuPropertyPanel> m_menuPropertyPanel = null!;
    private Transform m_MenuPropertyObj = null!;
    private Label m_IndexNum = null!;
    private Label m_MenuTitle = null!;
    private SceneObject m_LeftBtn = null!;
    private SceneObject m_RightBtn = null!;
    private int m_index;
    /// <summary>
    /// Counted from 1, so lookups that count from 0 take one off.
    /// </summary>
    private int m_selectIndex;
    private int m_toggleCount;
    private int m_toggleIndex;

    /// <summary>The dishes on the edited menu. The dish cells read its copy in the stage manager.</summary>
    private int m_equipCount;

    private static PlayerDataManager m_playerManager => PlayerDataManager.GetInstance();

    private static LevelStageManager m_LevelStageManager => LevelStageManager.GetInstance();

    private static EquipDataManager m_equipDataManager => EquipDataManager.GetInstance();

    /// <summary>
    /// Null while the list holds no cell, so callers use ?. and their update is then skipped.
    /// </summary>
    private UIMenuPropertyPanel? m_uIMenuPropertyPanel => m_menuPropertyPanel.FirstOrDefault();

    public override void RegisterComponents()
    {
        m_MenuPropertyObj = Find<Transform>("MenuPropertyObj");
        m_menuPropertyPanel = Cells<UIMenuPropertyPanel>(m_MenuPropertyObj);
        m_IndexNum = Find<Label>("IndexBg/IndexNum");
        m_MenuTitle = Find<Label>("IndexBg/Title");
        m_LeftBtn = Find("IndexBg/LeftBtn");
        m_RightBtn = Find("IndexBg/RightBtn");
        RegisterSlots();
        RegisterDishList();
        RegisterPartners();
        RegisterTabs();

        RegisterButtonClickEvent("IndexBg/LeftBtn", OnLeftBtn);
        RegisterButtonClickEvent("IndexBg/RightBtn", OnRightBtn);
        RegisterButtonClickEvent("BottomBg/OkBtn", OnOkBtnClick);
        RegisterButtonClickEvent("BackBtn", OnBackBtnClick);
    }

    public override void RegisterAllEvents()
    {
        RegisterEvent(PageMessages.SelectMenuEquip, OnSelectMenuEquip);
        RegisterEvent(PageMessages.SelectTopMenuEquip, OnSelectTopMenuEquip);
        RegisterEvent(PageMessages.ChangeMenuShow, OnChangeMenuShow);
        RegisterEvent(PageMessages.SelectMenuPartner, OnSelectMenuPartner);
        RegisterEvent(PageMessages.UsePartnerSkill, OnUsePartnerSkill);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        (m_index, m_selectIndex, m_toggleCount, m_toggleIndex) =
            ((int)data![0]!, (int)data[1]!, (int)data[2]!, (int)data[3]!);
        // Hiding the arrows for a single menu also keeps a count of 0 away from the remainder in
        // TurnBy, which would throw.
        m_LeftBtn.SetActive(m_toggleCount > 1);
        m_RightBtn.SetActive(m_toggleCount > 1);

        // Loaded before the Fill, because SetUpMenuPropertyPanel measures this list against the
        // goals.
        SwitchList(m_selectIndex);
        m_menuPropertyPanel.Fill(1, SetUpMenuPropertyPanel);
        BuildSlots();
        BuildDishList();
        BuildPartnerList();
        UpdateDisplay();
        ShowTab(m_toggleIndex);
    }

    public override void OnExit()
    {
        base.OnExit();
        m_equipCount = 0;
        m_LevelStageManager.MenuCount = m_equipCount;
    }

    /// <summary>Draws the edited menu afresh from the record.</summary>
    public void UpdateDisplay()
    {
        m_MenuTitle.Text = LevelStageManager.m_menuArr[m_selectIndex - 1];
        m_IndexNum.Text = $"0{m_selectIndex}";
        // The order matters from here: the slots draw the reloaded copy, InitPartnerSelect finds
        // m_selectCpData, and SetCPData must pass it on before the recompute, or the goals would
        // count the previous menu's partner.
        SwitchList(m_selectIndex);
        ShowSlots();
        InitPartnerSelect();
        m_uIMenuPropertyPanel?.SetCPData(m_selectCpData);
        m_uIMenuPropertyPanel?.RefurbishPageData(m_selectIndex, m_selectEquipList);
        foreach (var cell in uIMenuEquipList)
        {
            cell.SetUpEquipMenuIdex(m_selectIndex);
        }
    }

    public void OnChangeMenuShow() => UpdateDisplay();

    public virtual void OnBackBtnClick() => OnOkBtnClick();

    public virtual void OnLeftBtn() => TurnBy(-1);

    public virtual void OnRightBtn() => TurnBy(1);

    public virtual void OnOkBtnClick()
    {
        SetMenuEquipList();
        Close();
        Pages.Send(PageMessages.SelectMenu, m_selectIndex);
    }

    private void SetUpMenuPropertyPanel(UIMenuPropertyPanel goals, int index)
    {
        // Asks MenuTotals for the partner, since m_selectCpData is set only later, in
        // UpdateDisplay, and may still hold an earlier menu's.
        goals.SetUp(m_index, m_selectIndex, MenuTotals.PartnerOf(m_selectIndex));
        goals.RefurbishPageData(m_selectIndex, m_selectEquipList);
    }

    /// <summary>
    /// Wraps round at both ends. With 3 menus, left from 1 gives (1 - 1 - 1 + 3) % 3 + 1 = 3, and
    /// right from 3 gives (3 - 1 + 1 + 3) % 3 + 1 = 1. Adding the count keeps the remainder from
    /// going negative on a step left.
    /// </summary>
    private void TurnBy(int step)
    {
        m_selectIndex = ((m_selectIndex - 1 + step + m_toggleCount) % m_toggleCount) + 1;
        UpdateDisplay();
    }
}
