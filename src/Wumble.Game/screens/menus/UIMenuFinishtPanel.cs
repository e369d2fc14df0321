namespace Wumble.Game;

/// <summary>Runs a business day: takings grow, three stars appear, and it pays. Opened with its number.</summary>
public sealed class UIMenuFinishtPanel : GamePage
{
    private const float SecondsPerStar = 0.8f;
    private const float DaySeconds = 3;

    private static readonly IReadOnlyList<string> g_starsInOrder = ["Star3", "Star2", "Star1"];
    private static readonly IReadOnlyList<string> g_barsByMenu = ["SliderBg", "SliderBg2", "SliderBg3"];

    private readonly List<Tween> m_sequence = [];
    private CellList<UIEquipCell> m_uIRewardList = null!;
    private SceneObject[] m_stars = [];
    private Transform[] m_bars = [];
    private SceneObject m_SliderObj = null!;
    private SceneObject m_RewardObj = null!;
    private Label m_Num = null!;
    private SkeletonGraphic m_confetti = null!;
    private LevelStageDesc m_levelStage;
    private AwardDesc m_rewardData;

    /// <summary>False for a day that is not the player's current one, whose reward is only shown.</summary>
    private bool m_isRewardDue;

    private static PlayerDataManager Player => PlayerDataManager.GetInstance();

    private static LevelStageManager Stages => LevelStageManager.GetInstance();

    public override void RegisterComponents()
    {
        m_stars = [.. g_starsInOrder.Select(name => Find($"SliderObj/LeftStarListBg/{name}"))];
        m_bars = [.. g_barsByMenu.Select(name => Find<Transform>($"SliderObj/SlidersBg/grid/{name}/Slider"))];
        m_SliderObj = Find("SliderObj");
        m_RewardObj = Find("RewardObj");
        m_Num = Find<Label>("RewardObj/DayBg/Num");
        m_confetti = Find<SkeletonGraphic>("RewardObj/Confetti");
        m_uIRewardList = Cells<UIEquipCell>("RewardObj/RewardBg/EquipGrid");
        RegisterButtonClickEvent("RewardObj/OkButton", OnBtnClick);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        m_levelStage = Stages.GetStage((int)data![0]!);
        Rewind();

        foreach (var (index, bar) in m_bars.Index())
        {
            bar.Parent!.SetActive(m_levelStage.UsesMenu(index + 1));
            bar.LocalScale = Vector3.One with { Y = 0 };
            m_sequence.Add(bar.ScaleTo(Vector3.One, DaySeconds));
        }

        m_sequence[^1].OnComplete(OnChangePanelShow);
        Action[] starSteps = [OnStarShow1, OnStarShow2, OnStarShow3];
        foreach (var (index, step) in starSteps.Index())
        {
            m_sequence.Add(Delay((index + 1) * SecondsPerStar, step));
        }
    }

    public override void OnExit()
    {
        base.OnExit();
        Rewind();
    }

    // Star3, Star2 and Star1 appear in turn, 0.8 s apart.
    public void OnStarShow1() => m_stars[0].SetActive(true);

    public void OnStarShow2() => m_stars[1].SetActive(true);

    public void OnStarShow3() => m_stars[2].SetActive(true);

    /// <summary>The reward and the cleared stage enter one save, so a day neither pays twice nor is lost.</summary>
    public void OnChangePanelShow()
    {
        m_SliderObj.SetActive(false);
        m_RewardObj.SetActive(true);
        m_confetti.PlayOnce("burst");

        m_Num.Text = UIStageInfoItem.DayName(m_levelStage.Level);
        m_rewardData = TableManager.GetInstance().GetAwardDesc(m_levelStage.AwardID);
        m_isRewardDue = m_levelStage.Level == Player.StageID && Stages.FinishStage();
        m_uIRewardList.Fill(m_rewardData.Reward?.Length ?? 0, SetUpCellData);
        Player.SaveAtOnce();
    }

    public void SetUpCellData(UIEquipCell cell, int index) =>
        cell.SetUpRewardCell(cell.PagePrefab, isAD: !m_isRewardDue, index, m_rewardData, isStageReward: true);

    public void OnBtnClick()
    {
        LockStory();
        Pages.Send(PageMessages.UpdateTaskShow);
        if (Stages.AreAllStagesCleared)
        {
            Pages.Send(PageMessages.BuildOver);
        }

        Pages.Send(PageMessages.UpdateLevelStageData);
        Pages.Send(PageMessages.GoToStage);
    }

    /// <summary>Tells the story of the partner whom the day has brought, if any, and closes this panel.</summary>
    public void LockStory()
    {
        int storyId = m_levelStage.StoryID;
        if (CPManager.GetInstance().UnlockByStory(storyId) is { } partner)
        {
            StoryChapterDesc story = TableManager.GetInstance().GetStoryChapterDesc(storyId);
            bool isFirstStory = partner.GetStoryData().IndexOf(storyId) == 0;
            Pages.Open<UIStoryPanel>(story, UIStoryPanel.FirstShowing, partner.Character, isFirstStory);
        }

        Close();
    }

    private void Rewind()
    {
        m_sequence.ForEach(step => step.Kill());
        m_sequence.Clear();
        Array.ForEach(m_stars, star => star.SetActive(false));
        m_SliderObj.SetActive(true);
        m_RewardObj.SetActive(false);
    }
}
