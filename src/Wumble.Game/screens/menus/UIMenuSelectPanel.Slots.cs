namespace Wumble.Game;

// The three dishes of the edited menu.
public partial class UIMenuSelectPanel
{
    /// <summary>The working copy of the edited menu; an empty slot is null.</summary>
    private readonly List<EquipInfo?> m_selectEquipList = [];

    private CellList<UIEquipCell> m_uIEquipCells = null!;

    /// <summary>Loads the working copy from a saved menu.</summary>
    public void SwitchList(int menu)
    {
        m_selectEquipList.Clear();
        if (menu is >= 1 and <= PlayerData.MenuCount)
        {
            m_selectEquipList.AddRange(Player.Data.GetMenuEquipList(menu).Select(Copy));
        }
    }

    /// <summary>Writes the working copy back to the edited menu.</summary>
    public void SetMenuEquipList()
    {
        foreach (var (slot, dish) in m_selectEquipList.Index())
        {
            Player.Data.GetMenuEquipList(m_selectIndex)[slot] = Copy(dish);
        }

        Player.Save();
    }

    /// <summary>Empties a slot of a saved menu. Both are counted from 0.</summary>
    public void ClearItemByIndex(int menuIndex, int slot)
    {
        List<EquipInfo?> menu = Player.Data.GetMenuEquipList(menuIndex + 1);
        if (slot < menu.Count)
        {
            menu[slot] = null;
            Player.Save();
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
            Player.Data.ClearMenuSignByPart(part);
            uIMenuEquipList.FirstOrDefault(cell => cell.EquipInfo?.EquipPart == part)?.ClearData();
        }
    }

    private static EquipInfo? Copy(EquipInfo? dish) => EquipDataManager.GetInstance().CopyMenuEquipInfo(dish);

    private void RegisterSlots() => m_uIEquipCells = Cells<UIEquipCell>("SelectEquipList");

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
            Goals?.RefurbishData(m_selectIndex, dish, -1);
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
        Goals?.RefurbishData(m_selectIndex, null, part);
        m_selectEquipList[slot] = null;
        ClearItemByIndex(m_selectIndex - 1, slot);
        ShowSlots();
        return true;
    }

    private void ShowSlots()
    {
        LevelStageManager.GetInstance().MenuCount = Player.GetEquipCount(m_selectIndex);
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
