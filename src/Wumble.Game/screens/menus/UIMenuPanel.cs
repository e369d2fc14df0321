/*
 * Shows the menus of one stage, checks their dishes against the stage's goals and starts the day
 * once the goals are met. Refresh loads the stage, checks the menus, turns to menu 1 and then
 * fills the goal panel. Tabs, the SelectMenu message and a failed start all change the menu
 * through SelectMenu, which keeps tab, partner, dishes and goal rows on the same number. Menus and
 * slots count from 1, so array access subtracts 1.
 */
namespace Wumble.Game;

/// <summary>The menus of a business day, checked against its goals. Opened with the stage's number.</summary>
public partial class UIMenuPanel : GamePage
{
    /// <summary>
    /// Holds the latest check of each menu, at index menu - 1. ToggleIconShow alone writes it, so
    /// changed dishes count for the glow and the start button only after that method has run again.
    /// </summary>
    private readonly bool[] m_isEnough = new bool[PlayerData.MenuCount];
    private MenuTab[] m_Toggle = [];
    private MenuDishLine[] m_Item = [];
    private CellList<UIMenuPropertyPanel> m_menuPropertyPanel = null!;
    private Transform m_MenuPropertyObj = null!;
    private Label m_MenuName = null!;
    private Label m_DayText = null!;
    private SceneObject m_ReadyGlow = null!;
    private LevelStageDesc m_levelStage;
    private int m_index;
    private int m_selectIndex;

    private static PlayerDataManager m_playerManager => PlayerDataManager.GetInstance();

    private static LevelStageManager m_levelStageManager => LevelStageManager.GetInstance();

    private static TableManager m_tableManager => TableManager.GetInstance();

    private static PlayerData Record => m_playerManager.Data;

    private static IEnumerable<int> Menus => Enumerable.Range(1, PlayerData.MenuCount);

    /// <summary>
    /// Null until Refresh has filled the list for the first time, hence the null-conditional calls
    /// on it.
    /// </summary>
    private UIMenuPropertyPanel? m_uIMenuPropertyPanel => m_menuPropertyPanel.FirstOrDefault();

    private bool UsesMenu(int menu) => MenuTotals.UsesMenu(m_levelStage, menu);

    /// <summary>
    /// Menus that the stage does not use cannot block the day. All is true for an empty sequence,
    /// so this also holds when UsesMenu accepts no menu.
    /// </summary>
    private bool AreAllGoalsMet => Menus.Where(UsesMenu).All(menu => m_isEnough[menu - 1]);

    public override void RegisterComponents()
    {
        m_Toggle = [.. Menus.Select(menu => new MenuTab(Find($"ListBg/Grid/Toggle{menu}"), menu))];
        m_Item =
        [
            .. Enumerable.Range(1, PlayerData.MenuSlots)
                .Select(slot => new MenuDishLine(Find($"ListBg/Item{slot}"), OnMeunBtnClick)),
        ];
        m_MenuPropertyObj = Find<Transform>("MenuPropertyObj");
        m_menuPropertyPanel = Cells<UIMenuPropertyPanel>(m_MenuPropertyObj);
        m_MenuName = Find<Label>("ListBg/MenuName");
        m_DayText = Find<Label>("Day/Text");
        m_ReadyGlow = Find("StarBtn/Glow");
        RegisterPartnerArea();

        RegisterToggleClickEvent("ListBg/Grid/Toggle1", OnToggle1ToggleChanged);
        RegisterToggleClickEvent("ListBg/Grid/Toggle2", OnToggle2ToggleChanged);
        RegisterToggleClickEvent("ListBg/Grid/Toggle3", OnToggle3ToggleChanged);
        RegisterButtonClickEvent("StarBtn", OnStarBtnClick);
        RegisterButtonClickEvent("MeunBtn", OnMeunBtnClick);
        RegisterButtonClickEvent("BackBtn", OnBackBtnClick);
    }

