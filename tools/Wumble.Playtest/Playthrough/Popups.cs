namespace Wumble.Playtest;

/// <summary>Answers whatever lies over the main screen, one press at a time.</summary>
internal sealed class Popups(GameDriver game) : Habit(game)
{
    private const string Comparison = "EquipPanel/EquipContrast";

    /// <summary>The notices of coins and of mileage go away by themselves.</summary>
    public override bool IsDue =>
        UIPageManager.CurrentPage is not (UIMainUI or UICoinRewardPanel or UIMileageChangePanel);

    public override void Act()
    {
        Game.Settle();
        switch (UIPageManager.CurrentPage)
        {
            case UIEquipPanel:
                Game.Click(DecideOnDish());
                break;
            case UIRewardPanel:
                Game.CloseRewards();
                break;
            case UISkillLevelPanel:
                Game.Click("SkillLevelPanel/OkBtn");
                break;
            case UISignInPanel:
                Game.SignIn(withVideo: false);
                break;
            case UIDailyRewardPanel:
                Game.Click("DailyRewardPanel/CloseBtn");
                break;
            case UIMenuFinishtPanel:
                Game.ClickWhenReady("MenuFinishtPanel/RewardObj/OkButton");
                break;
            case UIStoryPanel:
                Game.ReadStory();
                Game.ClickWhenReady("StoryPanel/CloseBtn");
                break;
            case UINewPartnerPanel:
                Game.Click("NewPartnerPanel/Mask");
                break;
            case var page:
                throw new DriverException($"Nothing should have led to {page?.GetType().Name ?? "an empty screen"}.");
        }
    }

    /// <summary>Follows the panel's recommendation, and has the dish that comes off resolved at once.</summary>
    private string DecideOnDish() =>
        !Game.IsShown(Comparison) ? "EquipPanel/EquipGet/DressBtn"
        : !Game.IsShown(Comparison + "/ChangeBtn/Tag") ? Comparison + "/ResolveBtn"
        : Player.IsAutoResolve ? Comparison + "/ChangeBtn"
        : Comparison + "/AutoResolve";
}
