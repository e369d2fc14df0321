namespace Wumble.Playtest;

/// <summary>Closes the game now and then, in the middle of whatever it is doing, and comes back.</summary>
internal sealed class Sittings(GameDriver game) : Habit(game)
{
    private const double SittingSeconds = 17 * 60;

    /// <summary>Mostly a short pause. The long one brings a new day with its sign-in, gift and videos.</summary>
    private static readonly IReadOnlyList<TimeSpan> g_pauses =
        [TimeSpan.Zero, TimeSpan.FromMinutes(2), TimeSpan.Zero, TimeSpan.FromMinutes(10), TimeSpan.FromHours(25)];

    private int m_restarts;

    public override bool IsDue => Game.SecondsPlayed >= (m_restarts + 1) * SittingSeconds;

    public override void Act()
    {
        var before = Standing.Of(Player);
        Game.RestartLoggedIn(g_pauses[m_restarts++ % g_pauses.Count], keepPopups: true);
        if (Standing.Of(Player) is var after && after.IsBehind(before))
        {
            throw new DriverException($"A restart led from {before} back to {after}.");
        }
    }
}
