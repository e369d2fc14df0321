/*
 * Reads the worn dishes anew on each Refresh and shows one row for each, or a note when there are
 * none.
 */
namespace Wumble.Game;

/// <summary>Lists the worn dishes. It changes nothing.</summary>
public class UIEquipBackPackUI : GamePage
{
    private ScrollView m_ScrollView = null!;
    private SceneObject m_emptyNote = null!;
    private CellList<UIBackPackMenuItem> m_uIBackPackMenuItemList = null!;
    private List<EquipInfo> m_equipInfoList = [];

    public override void RegisterComponents()
    {
        m_ScrollView = Find<ScrollView>("ScrollView");
        m_emptyNote = Find("Empty");
        m_uIBackPackMenuItemList = Cells<UIBackPackMenuItem>("ScrollView/Viewport/EquipGrid");
        RegisterButtonClickEvent("CloseButton", OnCloseButton_ButtonClick);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        // Assigned before the rows are filled, because SetEquipData looks each dish up in this
        // list by its row index.
        m_equipInfoList = EquipDataManager.GetInstance().GetHavePartEquip();
        InitEquipBackPackList();
    }

    public virtual void OnCloseButton_ButtonClick() => CloseWithSound();

    private void InitEquipBackPackList()
    {
        m_emptyNote.SetActive(m_equipInfoList.Count == 0);
        m_uIBackPackMenuItemList.Fill(m_equipInfoList.Count, SetEquipData);
        // Scrolled back after filling, so that a reopened page starts at its first row and not
        // where the player left it.
        m_ScrollView.ScrollToStart();
    }

    private void SetEquipData(UIBackPackMenuItem row, int index) =>
        row.SetUpEquipData(index, m_equipInfoList[index], UIPropertyItem.RowCount);
}
