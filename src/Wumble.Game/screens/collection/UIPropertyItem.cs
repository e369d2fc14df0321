namespace Wumble.Game;

/// <summary>
/// The row of one of the three properties, by index: full, speed or warm. It fills the cell that its grid gives it,
/// and belongs on paper, except in the totals form, which is written in light letters for a dark plate.
/// </summary>
public sealed class UIPropertyItem : GamePage
{
    private static readonly Color g_lightName = Color.Parse("#ffe9a8");

    private SceneObject m_plate = null!;
    private Image m_comparison = null!;
    private Label m_difference = null!;
    private Image m_PropertyIcon = null!;
    private Label m_PropertyName_Text = null!;
    private Label m_PropertyNum = null!;
    private Image m_IsUpImage = null!;
    private Label m_menuPropertyNum = null!;
    private SceneObject m_PropertySliderRoot = null!;
    private Image m_Slider = null!;
    private Color m_inkValue;

    private SceneObject? m_currentObj;

    /// <summary>How many rows a screen builds for a dish.</summary>
    public static int RowCount => GameConfig.Int(ConfigIds.PropertyCount) ?? 0;

    private static PlayerDataManager Player => PlayerDataManager.GetInstance();

    public override void RegisterComponents()
    {
        m_plate = Find("Plate");
        m_comparison = Find<Image>("Comparison");
        m_difference = Find<Label>("Comparison/Difference");
        m_PropertyIcon = Find<Image>("PropertyIcon");
        m_PropertyName_Text = Find<Label>("PropertyIcon/PropertyName");
        m_PropertyNum = Find<Label>("PropertyIcon/PropertyName/PropertyNum");
        m_IsUpImage = Find<Image>("PropertyIcon/PropertyName/PropertyNum/isUpImage");
        m_menuPropertyNum = Find<Label>("PropertyIcon/PropertyNum");
        m_PropertySliderRoot = Find("PropertyIcon/PropertySlider");
        m_Slider = Find<Image>("PropertyIcon/PropertySlider/Slider");
        m_inkValue = m_PropertyNum.Color;
    }

    /// <summary>A dish's property, hidden when 0, and compared with the old dish's unless there is none.</summary>
    public void SetUpEquipData(EquipInfo selectEquip, SceneObject obj, int index, bool isEmpty, EquipInfo? oldEquipInfo)
    {
        int value = selectEquip.GetProperty(index);
        m_currentObj = obj;
        SetActiveSelf(value != 0);
        Show(index, value);
        ShowComparison(isEmpty ? null : value - oldEquipInfo?.GetProperty(index));
    }

    /// <summary>The total over the worn dishes.</summary>
    public void SetUpEquipData(int index)
    {
        m_plate.SetActive(false);
        m_PropertyName_Text.Color = g_lightName;
        m_PropertyNum.Color = Color.White;
        Show(index, Player.Data.GetEquipDatas().Sum(dish => dish.GetProperty(index)));
    }

    public void SetUpEquipData(int index, int full, int speed, int warm) =>
        Show(index, index switch { 0 => full, 1 => speed, 2 => warm, _ => 0 });

    /// <summary>A dish's property, also when it is 0.</summary>
    public void SetUpEquipCell(EquipInfo equipData, int index) => Show(index, equipData.GetProperty(index));

    /// <summary>A dish's property without its name: a number, or a bar measured against the best worn dish.</summary>
    public void SetUpMenuEquipData(EquipInfo selectEquip, SceneObject obj, int index)
    {
        int value = selectEquip.GetProperty(index);
        m_currentObj = obj;
        SetActiveSelf(value != 0);
        Show(index, value);
        m_PropertyName_Text.SetActive(false);
        m_menuPropertyNum.SetActive(true);
        m_menuPropertyNum.ShowNumber(value);

        int best = EquipDataManager.GetInstance().GetPropertyDataByEquipList(index);
        m_Slider.FillAmount = value / (LevelStageManager.GetInstance().EquipExpand * best);
    }

    /// <summary>The mascot's own value at its level, plus the given sum over the worn dishes.</summary>
    public void SetUpWumblaData(int index, WumbelLevelDataDesc wumblaData, int full, int speed, int warm)
    {
        var own = Player.LevelProperties(wumblaData);
        SetUpEquipData(index, own.Full + full, own.Speed + speed, own.Warm + warm);
    }

    /// <summary>Switches the menu form between its bar and its number.</summary>
    public void ShowSlider(bool isShow)
    {
        m_PropertySliderRoot.SetActive(isShow);
        m_menuPropertyNum.SetActive(!isShow);
    }

    public void SetActiveSelf(bool isActive) => (m_currentObj ?? PagePrefab).SetActive(isActive);

    public void SetIsUpImage(Sprite? sprite)
    {
        m_IsUpImage.SetActive(true);
        m_IsUpImage.Sprite = sprite;
    }

    private void Show(int index, int value)
    {
        m_PropertyName_Text.Text = EquipDataManager.propertyName.ElementAtOrDefault(index) ?? "";
        m_PropertyNum.ShowNumber(value);
        ExtendTool.SetProperty(index + 1, m_PropertyIcon);
    }

    private void ShowComparison(int? difference)
    {
        m_comparison.SetActive(difference is not null);
        m_IsUpImage.SetActive(difference is not null);
        m_PropertyNum.Color = difference is null ? m_inkValue : Color.White;
        if (difference is not { } change)
        {
            return;
        }

        m_comparison.ShowPlateFor(isRed: change < 0);
        m_IsUpImage.ShowTrend(change);
        m_difference.ShowChange(change);
        if (change != 0)
        {
            ExtendTool.ChangeTextColor(m_PropertyNum, change > 0);
        }
    }
}
