namespace Wumble.Game;

/// <summary>The card that explains an item, opened with the item's row, the clicked object and its kind.</summary>
public sealed class UITipsPanel : GamePage
{
    public const int TaskReward = 1;
    public const int RewardTile = 2;

    /// <summary>Keeps the arrow off the card's rounded corners.</summary>
    private const float ArrowMargin = 70;

    private Transform m_Bg = null!;
    private Image m_icon = null!;
    private Label m_Name = null!;
    private Label m_Dec = null!;
    private Label m_ObtainTips = null!;
    private Transform m_Arrow = null!;

    /// <summary>Where the card and its arrow go for the task bar's reward.</summary>
    private Transform m_Point = null!, m_arrowPoint = null!;

    public override void RegisterComponents()
    {
        m_Bg = Find<Transform>("Bg");
        m_icon = Find<Image>("Bg/Icon");
        m_Name = Find<Label>("Bg/Name");
        m_Dec = Find<Label>("Bg/Dec");
        m_ObtainTips = Find<Label>("Bg/ObtainTips");
        m_Arrow = Find<Transform>("Bg/Arrow");
        m_Point = Find<Transform>("Point");
        m_arrowPoint = Find<Transform>("Bg/Point");
        RegisterButtonClickEvent("CloseBtn", OnCloseClick);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        var item = (ItemDataDesc)data![0]!;
        m_icon.ShowArtIfAny(item.Icon);
        m_Name.Text = item.Name;
        m_Dec.Text = TableManager.GetInstance().GetText(item.Desc);
        m_ObtainTips.Text = TableManager.GetInstance().GetText(item.ObtainTips);
        if (data is [_, SceneObject tile, RewardTile])
        {
            PointAt(TileCard.PlaceBeside(m_Bg, tile.Transform));
        }
        else if (data is [_, _, TaskReward])
        {
            m_Bg.Position = m_Point.Position;
            PointAt(m_arrowPoint.LocalPosition.AsVector2());
        }
    }

    public void OnCloseClick() => Close();

    private void PointAt(Vector2 tile)
    {
        float limit = (m_Bg.Size.X / 2) - ArrowMargin;
        float flip = tile.Y < 0 ? 1 : -1;
        m_Arrow.LocalPosition = new Vector3(Math.Clamp(tile.X, -limit, limit), m_arrowPoint.LocalPosition.Y * flip, 0);
        m_Arrow.LocalScale = new Vector3(1, flip, 1);
    }
}
