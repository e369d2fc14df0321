namespace Wumble.Game;

/// <summary>A day's number and reward, as the stage popup promises them and the result pays them.</summary>
internal static class StageReward
{
    public static void Show(LevelStageDesc stage, Label day, bool pay)
    {
        day.Text = TableManager.Format("{0}日", stage.Level);
        if (pay)
        {
            RewardManager.GetInstance().GrantAward(stage.AwardID);
        }
    }
}
