/*
 * Binds one dish to a cell of the menu editor and turns clicks on it into changes of the player's
 * menus. SetUpEquipCell must come first, since the click and the mark work on the dish and menu it
 * stores. Adding or removing a dish marks it and sends SelectMenuEquip without touching the menu
 * lists here, whereas a confirmed move rewrites both lists in OnOK. These changes all go through
 * Mark, which also saves and redraws the mark.
 */
namespace Wumble.Game;

/// <summary>A worn dish in the menu editor. A click puts it on the menu, takes it off, or moves it there.</summary>
public sealed class UIMenuEquipItem : GamePage
{
    private const int Free = 0, Chosen = 1;

    private CellList<UIPropertyItem> m_uIPropertyList = null!;
    private Transform m_GridLayoutGroup = null!;
    private MenuMark m_mark = null!;
    private Transform m_root = null!;
    private Label m_Level = null!;
    private Label m_Name = null!;
    private Image m_QualityBg = null!;
    private Image m_Icon = null!;
    private int m_menuIndex;
    private int m_propertyCount;
    private EquipInfo? m_equipInfo;

    public EquipInfo? EquipInfo { get => m_equipInfo; set => m_equipInfo = value; }

    private static PlayerDataManager m_playerManager => PlayerDataManager.GetInstance();

    private static LevelStageManager m_LevelStageManager => LevelStageManager.GetInstance();

    private static EquipDataManager m_equipDataManager => EquipDataManager.GetInstance();

    public override void RegisterComponents()
    {
        m_GridLayoutGroup = Find<Transform>("PropertyGrid");
        m_uIPropertyList = Cells<UIPropertyItem>(m_GridLayoutGroup);
        m_root = Find<Transform>("");
        m_mark = new MenuMark(PagePrefab);
        m_Level = Find<Label>("Level");
        m_Name = Find<Label>("Name");
        m_QualityBg = Find<Image>("QualityBg");
        m_Icon = Find<Image>("Icon");
        RegisterButtonClickEvent("", OnEquipSelectClick);
    }

    /// <summary>Shows a dish; the placeholder of an empty part hides the cell.</summary>
    public void SetUpEquipCell(int index, EquipInfo dish, int menu)
    {
        ClearItem();
        // A placeholder has Id 0 and is kept as null, so the click handler and the mark need only
        // a null test.
        EquipInfo = dish.Id == 0 ? null : dish;
        m_root.SetActive(EquipInfo is not null);
        SetUpEquipMenuIdex(menu);
        if (EquipInfo is null)
        {
            return;
        }

        m_Name.Text = dish.Name;
        m_Level.Text = $"{dish.Level}";
        ExtendTool.SetQualityIcon(dish.Quality, m_QualityBg);
        m_Icon.ShowArt(dish.Icon);
        m_propertyCount = UIPropertyItem.RowCount;
        m_uIPropertyList.Fill(m_propertyCount, (row, property) =>
        {
            row.SetUpMenuEquipData(dish, row.PagePrefab, property);
            row.ShowSlider(m_playerManager.IsShowMenuSlider);
        });
    }

    /// <summary>Tells the cell which menu is being edited.</summary>
    public void SetUpEquipMenuIdex(int menu)
    {
        m_menuIndex = menu;
        SelectHide();
    }

    public void SelectHide() => m_mark.Show(EquipInfo?.MenuIndex ?? 0, m_menuIndex);

    /// <summary>
    /// Blanks the mark alone: the dish keeps its MenuIndex, so the next SelectHide brings the mark
    /// back.
    /// </summary>
    public void ClearData() => m_mark.Show(0, m_menuIndex);

    public void ClearItem() => m_uIPropertyList.Clear();

    public void ShowSlider(bool isShow)
    {
        foreach (var row in m_uIPropertyList)
        {
            row.ShowSlider(isShow);
        }
    }

    public void OnEquipSelectClick()
    {
        if (EquipInfo is not { } dish)
        {
            return;
        }

        // With menu 2 edited, a dish on menu 2 is taken off, one on menu 1 raises the question,
        // and a free one is added while MenuCount is below MenuSlots. On a full menu a click on a
        // free dish does nothing.
        if (dish.MenuIndex == m_menuIndex)
        {
            Mark(dish, 0);
            Pages.Send(PageMessages.SelectMenuEquip, null, dish.EquipPart);
        }
        else if (dish.MenuIndex != 0)
        {
            Pages.Confirm(MenuMark.MoveQuestion("菜品", dish.MenuIndex, m_menuIndex), () => OnOK(dish));
        }
        else if (m_LevelStageManager.MenuCount < PlayerData.MenuSlots)
        {
            Mark(dish, m_menuIndex);
            Pages.Send(PageMessages.SelectMenuEquip, dish, -1);
        }
    }

    /// <summary>Moves the dish from its menu to the edited one.</summary>
    private void OnOK(EquipInfo dish)
    {
        List<EquipInfo?> target = m_playerManager.Data.GetMenuEquipList(m_menuIndex);
        // A free slot is a null entry. The test precedes every change, so a refusal leaves both
        // menus as they were.
        if (!target.Contains(null))
        {
            Pages.Toast("菜品已达上限");
            return;
        }

        // Must be read before Mark, which overwrites the MenuIndex that still names the old menu.
        List<EquipInfo?> source = m_playerManager.Data.GetMenuEquipList(dish.MenuIndex);
        // Matches by EquipPart, not by reference, because a moved dish enters its list as a copy.
        // No match gives -1 and leaves the list alone.
        if (source.FindIndex(each => each?.EquipPart == dish.EquipPart) is >= 0 and int slot)
        {
            source[slot] = null;
        }

        Mark(dish, m_menuIndex);
        // The null tested for above is still there, so IndexOf finds one: in [a, null, null] the
        // copy goes to index 1.
        target[target.IndexOf(null)] = m_equipDataManager.CopyMenuEquipInfo(dish);
        Pages.Send(PageMessages.ChangeMenuShow);
    }

    /// <summary>
    /// State is derived from the menu, 0 giving Free and other numbers Chosen, so the two fields
    /// agree after each call.
    /// </summary>
    private void Mark(EquipInfo dish, int menu)
    {
        (dish.MenuIndex, dish.State) = (menu, menu == 0 ? Free : Chosen);
        m_playerManager.Save();
        SelectHide();
    }
}
