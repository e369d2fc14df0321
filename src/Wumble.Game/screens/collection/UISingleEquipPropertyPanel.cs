namespace Wumble.Game;

/// <summary>The card of one worn dish, opened with the index of its slot and the slot's tile.</summary>
public class UISingleEquipPropertyPanel : GamePage
{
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
        TileCard.PlaceBeside(m_Bg, ((SceneObject)data[1]!).Transform);
    }

    public virtual void OnCloseClick()
    {
        Pages.Send(PageMessages.HideJiantou, m_index);
        CloseWithSound();
    }
}
