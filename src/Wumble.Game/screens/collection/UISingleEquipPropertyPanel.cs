namespace Wumble.Game;

/// <summary>The card of one worn dish, opened with the index of its slot and the slot's tile.</summary>
public class UISingleEquipPropertyPanel : GamePage
{
    private const float TowardMiddle = 72, Up = -96;

    /// <summary>
    /// Beside a tile right of the middle, the card lies to its left, level with it: the pivot is a little past the
    /// card's right edge, so that the card clears the tile. The slots' lower row leaves no room for it below.
    /// </summary>
    private static readonly Vector2 g_pivot = new(1.03f, 0.5f);

    private Transform m_Bg = null!;
    private Image m_titlePlate = null!;
    private Label m_PropertyTitle = null!;
    private CellList<UIPropertyItem> m_rows = null!;
    private int m_index;

    public override void RegisterComponents()
    {
        m_Bg = Find<Transform>("Bg");
        m_titlePlate = Find<Image>("Bg/TitlePlate");
        m_PropertyTitle = Find<Label>("Bg/PropertyTitle");
        m_rows = Cells<UIPropertyItem>("Bg/Grid");
        RegisterButtonClickEvent("CloseBtn", OnCloseClick);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        m_index = (int)data![0]!;
        EquipInfo dish = PlayerDataManager.GetInstance().Data.GetEquipDatas()[m_index];
        m_PropertyTitle.Text = dish.Name ?? "";
        ExtendTool.SetMenuItemQualityIcon(dish.Quality, m_titlePlate);
        m_rows.Fill(UIPropertyItem.RowCount, (row, index) => row.SetUpEquipCell(dish, index));
        TileCard.Place(m_Bg, ((SceneObject)data[1]!).Transform, TowardMiddle, Up, g_pivot);
    }

    public virtual void OnCloseClick()
    {
        Pages.Send(PageMessages.HideJiantou, m_index);
        CloseWithSound();
    }
}
