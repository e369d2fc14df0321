namespace Wumble.Game;

public enum TimerState
{
    /// <summary>The slot is free.</summary>
    Invail,
    Running,
    Pause,
}
