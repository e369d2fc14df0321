namespace Wumble.Game;

/// <summary>The shape of a map, and the scales and counters that the map and menu screens share.</summary>
public sealed partial class LevelStageManager
{
    /// <summary>The shown names of menus 1 to 3.</summary>
    public static readonly IReadOnlyList<string> m_menuArr = ["超值特惠", "人气必点", "新品推荐"];

    /// <summary>Every map has as many buildings and stages as this one.</summary>
    private const int FirstMap = 1;

    private readonly PlayerDataManager m_playerManager = PlayerDataManager.GetInstance();
    private int m_buildCount;
    private int m_stageCount;
    private int m_menuCount;
    private float m_equipExpand;
    private float m_stageExpand;
    private int m_lockedMapNum;
    private int m_lockedStageNum;

    public int BuildCount { get => m_buildCount; set => m_buildCount = value; }
    public int StageCount { get => m_stageCount; set => m_stageCount = value; }

    /// <summary>The dishes in the menu being edited; the menu screens keep it.</summary>
    public int MenuCount { get => m_menuCount; set => m_menuCount = value; }

    /// <summary>The full length of a dish's property bar, as a multiple of the highest worn value.</summary>
    public float EquipExpand { get => m_equipExpand; set => m_equipExpand = value; }

    /// <summary>The full length of a goal bar, as a multiple of the goal.</summary>
    public float StageExpand { get => m_stageExpand; set => m_stageExpand = value; }

    public int LockedMapNum { get => m_lockedMapNum; set => m_lockedMapNum = value; }
    public int LockedStageNum { get => m_lockedStageNum; set => m_lockedStageNum = value; }

    /// <summary>Whether a menu offers its partner slot.</summary>
    public bool CanPartnersServe => m_playerManager.MapID >= LockedMapNum && m_playerManager.StageID > LockedStageNum;

    private static IReadOnlyList<LevelStageDesc> Stages => TableManager.GetInstance().GetLevelStageDescList() ?? [];

    public static LevelStageManager GetInstance() => Run.Single<LevelStageManager>();

    public void Init()
    {
        EquipExpand = GameConfig.Float(ConfigIds.DishBarScale) ?? EquipExpand;
        StageExpand = GameConfig.Float(ConfigIds.GoalBarScale) ?? StageExpand;
        BuildCount += CountBuildings();
        StageCount += CountStages();
        if (GameConfig.Ints(ConfigIds.PartnerUnlockPoint, Cell.ListSeparator, 2) is [int map, int stage])
        {
            (LockedMapNum, LockedStageNum) = (map, stage);
        }
        else
        {
            Debug.LogError($"GameConfig {ConfigIds.PartnerUnlockPoint} is not a map and a stage joined by \"|\"");
        }
    }

    /// <summary>The row of a stage of the current map; all zero when there is none.</summary>
    public LevelStageDesc GetStage(int stageId) => GetStage(m_playerManager.MapID, stageId);

    /// <summary>The row of a stage of a map; all zero when there is none.</summary>
    public static LevelStageDesc GetStage(int map, int stageId) =>
        Stages.FirstOrDefault(stage => stage.Chapter == map && stage.Level == stageId);

    /// <summary>How many menus a stage of the current map uses.</summary>
    public int GetToggleCount(int stageId)
    {
        LevelStageDesc stage = GetStage(stageId);
        return Enumerable.Range(1, PlayerData.MenuCount).Count(menu => MenuTotals.UsesMenu(stage, menu));
    }

    internal static int CountStages() => Stages.Count(stage => stage.Chapter == FirstMap);

    internal static int CountBuildings() =>
        TableManager.GetInstance().GetMapResourceDescList()?.Count(building => building.StageID == FirstMap) ?? 0;
}
