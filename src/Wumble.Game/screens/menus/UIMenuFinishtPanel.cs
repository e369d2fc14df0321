namespace Wumble.Game;

/// <summary>Runs a business day: takings grow, three stars appear, and it pays. Opened with its number.</summary>
public class UIMenuFinishtPanel : GamePage
{
    private const float SecondsPerStar = 0.8f;
    private const float DaySeconds = 3;
    private const int StarCount = 3;

    private static readonly IReadOnlyList<string> g_barsByMenu = ["SliderBg", "SliderBg2", "SliderBg3"];

    private readonly List<Tween> m_sequence = [];
    private CellList<UIEquipCell> m_uIRewardList = null!;

    /// <summary>Star1, Star2 and Star3, which appear in the opposite order.</summary>
    private SceneObject[] m_Star = [];

    private Transform[] m_bars = [];
    private Transform m_EquipGrid = null!;
    private SceneObject m_SliderObj = null!;
    private SceneObject m_RewardObj = null!;
    private Label m_Num = null!;
    private SkeletonGraphic m_confetti = null!;
    private int m_index;
    private LevelStageDesc m_levelStage;
    private int m_rewardId;
    private AwardDesc m_rewardData;
    private int m_storyID;

    /// <summary>False for a day that is not the player's current one, whose reward is only shown.</summary>
    private bool m_isRewardDue;

    private static PlayerDataManager m_playerManager => PlayerDataManager.GetInstance();

    private static LevelStageManager m_levelStageManager => LevelStageManager.GetInstance();

    private static TableManager m_tableManager => TableManager.GetInstance();

    private static CPManager m_CPManager => CPManager.GetInstance();

    public override void RegisterComponents()
    {
        m_Star = [.. Enumerable.Range(1, StarCount).Select(star => Find($"SliderObj/LeftStarListBg/Star{star}"))];
        m_bars = [.. g_barsByMenu.Select(name => Find<Transform>($"SliderObj/SlidersBg/grid/{name}/Slider"))];
        m_SliderObj = Find("SliderObj");
        m_RewardObj = Find("RewardObj");
        m_Num = Find<Label>("RewardObj/DayBg/Num");
        m_confetti = Find<SkeletonGraphic>("RewardObj/Confetti");
        m_EquipGrid = Find<Transform>("RewardObj/RewardBg/EquipGrid");
        m_uIRewardList = Cells<UIEquipCell>(m_EquipGrid);
        RegisterButtonClickEvent("RewardObj/OkButton", OnBtnClick);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        m_index = (int)data![0]!;
        m_levelStage = m_levelStageManager.GetStage(m_index);
        Rewind();

        foreach (var (index, bar) in m_bars.Index())
        {
            bar.Parent!.SetActive(MenuTotals.UsesMenu(m_levelStage, index + 1));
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
    public void OnStarShow1() => m_Star[2].SetActive(true);

    public void OnStarShow2() => m_Star[1].SetActive(true);

    public void OnStarShow3() => m_Star[0].SetActive(true);

    /// <summary>The reward and the cleared stage enter one save, so a day neither pays twice nor is lost.</summary>
    public void OnChangePanelShow()
    {
        m_SliderObj.SetActive(false);
        m_RewardObj.SetActive(true);
        m_confetti.PlayOnce("burst");

        m_Num.Text = UIStageInfoItem.DayName(m_levelStage.Level);
        m_rewardId = m_levelStage.AwardID;
        m_rewardData = m_tableManager.GetAwardDesc(m_rewardId);
        m_isRewardDue = m_levelStage.Level == m_playerManager.StageID && m_levelStageManager.FinishStage();
        m_uIRewardList.Fill(m_rewardData.Reward?.Length ?? 0, SetUpCellData);
        m_playerManager.SaveAtOnce();
    }

    public void SetUpCellData(UIEquipCell cell, int index) =>
        cell.SetUpRewardCell(cell.PagePrefab, isAD: !m_isRewardDue, index, m_rewardData, isStageReward: true);

    public virtual void OnBtnClick()
    {
        LockStory();
        TellTaskBarOf(TaskManager.TaskType.E_StageStarNum);
        if (m_levelStageManager.AreAllStagesCleared)
        {
            Pages.Send(PageMessages.BuildOver);
        }

        TellTaskBarOf(TaskManager.TaskType.E_StageDayNum);
        Pages.Send(PageMessages.UpdateLevelStageData);
    }

    /// <summary>Tells the story of the partner whom the day has brought, if any, and closes this panel.</summary>
    public void LockStory()
    {
        m_storyID = m_levelStage.StoryID;
        if (m_CPManager.UnlockByStory(m_storyID) is { } partner)
        {
            StoryChapterDesc story = m_tableManager.GetStoryChapterDesc(m_storyID);
            bool isFirstStory = partner.GetStoryData().IndexOf(m_storyID) == 0;
            Pages.Open<UIStoryPanel>(story, UIStoryPanel.FirstShowing, partner.Character, isFirstStory);
        }

        Close();
    }

    /// <summary>A day changes the count of days and of stars, which only tasks of those kinds read.</summary>
    private static void TellTaskBarOf(TaskManager.TaskType type)
    {
        if (m_playerManager.CurrentTaskData.Is(type))
        {
            Pages.Send(PageMessages.UpdateTaskShow);
        }
    }

    private void Rewind()
    {
        m_sequence.ForEach(step => step.Kill());
        m_sequence.Clear();
        Array.ForEach(m_Star, star => star.SetActive(false));
        m_SliderObj.SetActive(true);
        m_RewardObj.SetActive(false);
    }
}
