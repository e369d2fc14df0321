namespace Wumble.Game;

/// <summary>
/// The game's one item tile: a worn dish, a dish of a menu, a reward or a gift, by the set-up that its owner calls.
/// It fills the cell that its grid gives it; a reward's name hangs below that and needs another 50 pixels.
/// </summary>
public partial class UIEquipCell : GamePage
{
    private const int EmptyFrame = 0;

    private Button m_button = null!;
    private Image m_EquipBackground = null!;
    private Image m_EquipQuality = null!;
    private Image m_EquipIcon = null!;
    private Image m_LevelBg = null!;
    private Label m_EquipLevel = null!;
    private SceneObject m_levelUnit = null!;
    private SceneObject m_CellEffect = null!;
    private SceneObject m_Jiantou = null!;

    private EquipInfo? m_equipInfo;
    private SceneObject? m_currentItem;
    private int m_index;
    private EquipInfo? m_menuEquip;

    private static TableManager Tables => TableManager.GetInstance();

    public override void RegisterComponents()
    {
        m_button = Find<Button>("EquipBackground");
        m_EquipBackground = Find<Image>("EquipBackground");
        m_EquipQuality = Find<Image>("EquipQuality");
        m_EquipIcon = Find<Image>("EquipIcon");
        m_LevelBg = Find<Image>("LevelBg");
        m_EquipLevel = Find<Label>("LevelBg/EquipLevel");
        m_levelUnit = Find("LevelBg/Unit");
        m_CellEffect = Find("CellEffect");
        m_Jiantou = Find("Jiantou");
        BindCaptions();
    }

    /// <summary>Makes this the slot of the worn dish at <paramref name="index"/>.</summary>
    public void SetUpEquipData(int index, EquipInfo? equipInfo, bool isMainActive, SceneObject item)
    {
        (m_index, m_equipInfo, m_currentItem) = (index, equipInfo, item);
        m_button.OnClick.SetListener(OnEquipClick);
        m_CellEffect.SetActive(isMainActive);
        ShowDish(equipInfo);
    }

    public virtual void OnEquipClick()
    {
        Sound.PlayClick();
        if (m_equipInfo is not { Id: not 0 })
        {
            Pages.Send(PageMessages.EmptyEffactShow);
            return;
        }

        m_Jiantou.SetActive(true);
        Sound.PlayOpen();
        Pages.Open<UISingleEquipPropertyPanel>(m_index, m_currentItem);
    }

    public void HideJianTou() => m_Jiantou.SetActive(false);

    /// <summary>Shows a dish of a menu, or an empty slot for null.</summary>
    public void SetUpEquipData(EquipInfo? equipInfo)
    {
        m_menuEquip = equipInfo;
        ShowDish(equipInfo);
    }

    public void SetUpMenuEquipData() => m_button.OnClick.SetListener(OnMenuEquipClick);

    public void OnMenuEquipClick()
    {
        if (m_menuEquip is not null)
        {
            Pages.Send(PageMessages.SelectTopMenuEquip, m_menuEquip.EquipPart);
        }
    }

    /// <summary>Empties the slot's look only: a click still names the dish that it showed.</summary>
    public void ClearEquipCell()
    {
        ShowDish(null);
        m_EquipNameBg.SetActive(false);
        m_ItemNum.SetActive(false);
    }

    private void ShowDish(EquipInfo? dish)
    {
        m_LevelBg.SetActive(dish is { Id: not 0 });
        m_EquipLevel.ShowNumber(dish?.Level ?? 0);
        m_levelUnit.SetActive(true);
        ExtendTool.SetQualityIcon(dish?.Quality ?? EmptyFrame, m_EquipQuality);
        m_EquipIcon.ShowArtIfAny(dish?.Icon ?? 0);
    }
}
