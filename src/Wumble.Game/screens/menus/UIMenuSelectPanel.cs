namespace Wumble.Game;

/// <summary>
/// The menu editor. Opened with the stage, the menu, the number of menus that the day uses and the tab to start on.
/// Every edit reaches the record at once, so OK and Back do the same.
/// </summary>
public partial class UIMenuSelectPanel : GamePage
{
    public const int DishTab = 1, PartnerTab = 2;

    private CellList<UIMenuPropertyPanel> m_uIMenuPropertyPanel = null!;
    private Label m_IndexNum = null!;
    private Label m_MenuTitle = null!;
    private SceneObject m_LeftBtn = null!;
    private SceneObject m_RightBtn = null!;
    private int m_index;
    private int m_selectIndex;
    private int m_toggleCount;

    private static PlayerDataManager Player => PlayerDataManager.GetInstance();

    private UIMenuPropertyPanel? Goals => m_uIMenuPropertyPanel.FirstOrDefault();

    public override void RegisterComponents()
    {
        m_uIMenuPropertyPanel = Cells<UIMenuPropertyPanel>("MenuPropertyObj");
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
        (m_index, m_selectIndex, m_toggleCount) = ((int)data![0]!, (int)data[1]!, (int)data[2]!);
        m_LeftBtn.SetActive(m_toggleCount > 1);
        m_RightBtn.SetActive(m_toggleCount > 1);

        SwitchList(m_selectIndex);
        m_uIMenuPropertyPanel.Fill(1, SetUpMenuPropertyPanel);
        BuildSlots();
        BuildDishList();
        BuildPartnerList();
        UpdateDisplay();
        ShowTab((int)data[3]!);
    }

    public override void OnExit()
    {
        base.OnExit();
        LevelStageManager.GetInstance().MenuCount = 0;
    }

    /// <summary>Draws the edited menu afresh from the record.</summary>
    public void UpdateDisplay()
    {
        m_MenuTitle.Text = LevelStageManager.m_menuArr[m_selectIndex - 1];
        m_IndexNum.Text = $"0{m_selectIndex}";
        SwitchList(m_selectIndex);
        ShowSlots();
        InitPartnerSelect();
        Goals?.SetCPData(m_selectCpData);
        Goals?.RefurbishPageData(m_selectIndex, m_selectEquipList);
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
        goals.SetUp(m_index, m_selectIndex, MenuTotals.PartnerOf(m_selectIndex));
        goals.RefurbishPageData(m_selectIndex, m_selectEquipList);
    }

    private void TurnBy(int step)
    {
        m_selectIndex = ((m_selectIndex - 1 + step + m_toggleCount) % m_toggleCount) + 1;
        UpdateDisplay();
    }
}
