namespace Wumble.Game;

// What the stage map shows: its picture, its nodes and building sites, and the two progress panels.
public sealed partial class UIMainUI
{
    private Image m_LevelStageMap = null!;
    private Transform m_LevelStageMapPoint = null!;
    private Transform m_BuildObj = null!;
    private Transform m_StageObj = null!;
    private Transform[] m_buildItems = [];
    private Transform[] m_stageItems = [];
    private CellList<UIBuildingItem> m_uiBuildItemList = null!;
    private CellList<UIStageItem> m_uiStageItemList = null!;
    private Label m_currentBuildName = null!;
    private Label m_currentStageCount = null!;
    private Label m_currentStarCount = null!;
    private Slider m_steageSlider = null!;
    private Label m_steageNum = null!;
    private Label m_nextBuildName = null!;

    /// <summary>The map's buildings and stages, copied from the stage manager as the map opens.</summary>
    private int m_buildCount;

    private int m_stageCount;

    private static LevelStageManager Stages => LevelStageManager.GetInstance();

    private static MapResourceDesc ShownMap => Tables.GetMapResourceDesc(Stages.ShownMapID);

    /// <summary>Redraws the open map's picture and panels, and celebrates once its last building stands.</summary>
    public void InitLevelStage()
    {
        if (!IsMapOpen)
        {
            return;
        }

        ShowMapProgress();
        if (Stages.IsMapComplete && !m_uiBuildItemList.Any(site => site.IsUnderConstruction))
        {
            OnMapComplete();
        }
    }

    /// <summary>Builds the sites and the nodes, each on its anchor.</summary>
    public void ResourceStage()
    {
        m_uiBuildItemList.Fill(m_buildCount, (site, index) =>
        {
            ExtendTool.UnitTransform(site.PagePrefab.Transform, m_buildItems[index]);
            site.SetUpBuildData(index);
        });
        m_uiStageItemList.Fill(m_stageCount, (node, index) =>
        {
            ExtendTool.UnitTransform(node.PagePrefab.Transform, m_stageItems[index]);
            node.SetUpStageData(index);
        });
    }

    public void UpdateStageResource()
    {
        foreach (var site in m_uiBuildItemList)
        {
            site.UpdateBuildData();
        }

        foreach (var (index, node) in m_uiStageItemList.Index())
        {
            node.UpdateItem(index);
        }
    }

    private void BindMap()
    {
        m_LevelStageMap = Find<Image>("LevelStageMap");
        m_LevelStageMapPoint = Find<Transform>("LevelStageMapPoint");
        m_BuildObj = Find<Transform>("LevelStageMap/BuildObj");
        m_StageObj = Find<Transform>("LevelStageMap/StageObj");
        m_buildItems = [.. m_BuildObj.Children];
        m_stageItems = [.. m_StageObj.Children];
        m_uiBuildItemList = Cells<UIBuildingItem>(m_BuildObj);
        m_uiStageItemList = Cells<UIStageItem>(m_StageObj);
        m_currentBuildName = Find<Label>("LevelStageLeftPoint/Bg/TitleImg/Name");
        m_currentStageCount = Find<Label>("LevelStageLeftPoint/Bg/Rec/Num");
        m_currentStarCount = Find<Label>("LevelStageLeftPoint/Bg/Star/Num");
        m_steageSlider = Find<Slider>("LevelStageRightPoint/Bg/Img/Slider");
        m_steageNum = Find<Label>("LevelStageRightPoint/Bg/Img/Slider/Num");
        m_nextBuildName = Find<Label>("LevelStageRightPoint/Bg/Rec/Name");
        BindMapMoves();
        BindClouds();
    }

    private void ShowMapProgress()
    {
        m_LevelStageMap.ShowArt(ShownMap.MapBg);
        m_currentBuildName.Text = ShownMap.StageName;
        m_currentStageCount.Text = Ratio(Stages.InitStageData(), m_stageCount);
        m_currentStarCount.Text = "x" + Number(Stages.InitStarData());
        m_steageNum.Text = Ratio(Stages.InitBuildData(), m_buildCount);
        m_steageSlider.Value = (float)Stages.InitBuildData() / m_buildCount;

        // The rows after the first map's buildings name what lies beyond each map.
        m_nextBuildName.Text = Tables.GetMapResourceDesc(Stages.ShownMapID + m_buildCount).StageName;
    }

    private void OnUpdateLevelStageData()
    {
        InitLevelStage();
        UpdateStageResource();
    }

    private void OnBuildOver() => InitLevelStage();

    private void OnGoToStage()
    {
        if (IsMapOpen)
        {
            ScrollToStage(MapMoveSeconds);
        }
    }

    /// <summary>
    /// Brings the current stage into view; on a map with none left to play, its last one. The current map has then
    /// moved on, and after the last map it has no stages at all.
    /// </summary>
    private Tween ScrollToStage(float seconds)
    {
        int stage = Stages.AreAllStagesCleared ? m_stageCount : Player.StageID;
        float height = LevelStageManager.GetStage(Stages.ShownMapID, stage).Vector;
        m_LevelStageMapPoint.LocalPosition = new Vector3(0, height, 0);
        Tween.KillAll(m_LevelStageMap.Object);
        return m_LevelStageMap.Transform.MoveLocalTo(m_LevelStageMapPoint.LocalPosition, seconds);
    }
}
