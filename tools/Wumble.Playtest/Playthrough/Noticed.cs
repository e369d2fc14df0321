namespace Wumble.Playtest;

/// <summary>A habit that a newcomer takes up only once the screen shows a sign for it: a glow, a dot, a button.</summary>
internal sealed class Noticed(GameDriver game, Habit habit, string sign) : Habit(game)
{
    public override bool IsDue => Game.IsShown(sign) && habit.IsDue;

    public override void Act() => habit.Act();
}
