namespace Wumble.Game;

/// <summary>The card that explains an item, opened with the item's row, the clicked object and its kind.</summary>
public sealed class UITipsPanel : GamePage
{
    public const int TaskReward = 1;
    public const int RewardTile = 2;

    private const float TowardMiddle = 72, Up = 196;

    /// <summary>Keeps the arrow off the card's rounded corners.</summary>
    private const float ArrowMargin = 70;

    /// <summary>Above a tile, low enough that the arrow under the card reaches down to the tile.</summary>
    private static readonly Vector2 g_pivot = new(0.5f, 0.25f);

    private static readonly Vector2 g_middle = new(0.5f);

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
            TileCard.Place(m_Bg, tile.Transform, TowardMiddle, Up, g_pivot);
            // Measured at rest: the card may be popping in.
            PointAt(m_Bg.Parent!.ToLocal(tile.Transform.Position).X - m_Bg.LocalPosition.X);
        }
        else if (data is [_, _, TaskReward])
        {
            m_Bg.Pivot = g_middle;
            m_Bg.Position = m_Point.Position;
            m_Arrow.LocalPosition = m_arrowPoint.LocalPosition;
        }
    }

    public void OnCloseClick() => Close();

    /// <summary>The arrow keeps its height under the card and stands over the tile, as far as the card reaches.</summary>
    private void PointAt(float tileX)
    {
        Rect card = m_Bg.Rect;
        float x = Math.Clamp(tileX, card.X + ArrowMargin, card.Max.X - ArrowMargin);
        m_Arrow.LocalPosition = m_Arrow.LocalPosition with { X = x };
    }
}
