namespace Wumble.Game;

// The list of worn dishes, its order and its switch between bars and numbers.
public partial class UIMenuSelectPanel
{
    private CellList<UIMenuEquipItem> uIMenuEquipList = null!;
    private Transform m_EquipListGrid = null!;
    private Dropdown m_EquipTypeDropdown = null!;
    private SceneObject m_NoDishes = null!;
    private SceneObject[] m_numberMode = [];
    private SceneObject[] m_barMode = [];
    /// <summary>What the sort button sorts by. It and the direction are kept from one visit to the next.</summary>
    private int m_cacheIndex = EquipDataManager.ByMileage;

    /// <summary>1 when the sort button will put the greatest first, and -1 for the smallest.</summary>
    private int m_upIndex = 1;

    /// <summary>A copy of the worn list: the record's own may be saved meanwhile, and must stay in order.</summary>
    private List<EquipInfo> m_EquipList = [];

    public void OnShowSlider() => ShowMode(bars: true);

    public void OnShowData() => ShowMode(bars: false);

    public void OnTypeDropdown(int index)
    {
        (m_cacheIndex, m_upIndex) = (index, 1);
        Sort(1);
    }

    public void OnChangeBtnClick()
    {
        Sort(-m_upIndex);
        m_upIndex = -m_upIndex;
    }

    private void RegisterDishList()
    {
        m_EquipListGrid = Find<Transform>("EquipList/Viewport/Content");
        uIMenuEquipList = Cells<UIMenuEquipItem>(m_EquipListGrid);
        m_EquipTypeDropdown = Find<Dropdown>("EquipType");
        m_NoDishes = Find("EquipList/NoDishes");
        m_numberMode = [Find("ShowSlider/Bg1"), Find("ShowSlider/Label1"), Find("ShowSlider/Toggle1")];
        m_barMode = [Find("ShowSlider/Bg2"), Find("ShowSlider/Label2"), Find("ShowSlider/Toggle2")];

        RegisterButtonClickEvent("BottomBg/ChangeBtn", OnChangeBtnClick);
        RegisterButtonClickEvent("ShowSlider/Bg1", OnShowSlider);
        RegisterButtonClickEvent("ShowSlider/Bg2", OnShowData);
        RegisterDropDownChangedEvent("EquipType", OnTypeDropdown);
    }

    /// <summary>Every visit starts with the greatest first, by the kept choice that the dropdown shows.</summary>
    private void BuildDishList()
    {
        m_EquipTypeDropdown.SetWithoutNotify(m_cacheIndex);
        m_EquipList = [.. m_playerManager.Data.GetEquipDatas()];
        m_equipDataManager.SortEquip(m_EquipList, m_cacheIndex, -1, 1);
        m_NoDishes.SetActive(m_EquipList.TrueForAll(dish => dish.Id == 0));
        uIMenuEquipList.Fill(m_EquipList.Count, ShowDish);
        OnShowSlider();
    }

    private void Sort(int up)
    {
        m_equipDataManager.SortEquip(m_EquipList, m_cacheIndex, up, -up);
        foreach (var (index, cell) in uIMenuEquipList.Index())
        {
            ShowDish(cell, index);
        }
    }

    private void ShowDish(UIMenuEquipItem cell, int index) =>
        cell.SetUpEquipCell(index, m_EquipList[index], m_selectIndex);

    private void ShowMode(bool bars)
    {
        m_playerManager.IsShowMenuSlider = bars;
        Array.ForEach(m_numberMode, part => part.SetActive(!bars));
        Array.ForEach(m_barMode, part => part.SetActive(bars));
        foreach (var cell in uIMenuEquipList)
        {
            cell.ShowSlider(bars);
        }
    }
}
