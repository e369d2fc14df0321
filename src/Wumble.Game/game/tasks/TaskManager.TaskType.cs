namespace Wumble.Game;

public sealed partial class TaskManager
{
    /// <summary>The numbers are stored in tables and saves.</summary>
    public enum TaskType
    {
        E_MileageToNum = 1,
        E_MileageAddNum = 2,
        E_EquipResolveNum = 3,
        E_CumulateEquipResolveNum = 4,
        E_EquipResolveToCoin = 5,
        E_BreakBambooNum = 6,
        E_CumulateBreakBambooNum = 7,
        E_GetBambooNumLevel = 8,
        E_WumblaLevelToNum = 9,
        E_DressLevelEquipToNum = 10,
        E_DressQualityEquipToNum = 11,
        E_OutlayCoinNum = 12,
        E_DressPartEquipToNum = 13,
        E_PropertyToNum = 14,
        E_LoginDaysNum = 15,
        E_CumulateLoginDaysNum = 16,
        E_SeriesLoginDaysNum = 17,
        E_CheckEquipBackPack = 18,
        E_CheckBambooLevel = 19,
        E_GetSkillCoin = 20,
        E_OkrNum = 21,
        E_CollectPuzzleNum = 22,
        E_CollectEntire = 23,
        E_StageDayNum = 24,
        E_StageBuildingNum = 25,
        E_StageStarNum = 26,
    }
}
