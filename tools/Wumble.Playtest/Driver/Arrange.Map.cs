namespace Wumble.Playtest;

public static partial class Arrange
{
    /// <summary>
    /// Finishes this many days, unpaid, with the partners that they bring. A map is left only for the sake of a
    /// further day, so ten days end on the first map. There the first sites are built, as far as the stars allow.
    /// </summary>
    public static void PlayDays(this PlayerDataManager player, int days, int buildings = 0)
    {
        var stages = LevelStageManager.GetInstance();
        for (int day = 0; day < days; day++)
        {
            if (stages.AreAllStagesCleared)
            {
                BuildSites(stages.BuildCount);
                stages.LeaveMap();
            }

            stages.FinishStage();
        }

        BuildSites(buildings);
        player.Save();
    }

    private static void BuildSites(int count)
    {
        for (int site = 0; site < count; site++)
        {
            if (LevelStageManager.GetInstance().Build(site))
            {
                PlayerDataManager.GetInstance().BuildingID++;
            }
        }
    }
}
