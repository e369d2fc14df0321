/*
 * Shows one building site and carries it from an unbuilt plot to a finished building.
 * SetUpBuildData must run first, since redraws and clicks rely on the index and table row that it
 * stores. A click asks LevelStageManager to build; on success StartBuild raises a flag for one
 * second, and OnComplete lowers it and tells the other pages. Everything visible is worked out in
 * UpdateBuildData from the record, the star count and that flag.
 */
namespace Wumble.Game;

/// <summary>A building site on the map. Building is instant in the record, and takes a moment on screen.</summary>
public sealed class UIBuildingItem : GamePage
{
    private const float BuildSeconds = 1;

    private SceneObject m_StarBg = null!;
    private SceneObject m_StageImg = null!;
    private SceneObject m_BuildImg = null!;
    private SceneObject m_readyFace = null!;
    private SceneObject m_EnBuild = null!;
    private SceneObject m_GoTo = null!;
    private Label m_StarNum = null!;
    private Image m_Building = null!;
    private Label m_name = null!;
    private SkeletonGraphic m_cheer = null!;
    private int m_index;
    private MapResourceDesc m_buildData;
    private int m_starNun;

    /// <summary>True between the click and the moment at which the building appears.</summary>
    public bool IsUnderConstruction { get; private set; }

    /// <summary>One entry a building, 1 once it is built. Read from the record each time, which owns the list.</summary>
    private static List<int> m_buildStatBist => PlayerDataManager.GetInstance().Data.GetBuildingState();

    private int m_state => m_buildStatBist[m_index];

    private bool IsBuilt => m_state != 0;

    public override void RegisterComponents()
    {
        m_StarBg = Find("StarBg");
        m_StarNum = Find<Label>("StarBg/StarImg/StarNum");
        m_StageImg = Find("StageImg");
        m_BuildImg = Find("BuildImg");
        m_readyFace = Find("BuildImg/Ready");
        m_EnBuild = Find("EnBuild");
        m_GoTo = Find("GoTo");
        m_Building = Find<Image>("Building");
        m_name = Find<Label>("Building/Plate/Name");
        m_cheer = Find<SkeletonGraphic>("Cheer");
        RegisterButtonClickEvent("BuildImg", OnBuildClick);
        RegisterButtonClickEvent("BuildImg/Site", OnBuildClick);
    }

    public void SetUpBuildData(int index)
    {
        m_index = index;
        // The table counts buildings from 1, while the record and the names count from 0: index 0
        // reads row 1 but the first name.
        m_buildData = TableManager.GetInstance().GetMapResourceDesc(index + 1);
        m_name.Text = TableManager.GetInstance().GetText(TextIds.FirstBuildingName + index);
        UpdateBuildData();
    }

    public void UpdateBuildData()
    {
        m_starNun = LevelStageManager.GetInstance().InitStarData();
        // Reaching the price exactly is enough: 5 stars against a StarNum of 5 passes, 4 do not.
        bool hasEnoughStars = m_starNun >= m_buildData.StarNum;

        m_StarNum.Text = TableManager.Format("{0}/{1}", m_starNun, m_buildData.StarNum);
        ExtendTool.ChangeTextColor(m_StarNum, hasEnoughStars);
        m_StarBg.SetActive(!IsBuilt);
        m_StageImg.SetActive(!IsBuilt);
        // The record already says built during the construction second, so the flag has to keep
        // this picture up and hold the finished building back.
        m_BuildImg.SetActive(!IsBuilt || IsUnderConstruction);
        m_EnBuild.SetActive(!IsBuilt && hasEnoughStars);
        m_readyFace.SetActive(hasEnoughStars);
        m_GoTo.SetActive(IsUnderConstruction);
        m_Building.Object.SetActive(IsBuilt && !IsUnderConstruction);
        if (IsBuilt)
        {
            m_Building.ShowArt(m_buildData.BuildingIcon);
        }
    }

    public void OnBuildClick()
    {
        if (LevelStageManager.GetInstance().Build(m_index))
        {
            StartBuild();
        }
        else if (!IsBuilt)
        {
            Pages.Toast("星星数量不足，快去通关获得更多星星吧！");
        }
    }

    private void StartBuild()
    {
        // Raised before the redraw, or the finished building would appear at once instead of after
        // the delay.
        IsUnderConstruction = true;
        UpdateBuildData();
        Delay(BuildSeconds, OnComplete);
    }

    private void OnComplete()
    {
        PlayerDataManager player = PlayerDataManager.GetInstance();
        IsUnderConstruction = false;
        // Counted before the task check below, which compares with the new total.
        player.BuildingID++;
        UpdateBuildData();
        m_cheer.PlayOnce("burst");
        Pages.Send(PageMessages.UpdateLevelStageData);
        if (player.CurrentTaskData.Is(TaskManager.TaskType.E_StageBuildingNum)
            && player.CurrentTaskData.Condition2 >= player.BuildingID)
        {
            Pages.Send(PageMessages.UpdateTaskShow);
        }
    }
}
