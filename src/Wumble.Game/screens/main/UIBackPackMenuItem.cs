/*
 * Shows one dish in a backpack row, with picture and data on opposite sides. RegisterComponents
 * finds the parts, SetUpEquipData then hangs them by the row's index and fills them, and ClearItem
 * clears the property cells.
 */
namespace Wumble.Game;

/// <summary>One dish of the backpack. Rows have their picture on alternate sides, starting on the right.</summary>
public sealed class UIBackPackMenuItem : GamePage
{
    private Transform m_ShowPart = null!;
    private Transform m_DataPart = null!;
    private Image m_Icon = null!;
    private Label m_Num = null!;
    private Image m_Quality = null!;
    private Label m_Name = null!;
    private Label m_Dec = null!;
    private CellList<UIPropertyItem> m_getPropertyList = null!;

    public override void RegisterComponents()
    {
        m_ShowPart = Find<Transform>("ShowPart");
        m_DataPart = Find<Transform>("DataPart");
        m_Icon = Find<Image>("ShowPart/IconBack/Icon");
        m_Num = Find<Label>("ShowPart/Num");
        m_Quality = Find<Image>("DataPart/Quality");
        m_Name = Find<Label>("DataPart/Quality/Name");
        m_Dec = Find<Label>("DataPart/DecImg/Dec");
        m_getPropertyList = Cells<UIPropertyItem>("DataPart/Grid");
    }

    public void SetUpEquipData(int index, EquipInfo equipInfo, int propertyCount)
    {
        // Indexes start at 0: row 0 is even and has its picture on the right, row 1 on the left.
        // Both parts are hung again on each call, so a reused row can change sides.
        bool pictureOnLeft = index % 2 == 1;
        Hang(m_ShowPart, pictureOnLeft ? "ShowLeftObj" : "ShowRightObj");
        Hang(m_DataPart, pictureOnLeft ? "DataRightObj" : "DataLeftObj");

        m_Icon.ShowArtIfAny(equipInfo.Icon);
        m_Num.ShowNumber(equipInfo.Level);
        ExtendTool.SetMenuItemQualityIcon(equipInfo.Quality, m_Quality);
        m_Name.Text = equipInfo.Name ?? "";
        m_Dec.Text = equipInfo.Dec ?? "";
        // No dish is passed for comparison, so the flag before it is true, just as DishCard.Show
        // sets it when it has none.
        m_getPropertyList.Fill(
            propertyCount, (row, property) => row.SetUpEquipData(equipInfo, row.PagePrefab, property, true, null));
    }

    public void ClearItem() => m_getPropertyList.Clear();

    private void Hang(Transform part, string anchor) => ExtendTool.UnitTransform(part, Find<Transform>(anchor));
}
