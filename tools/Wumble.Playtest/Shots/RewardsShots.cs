/*
 * Photographs the coin reward, the daily gift and the tip on the task reward. DailyGift is one
 * continuous run: closing the gift sets off the flights, and the reward panel follows them.
 */
namespace Wumble.Playtest;

internal sealed class RewardsShots : ShotFamily
{
    public void Coins()
    {
        StartLoggedIn().Break(Draw.Coins);
        Game.WaitForPage<UICoinRewardPanel>();
        Shoot("coins", buttonsBlocked: true);
    }

    public void DailyGift()
    {
        // Two days must pass for the gift to be due, and keepPopups leaves its panel open.
        StartLoggedIn().RestartLoggedIn(TimeSpan.FromDays(2), keepPopups: true);
        Shoot("daily-gift");
        Game.Click("DailyRewardPanel/CloseBtn");
        Film("flights", seconds: 1.8);
        Game.Wait(0.5);
        Shoot("panel");
        Game.Click("RewardPanel/Mask/Grid/*[2]/EquipBackground");
        Shoot("tip");
    }

    public void TaskReward()
    {
        StartLoggedIn().Click("MainUI//TaskRewardIcon");
        Shoot("task-tip");
    }
}
