namespace Wumble.Game;

/// <summary>Lists the worn dishes. It changes nothing.</summary>
public sealed class UIEquipBackPackUI : GamePage
{
    private ScrollView m_ScrollView = null!;
    private SceneObject m_emptyNote = null!;
    private CellList<UIBackPackMenuItem> m_uIBackPackMenuItemList = null!;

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
        List<EquipInfo> dishes = EquipDataManager.GetInstance().GetHavePartEquip();
        m_emptyNote.SetActive(dishes.Count == 0);
        m_uIBackPackMenuItemList.Fill(
            dishes.Count, (row, index) => row.SetUpEquipData(index, dishes[index], UIPropertyItem.RowCount));
        m_ScrollView.ScrollToStart();
    }

    public void OnCloseButton_ButtonClick() => CloseWithSound();
}
