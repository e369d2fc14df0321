/*
 * Fills the cabinet from the list of worn dishes and keeps the property rows in step with it.
 * InitDishes sorts that list and builds all cells; OnChangeEquip then redraws one slot and every
 * property row, recounting the totals before the rows are set up again.
 */
namespace Wumble.Game;

// The cabinet: a slot for each worn dish, and their property totals.
public sealed partial class UIMainUI
{
    private CellList<UIEquipCell> m_uIEquipCells = null!;
    private CellList<UIPropertyItem> m_uIPropertyItemList = null!;

    private static List<EquipInfo> WornDishes => Player.Data.GetEquipDatas();

    public static void CountPropertyData() => Player.CountProperties(Player.GetWumblaDataByLevel(Player.RoleLevel));

    private static void ShowSlot(UIEquipCell cell, int index) =>
        cell.SetUpEquipData(index, WornDishes[index], false, cell.PagePrefab);

    private void BindDishes()
    {
        m_uIEquipCells = Cells<UIEquipCell>(Bottom + "EquipBg/EquipGrid");
        m_uIPropertyItemList = Cells<UIPropertyItem>(Bottom + "EquipBg/TopImg/Grid");
    }

    private void InitDishes()
    {
        // Slots take their dishes by list index, so the sort by part has to come before the fill.
        EquipDataManager.GetInstance().SortEquip(WornDishes, EquipDataManager.ByPart, 1, -1);
        CountPropertyData();
        // The smaller count wins, so ShowSlot never indexes past the list; without a configured
        // part count no slot is made.
        m_uIEquipCells.Fill(Math.Min(GameConfig.Int(ConfigIds.PartCount) ?? 0, WornDishes.Count), ShowSlot);
        m_uIPropertyItemList.Fill(UIPropertyItem.RowCount, (row, index) => row.SetUpEquipData(index));
    }

    private void OnChangeEquip(EquipInfo dish)
    {
        // Parts count from 1 and slots from 0: part 3 is slot 2. A slot without a cell is skipped.
        int slot = dish.EquipPart - 1;
        if (m_uIEquipCells.ElementAtOrDefault(slot) is { } cell)
        {
            ShowSlot(cell, slot);
            cell.PagePrefab.Transform.Bump();
        }

        CountPropertyData();
        for (int index = 0; index < m_uIPropertyItemList.Count; index++)
        {
            m_uIPropertyItemList[index].SetUpEquipData(index);
        }
    }

    private void OnHideJiantou(int slot) => m_uIEquipCells.ElementAtOrDefault(slot)?.HideJianTou();
}
