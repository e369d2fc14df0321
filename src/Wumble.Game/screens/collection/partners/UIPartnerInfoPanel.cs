namespace Wumble.Game;

/// <summary>
/// One partner: favour, skills, gifts and the way to the stories. Opened with the <see cref="CPData"/> and either
/// <see cref="FromPartnerList"/> or <see cref="FromMenuEditor"/>.
/// </summary>
public partial class UIPartnerInfoPanel : GamePage
{
    public const int FromPartnerList = 1;
    public const int FromMenuEditor = 2;

    private const string TopLevelText = "已满级";

    private Image m_scene = null!;
    private Image m_WumbleImg = null!;
    private Label m_NameText = null!;
    private Label m_motto = null!;
    private Label m_DecText = null!;
    private Slider m_Slider = null!;
    private Image m_StageImg = null!;
    private Label m_StageText = null!;
    private Label m_LevelNum = null!;
    private Label m_PercentNum = null!;
    private SceneObject m_Reward = null!;
    private CPData m_cPData = null!;
    private int m_type;

    private static TableManager Tables => TableManager.GetInstance();

    private static PlayerDataManager Player => PlayerDataManager.GetInstance();

    public override void RegisterComponents()
    {
        m_scene = Find<Image>("Scene");
        m_WumbleImg = Find<Image>("WumbleImg");
        m_NameText = Find<Label>("WumbleImg/NameBg/Name");
        m_motto = Find<Label>("Motto/Text");
        m_DecText = Find<Label>("DecBg/Dec");
        m_Slider = Find<Slider>("Slider");
        m_StageImg = Find<Image>("Slider/StageImg");
        m_StageText = Find<Label>("Slider/StageImg/StageText");
        m_LevelNum = Find<Label>("Slider/LevelNum");
        m_PercentNum = Find<Label>("Slider/PercentNum");
        m_Reward = Find("StoryBtn/Reward");
        RegisterButtonClickEvent("CloseBtn", OnCloseBtnClick);
        RegisterButtonClickEvent("StoryBtn", OnStoryBtnClick);
        RegisterSkillComponents();
        RegisterGiftComponents();
    }

    public override void RegisterAllEvents()
    {
        RegisterEvent(PageMessages.SelectGift, OnSelectGift);
        RegisterEvent(PageMessages.UpdateReward, OnUpdateReward);
        RegisterEvent(PageMessages.UpdateRewardState, OnUpdateRewardState);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        (m_cPData, m_type) = ((CPData)data![0]!, (int)data[1]!);
        if (m_cPData.IsNew)
        {
            m_cPData.IsNew = false;
            Player.Save();
        }

        ShowCharacter(m_cPData.Character);
        IninShow();
        InitGift();
        InitSkill();
        InitRewardState();
    }

    /// <summary>Shows all that a gift can change.</summary>
    public void IninShow()
    {
        ShowBalance();
        ShowFavor();
        ShowSkillBlock();
        ShowSendButton();
    }

    /// <summary>Holds on the large pictures that the page shows for the partner, which may then be decoded ahead.</summary>
    public static List<IDisposable> ExpectPictures(CPData partner)
    {
        int[] arts = SceneOf(partner) is { } scene
            ? [partner.Character.PersonalImage, scene]
            : [partner.Character.PersonalImage];
        return [.. arts.Select(Pictures.ExpectArt).OfType<IDisposable>()];
    }

    public void InitRewardState() => m_Reward.SetActive(m_cPData.isHaveReward);

    public virtual void OnCloseBtnClick()
    {
        Close();
        if (m_type == FromMenuEditor)
        {
            EventManager.Trigger(GameEvents.UpdatePartnerItem);
        }

        Pages.Send(PageMessages.UpdateReward);
        Pages.Send(PageMessages.UpdatePartnerCoin);
    }

    public virtual void OnStoryBtnClick() => Pages.Open<UIPartnerStoryPanel>(m_cPData);

    private void OnUpdateReward() => InitRewardState();

    /// <summary>
    /// The story list has closed. A story changes no favour, but its reward may have paid coins and gifts, whose
    /// balance and counts would otherwise be shown stale.
    /// </summary>
    private void OnUpdateRewardState()
    {
        InitRewardState();
        ShowBalance();
        UpdateGifts();
    }

    private void ShowCharacter(CharacterDesc character)
    {
        m_NameText.Text = Tables.GetText(character.Name);
        m_motto.Text = Tables.GetText(character.Signature);
        m_DecText.Text = Tables.GetText(character.Discribe);
        m_WumbleImg.ShowArt(character.PersonalImage);
        if (SceneOf(m_cPData) is { } scene)
        {
            m_scene.ShowArt(scene);
        }
    }

    /// <summary>The picture behind the partner: that of the first story, if the partner has any.</summary>
    private static int? SceneOf(CPData partner) =>
        partner.GetStoryData() is [int firstStory, ..] ? Tables.GetStoryChapterDesc(firstStory).SceneRes : null;

    private void ShowFavor()
    {
        m_cPData.CalcCurrentStageLevelAndExp(m_cPData.Stage, m_cPData.Level, out int full);
        m_cPData.MaxExp = full;
        bool isTop = m_cPData.IsAtLastStage;
        FavorStages.Show(m_cPData.Stage, m_StageImg, m_StageText);
        m_LevelNum.Text = Tables.GetText(TextIds.PartnerLevel, m_cPData.Level);
        m_LevelNum.Object.SetActive(!isTop);
        m_PercentNum.Text = isTop ? TopLevelText : $"{m_cPData.CurExp}/{full}";
        m_Slider.Value = isTop || full <= 0 ? 1 : (float)m_cPData.CurExp / full;
    }
}
