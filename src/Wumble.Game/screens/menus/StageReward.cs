namespace Wumble.Game;

/// <summary>A day's number and reward, as the stage popup promises them and the result pays them.</summary>
internal static class StageReward
{
    public static void Show(LevelStageDesc stage, Label day, CellList<UIEquipCell> cells, bool pay)
    {
        day.Text = TableManager.Format("{0}日", stage.Level);
        AwardDesc award = TableManager.GetInstance().GetAwardDesc(stage.AwardID);
        cells.Fill(
            award.Reward?.Length ?? 0,
            (cell, index) => cell.SetUpRewardCell(cell.PagePrefab, isAD: !pay, index, award, isStageReward: true));
    }
}
