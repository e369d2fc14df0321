namespace Wumble.Game;

// The three dishes of the edited menu.
public partial class UIMenuSelectPanel
{
    /// <summary>The working copy of the edited menu; an empty slot is null.</summary>
    private readonly List<EquipInfo?> m_selectEquipList = [];

    private CellList<UIEquipCell> m_uIEquipCells = null!;
    private Transform m_SelectEquipListGrid = null!;

    /// <summary>Loads the working copy from a saved menu.</summary>
    public void SwitchList(int menu)
    {
        m_selectEquipList.Clear();
        if (menu is >= 1 and <= PlayerData.MenuCount)
        {
            m_selectEquipList.AddRange(m_playerManager.Data.GetMenuEquipList(menu).Select(Copy));
        }
    }

    /// <summary>Writes the working copy back to the edited menu.</summary>
    public void SetMenuEquipList()
    {
        foreach (var (slot, dish) in m_selectEquipList.Index())
        {
            m_playerManager.Data.GetMenuEquipList(m_selectIndex)[slot] = Copy(dish);
        }

        m_playerManager.Save();
    }

    /// <summary>Empties a slot of a saved menu. Both are counted from 0.</summary>
    public void ClearItemByIndex(int menuIndex, int slot)
    {
        List<EquipInfo?> menu = m_playerManager.Data.GetMenuEquipList(menuIndex + 1);
        if (slot < menu.Count)
        {
            menu[slot] = null;
            m_playerManager.Save();
        }
    }

    public void OnSelectMenuEquip(UIPageMessage message)
    {
        if (message.Get<EquipInfo?>(0) is { } dish)
        {
            AddDish(dish);
        }
        else
        {
            RemoveDish(message.Get<int>(1));
        }
    }

    public void OnSelectTopMenuEquip(UIPageMessage message)
    {
        int part = message.Get<int>(0);
        if (RemoveDish(part))
        {
            m_playerManager.Data.ClearMenuSignByPart(part);
            uIMenuEquipList.FirstOrDefault(cell => cell.EquipInfo?.EquipPart == part)?.ClearData();
        }
    }

    private static EquipInfo? Copy(EquipInfo? dish) => m_equipDataManager.CopyMenuEquipInfo(dish);

    private void RegisterSlots()
    {
        m_SelectEquipListGrid = Find<Transform>("SelectEquipList");
        m_uIEquipCells = Cells<UIEquipCell>(m_SelectEquipListGrid);
    }

    private void BuildSlots() => m_uIEquipCells.Fill(PlayerData.MenuSlots, (cell, slot) =>
    {
        cell.SetUpMenuEquipData();
        ShowSlot(cell, slot);
    });

    private void AddDish(EquipInfo dish)
    {
        int slot = m_selectEquipList.IndexOf(null);
        if (slot >= 0)
        {
            m_selectEquipList[slot] = Copy(dish);
            SetMenuEquipList();
            m_uIMenuPropertyPanel?.RefurbishData(m_selectIndex, dish, -1);
            ShowSlots();
        }
    }

    private bool RemoveDish(int part)
    {
        int slot = m_selectEquipList.FindIndex(dish => dish?.EquipPart == part);
        if (slot < 0)
        {
            return false;
        }

        // The goal rows look the dish up in the saved menu, so they hear of it first.
        m_uIMenuPropertyPanel?.RefurbishData(m_selectIndex, null, part);
        m_selectEquipList[slot] = null;
        ClearItemByIndex(m_selectIndex - 1, slot);
        ShowSlots();
        return true;
    }

    private void ShowSlots()
    {
        m_equipCount = m_playerManager.GetEquipCount(m_selectIndex);
        m_LevelStageManager.MenuCount = m_equipCount;
        foreach (var (slot, cell) in m_uIEquipCells.Index())
        {
            ShowSlot(cell, slot);
        }
    }

    /// <summary>An emptied slot forgets its dish, or a click on it would take that dish out of another slot.</summary>
    private void ShowSlot(UIEquipCell cell, int slot)
    {
        cell.ClearEquipCell();
        cell.SetUpEquipData(m_selectEquipList.ElementAtOrDefault(slot));
    }
}
