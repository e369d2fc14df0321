/*
 * Shows the level screen from the player's data and writes the two sound settings back to it.
 * Refresh stores the row count and calls InitLevelPanel, which keeps the level's row and the
 * equipment totals in fields; filling the list then calls SetPropertyData, which hands those
 * fields to the rows. The fields must therefore be set before the list is filled. The toggles work
 * apart from this, through static handlers that store a volume of 1 or 0 and pass it to the sound
 * manager.
 */
namespace Wumble.Game;

/// <summary>The mascot's level, properties and bamboo, and the two sound switches.</summary>
public class UIWumblaLevelUI : GamePage
{
    private Label m_LevelBg_LevelNum_Text = null!;
    private Label m_LevelSlider_ExperienceText_Text = null!;
    private Slider m_LevelSlider_Slider = null!;
    private Label m_BambooTitle_BambooName_Text = null!;
    private Image m_bambooIcon = null!;
    private Toggle m_AudioToggle = null!;
    private Toggle m_BgmToggle = null!;
    private CellList<UIPropertyItem> m_propertyList = null!;
    private int m_propertyCount;
    private WumbelLevelDataDesc m_wumblaData;
    private int m_full;
    private int m_speed;
    private int m_warm;
    private List<EquipInfo> m_equipList = [];

    private static PlayerDataManager Player => PlayerDataManager.GetInstance();

    /// <summary>
    /// On is stored as 1 and off as 0, and Refresh turns the switch back on only for exactly 1. The
    /// sound manager receives this volume, not a flag that means muted.
    /// </summary>
    public static void OnAudioToggleChanged(bool value)
    {
        Player.EffectVolume = value ? 1 : 0;
        SoundManager.GetInstance().MuteEffect(Player.EffectVolume);
    }

    public static void OnBgmToggleChanged(bool value)
    {
        Player.BgmVolume = value ? 1 : 0;
        SoundManager.GetInstance().MuteBGMusic(Player.BgmVolume);
    }

    public override void RegisterComponents()
    {
        m_LevelBg_LevelNum_Text = Find<Label>("LevelBg/LevelNum");
        m_LevelSlider_ExperienceText_Text = Find<Label>("LevelSlider/ExperienceText");
        m_LevelSlider_Slider = Find<Slider>("LevelSlider");
        m_BambooTitle_BambooName_Text = Find<Label>("BambooTitle/BambooName");
        m_bambooIcon = Find<Image>("BambooTitle/BambooIcon");
        m_AudioToggle = Find<Toggle>("AudioToggle");
        m_BgmToggle = Find<Toggle>("BgmToggle");
        m_propertyList = Cells<UIPropertyItem>("Grid");
        RegisterToggleClickEvent("AudioToggle", OnAudioToggleChanged);
        RegisterToggleClickEvent("BgmToggle", OnBgmToggleChanged);
        RegisterButtonClickEvent("CloseEmptyBtn", OnCloseEmptyBtn_ButtonClick);
        RegisterButtonClickEvent("CloseBtn", OnCloseBtn_ButtonClick);
        RegisterButtonClickEvent("BambooBtn", OnOpenLevelPanel);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        // InitLevelPanel fills the list with this count, so it is set first.
        m_propertyCount = UIPropertyItem.RowCount;
        InitLevelPanel();
        m_AudioToggle.IsOn = Player.EffectVolume == 1;
        m_BgmToggle.IsOn = Player.BgmVolume == 1;
    }

    public void InitLevelPanel()
    {
        int need = Player.GetRoleExperience();
        m_LevelBg_LevelNum_Text.ShowNumber(Player.RoleLevel);
        m_LevelSlider_ExperienceText_Text.Text = TableManager.Format("{0}/{1}", Player.Experience, need);
        // The cast comes before the division: 30 of 120 gives 0.25, where whole numbers would give
        // 0.
        m_LevelSlider_Slider.Value = (float)Player.Experience / need;
        m_wumblaData = Player.GetWumblaDataByLevel(Player.RoleLevel);
        m_equipList = Player.Data.GetEquipDatas();
        // The three totals run over the whole equipment list, and are 0 when it is empty.
        m_full = m_equipList.Sum(dish => dish.Full);
        m_speed = m_equipList.Sum(dish => dish.Speed);
        m_warm = m_equipList.Sum(dish => dish.Warm);
        m_propertyList.Fill(m_propertyCount, SetPropertyData);

        BambooTrainDataDesc bamboo = TableManager.GetInstance().GetBambooTrainDataDesc(Player.BambooLevel);
        m_BambooTitle_BambooName_Text.Text = bamboo.Name ?? "";
        // An icon of 0 leaves the picture that is already there.
        if (bamboo.Icon != 0)
        {
            m_bambooIcon.ShowArt(bamboo.Icon);
        }
    }

    public void SetPropertyData(UIPropertyItem row, int index) =>
        row.SetUpWumblaData(index, m_wumblaData, m_full, m_speed, m_warm);

    public virtual void OnCloseEmptyBtn_ButtonClick() => CloseWithSound();

    public virtual void OnCloseBtn_ButtonClick() => CloseWithSound();

    private static void OnOpenLevelPanel()
    {
        Sound.PlayOpen();
        Pages.Open<UIBambooTrainlUI>();
    }
}
