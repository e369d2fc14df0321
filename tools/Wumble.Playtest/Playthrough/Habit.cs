namespace Wumble.Playtest;

/// <summary>One side of the bot's play. It may read anything, but changes the game only through the pointer.</summary>
internal abstract class Habit(GameDriver game)
{
    /// <summary>Whether there is something to do now.</summary>
    public abstract bool IsDue { get; }

    protected static TableManager Tables => TableManager.GetInstance();

    protected GameDriver Game => game;

    protected PlayerDataManager Player => game.Player;

    protected UIMainUI Main => game.Page<UIMainUI>()!;

    /// <summary>Does the next small thing, and leaves what pops up to <see cref="Popups"/>.</summary>
    public abstract void Act();
}
