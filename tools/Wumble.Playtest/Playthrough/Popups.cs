namespace Wumble.Playtest;

/// <summary>Answers whatever lies over the main screen, one press at a time.</summary>
internal sealed class Popups(GameDriver game) : Habit(game)
{
    /// <summary>The notices of coins and of mileage go away by themselves.</summary>
    public override bool IsDue =>
        UIPageManager.CurrentPage is not (UIMainUI or UICoinRewardPanel or UIMileageChangePanel);

    public override void Act()
    {
        Game.Settle();
        Game.WaitUntil(() => !IsDue || Game.TryToStepBack(), what: "a way out of the popup");
    }
}
