namespace Wumble.Playtest;

/// <summary>Notes when a game reaches what. All times are minutes of play.</summary>
/// <param name="game">The game.</param>
/// <param name="gains">What counts as progress for <see cref="Stall"/>; by default the <see cref="Standing"/>.</param>
internal sealed class Journal(GameDriver game, Func<PlayerDataManager, object>? gains = null)
{
    private readonly Func<PlayerDataManager, object> m_gains = gains ?? (player => Standing.Of(player));
    public const double FirstHour = 60;

    private readonly Dictionary<Milestone, double> m_reached = [];
    private readonly List<Day> m_days = [];
    private double m_lastLook;
    private double m_lastGain;
    private double m_idleSinceLastDay;
    private object? m_lastGains;

    public double Now => game.SecondsPlayed / 60;

    public Standing Standing { get; private set; }

    public IReadOnlyList<Day> Days => m_days;

    public bool IsFinished => m_reached.ContainsKey(Milestone.End);

    /// <summary>The time since a day, a level, a skill or a task, or whatever else counts, was last gained.</summary>
    public double Stall => Now - m_lastGain;

    public double LongestStall { get; private set; }

    public double FirstHourStall { get; private set; }

    /// <summary>The longest wait for a business day within the first hour, or within the play if it was shorter.</summary>
    public double FirstHourLongestDayGap => LongestDayGap(m_days.Select(day => day.Minute), Math.Min(Now, FirstHour));

    /// <summary>
    /// The longest time between two days that open by <paramref name="end"/>, counting from the start to the first
    /// and from the last to the end.
    /// </summary>
    public static double LongestDayGap(IEnumerable<double> dayMinutes, double end)
    {
        double longest = 0, last = 0;
        foreach (double minute in dayMinutes.Where(each => each <= end).Append(end))
        {
            (longest, last) = (Math.Max(longest, minute - last), minute);
        }

        return longest;
    }

    public double? MinuteOf(Milestone milestone) => m_reached.TryGetValue(milestone, out double minute) ? minute : null;

    public void Observe()
    {
        var player = game.Player;
        if (player.Energy < player.MultiplicityNum * Breaking.ShortestRun && !game.Page<UIMainUI>()!.IsBreaking)
        {
            m_idleSinceLastDay += Now - m_lastLook;
        }

        m_lastLook = Now;
        LongestStall = Math.Max(LongestStall, Stall);
        FirstHourStall = Math.Max(FirstHourStall, Math.Min(Now, FirstHour) - m_lastGain);
        if (Standing.Of(player) is var standing && standing != Standing)
        {
            NoteDay(standing, player);
        }

        if (m_gains(player) is var gained && !gained.Equals(m_lastGains))
        {
            (m_lastGains, m_lastGain) = (gained, Now);
        }

        foreach (var milestone in Milestone.All.Where(each => !m_reached.ContainsKey(each) && each.Holds(player)))
        {
            m_reached[milestone] = Now;
        }
    }

    private void NoteDay(Standing standing, PlayerDataManager player)
    {
        if (standing.Days > Standing.Days)
        {
            double gap = Now - (m_days.LastOrDefault()?.Minute ?? 0);
            m_days.Add(new Day(Now, gap, m_idleSinceLastDay, standing, player.Mileage));
            m_idleSinceLastDay = 0;
        }

        Standing = standing;
    }

    /// <summary>A business day: the gap since the one before, and how much of that was spent short of energy.</summary>
    public sealed record Day(double Minute, double Gap, double Idle, Standing Standing, int Mileage);
}