    public override void RegisterAllEvents() => RegisterEvent(PageMessages.SelectMenu, OnSelectMenu);

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        m_index = (int)data![0]!;
        m_levelStage = m_levelStageManager.GetStage(m_index);
        m_DayText.Text = $"第{m_index}日";
        // The order matters from here: the check needs m_levelStage, and filling the goal panel
        // reads the m_selectIndex and m_currentCpData that SelectMenu sets.
        ToggleIconShow();
        SelectMenu(1);
        m_menuPropertyPanel.Fill(1, SetUpMenuPropertyPanel);
    }

    /// <summary>Checks every menu against its goals, and marks the tabs.</summary>
    public void ToggleIconShow()
    {
        foreach (int menu in Menus)
        {
            m_isEnough[menu - 1] = UpdateEnoughIcon(menu);
            m_Toggle[menu - 1].ShowState(UsesMenu(menu), m_isEnough[menu - 1]);
        }

        m_ReadyGlow.SetActive(AreAllGoalsMet);
    }

    /// <summary>Whether the menu reaches all of its goals.</summary>
    public bool UpdateEnoughIcon(int menu)
    {
        float[] goals = MenuTotals.GoalsOf(m_levelStage, menu);
        // Each index of the goal array is a property number. One missed goal fails the menu, and
        // an empty array passes it.
        return Enumerable.Range(0, goals.Length).All(property => GetPropertyData(property, goals, menu));
    }

    /// <summary>Whether the menu's dishes alone reach the goal of one property: a partner's bonus shows in the rows
    /// but opens no day.</summary>
    public bool GetPropertyData(int property, float[] goalData, int menu) =>
        MenuTotals.DishSum(Record.GetMenuEquipList(menu), property) >= goalData[property];

    /// <summary>Turns to a menu: its tab, its partner, its dishes and its goals.</summary>
    public void SelectMenu(int menu)
    {
        m_selectIndex = menu;
        foreach (int each in Menus)
        {
            // Sets the toggle without notifying, so OnToggleChanged is not raised and SelectMenu
            // does not start itself again.
            m_Toggle[each - 1].ShowSelected(each == menu);
        }

        InitPartnerSelect(Record.GetMenuPartner()[menu - 1]);
        UpdateMenuShow(menu);
    }

    public void UpdateMenuShow(int menu)
    {
        List<EquipInfo?> dishes = Record.GetMenuEquipList(menu);
        // UIMenuEquipItem compares this shared count with MenuSlots before adding a dish, so it
        // has to follow the menu on show.
        m_levelStageManager.MenuCount = m_playerManager.GetEquipCount(menu);
        m_MenuName.Text = LevelStageManager.m_menuArr[menu - 1];
        m_uIMenuPropertyPanel?.RefurbishListData(dishes, menu);
        for (int slot = 1; slot <= m_Item.Length; slot++)
        {
            // The list may be shorter than the rows: with two entries, slot 3 asks for index 2,
            // gets null and shows the empty line.
            ShowMenuItem(dishes.ElementAtOrDefault(slot - 1), slot);
        }
    }

    /// <summary>Fills or empties slot 1, 2 or 3.</summary>
    public void ShowMenuItem(EquipInfo? dish, int slot) => m_Item[slot - 1].Show(dish);

    public void OnSelectMenu(UIPageMessage message)
    {
        // Repeats the check before turning to the menu in the message, so the tabs and the glow
        // reflect the dishes as they are now.
        ToggleIconShow();
        SelectMenu(message.Get<int>(0));
    }

    public virtual void OnBackBtnClick() => Close();

    public virtual void OnToggle1ToggleChanged(bool isOn) => OnToggleChanged(1, isOn);

    public virtual void OnToggle2ToggleChanged(bool isOn) => OnToggleChanged(2, isOn);

    public virtual void OnToggle3ToggleChanged(bool isOn) => OnToggleChanged(3, isOn);

    public virtual void OnChangeBtnClick() => Pages.Toast("功能暂未开发，敬请期待！");

    public virtual void OnStarBtnClick()
    {
        int[] switches = [m_levelStage.Switch1, m_levelStage.Switch2, m_levelStage.Switch3];
        // Goes on only if the switches are all 0 or 1 and at least one is 1: 1, 0, 0 passes, while
        // 0, 0, 0 and 1, 2, 0 stop here without a message.
        if (!switches.Contains(1) || switches.Any(value => value is not (0 or 1)))
        {
            return;
        }

        if (AreAllGoalsMet)
        {
            Pages.OpenThen<UIMenuFinishtPanel>(CallBack, m_index);
        }
        else
        {
            Pages.Toast("有菜单未达到经营许可标准，无法开启今日经营哦~");
            PointOutShortfall();
        }
    }

    public virtual void OnMeunBtnClick() => OpenEditor(UIMenuSelectPanel.DishTab);

    public virtual void OnMeunPartnerBtnClick() => OpenEditor(UIMenuSelectPanel.PartnerTab);

    /// <summary>The business day has begun, so the screens that led to it go.</summary>
    public void CallBack()
    {
        Pages.Close<UIStageInfoItem>();
        Close();
    }

    /// <summary>Stays on the menu shown if it falls short, or else turns to the first that does, and marks its rows.</summary>
    private void PointOutShortfall()
    {
        // If menus 2 and 3 fall short, menu 3 stays when it is on show, but menu 1 gives way to
        // menu 2. Turning comes before marking, so the marked rows belong to the menu pointed out.
        var shortMenus = Menus.Where(menu => UsesMenu(menu) && !m_isEnough[menu - 1]).ToList();
        if (shortMenus.Count > 0 && !shortMenus.Contains(m_selectIndex))
        {
            SelectMenu(shortMenus[0]);
        }

        m_uIMenuPropertyPanel?.PointOutShortfall();
    }

    private void SetUpMenuPropertyPanel(UIMenuPropertyPanel goals, int index)
    {
        // Gives a newly filled panel what SelectMenu could not pass while it was missing: the
        // stage, the menu, the partner and the dishes.
        goals.SetUp(m_index, m_selectIndex, m_currentCpData);
        goals.RefurbishListData(Record.GetMenuEquipList(m_selectIndex), m_selectIndex);
    }

    private void OnToggleChanged(int menu, bool isOn)
    {
        // A toggle also reports being switched off; only the one switched on names the menu to
        // show.
        if (isOn)
        {
            SelectMenu(menu);
        }
    }

    private void OpenEditor(int tab) => Pages.Open<UIMenuSelectPanel>(
        m_index, m_selectIndex, m_levelStageManager.GetToggleCount(m_index), tab);
}
