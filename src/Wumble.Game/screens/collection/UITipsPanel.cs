namespace Wumble.Game;

/// <summary>The card that explains an item, opened with the item's row, the clicked object and its kind.</summary>
public sealed class UITipsPanel : GamePage
{
    public const int TaskReward = 1;
    public const int RewardTile = 2;

    private Transform m_Bg = null!;
    private Image m_icon = null!;
    private Label m_Name = null!;
    private Label m_Dec = null!;
    private Label m_ObtainTips = null!;
    private Transform m_Arrow = null!;

    /// <summary>The arrow's furthest place along the card's lower edge, short of the rounded corner.</summary>
    private Transform m_arrowLimit = null!;

    public override void RegisterComponents()
    {
        m_Bg = Find<Transform>("Bg");
        m_icon = Find<Image>("Bg/Icon");
        m_Name = Find<Label>("Bg/Name");
        m_Dec = Find<Label>("Bg/Dec");
        m_ObtainTips = Find<Label>("Bg/ObtainTips");
        m_Arrow = Find<Transform>("Bg/Arrow");
        m_arrowLimit = Find<Transform>("Bg/Point");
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
        if (data is [_, SceneObject anchor, TaskReward or RewardTile])
        {
            PointAt(TileCard.PlaceBeside(m_Bg, anchor.Transform));
        }
    }

    public void OnCloseClick() => Close();

    private void PointAt(Vector2 tile)
    {
        Vector3 limit = m_arrowLimit.LocalPosition;
        float flip = tile.Y < 0 ? 1 : -1;
        m_Arrow.LocalPosition = new Vector3(Math.Clamp(tile.X, -limit.X, limit.X), limit.Y * flip, 0);
        m_Arrow.LocalScale = new Vector3(1, flip, 1);
    }
}
