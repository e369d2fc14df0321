namespace Wumble.Game;

/// <summary>Runs a business day: the takings grow, three stars appear, and the day pays. Opened with its number.</summary>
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
    private LevelStageDesc m_levelStage;

    private static PlayerDataManager Player => PlayerDataManager.GetInstance();

    private static LevelStageManager Stages => LevelStageManager.GetInstance();

    public override void RegisterComponents()
    {
        m_stars = [.. g_starsInOrder.Select(name => Find($"SliderObj/LeftStarListBg/{name}"))];
        m_bars = [.. g_barsByMenu.Select(name => Find<Transform>($"SliderObj/SlidersBg/grid/{name}/Slider"))];
        m_SliderObj = Find("SliderObj");
        m_RewardObj = Find("RewardObj");
        m_Num = Find<Label>("RewardObj/DayBg/Num");
        m_uIRewardList = Cells<UIEquipCell>("RewardObj/RewardBg/EquipGrid");
        RegisterButtonClickEvent("RewardObj/OkButton", OnBtnClick);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        m_levelStage = Stages.GetStage((int)data![0]!);
        Rewind();

        int[] switches = [m_levelStage.Switch1, m_levelStage.Switch2, m_levelStage.Switch3];
        foreach (var (menu, bar) in m_bars.Index())
        {
            bar.Parent!.SetActive(switches[menu] == 1);
            bar.LocalScale = Vector3.One with { Y = 0 };
            m_sequence.Add(bar.ScaleTo(Vector3.One, DaySeconds));
        }

        m_sequence[^1].OnComplete(OnChangePanelShow);
        foreach (var (index, star) in m_stars.Index())
        {
            m_sequence.Add(Delay((index + 1) * SecondsPerStar, () => star.SetActive(true)));
        }
    }

    public override void OnExit()
    {
        base.OnExit();
        Rewind();
    }

    /// <summary>The reward and the cleared stage enter one save, so that a day neither pays twice nor is lost.</summary>
    public void OnChangePanelShow()
    {
        m_SliderObj.SetActive(false);
        m_RewardObj.SetActive(true);
        Find<SkeletonGraphic>("RewardObj/Confetti").PlayOnce("burst");

        bool isDue = m_levelStage.Level == Player.StageID && Stages.FinishStage();
        StageReward.Show(m_levelStage, m_Num, m_uIRewardList, pay: isDue);
        Player.SaveAtOnce();
    }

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
