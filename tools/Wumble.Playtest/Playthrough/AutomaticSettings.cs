/*
 * Puts right the rule for automatic breaking's dishes first and the multiplier after it, one of
 * them per turn. IsDue stays true until both are right, so the bot returns for the rest.
 */
namespace Wumble.Playtest;

/// <summary>Has automatic breaking wear the better dishes, as the game advises, and uses the top multiplier.</summary>
internal sealed class AutomaticSettings(GameDriver game) : Habit(game)
{
    private const int WearIfBetter = 2;

    public override bool IsDue => IsRuleWrong || Player.MultiplicityNum < HighestMultiplier;

    private static int HighestMultiplier =>
        (int)SkillManager.GetInstance().GetValue(SkillManager.SkillType.MaxMultiplicityBreakBamboo);

    private bool IsRuleWrong => Player.IsUnLockAutoBreak && Player.AutoMeetConditionIndex != WearIfBetter;

    public override void Act()
    {
        if (!IsRuleWrong)
        {
            Game.Click(GameDriver.MainBottom + "MultiplicityBtn");
            return;
        }

        Game.ClickThrough<UIIntercalatePanel>(GameDriver.MainBottom + "IntercalateBtn");
        Game.Click("IntercalatePanel//MeetConditionDropdown");
        // The option's number is also the value that IsRuleWrong compares with
        // AutoMeetConditionIndex, so changing one changes both.
        Game.Click($"DropdownList//Option{WearIfBetter}");
        Game.Click("IntercalatePanel/CloseBtn");
    }
}
