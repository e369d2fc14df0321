namespace Wumble.Playtest;

/// <summary>How far a player has come, in the four things that only ever grow.</summary>
internal readonly record struct Standing(int Days, int Level, int Skills, int Tasks)
{
    public static Standing Of(PlayerDataManager player) => new(
        ((player.MapID - 1) * LevelStageManager.GetInstance().StageCount) + player.StageID - 1,
        player.RoleLevel,
        player.SkillCoinLevel,
        player.CurrentTaskID - TaskIds.First);

    public bool IsBehind(Standing other) =>
        Days < other.Days || Level < other.Level || Skills < other.Skills || Tasks < other.Tasks;
}
