namespace Wumble.Playtest;

/// <summary>Plays a new game to its end as a sensible player would: errands first, and bamboo in between.</summary>
internal sealed class Bot
{
    private const double GlanceSeconds = 0.25;
    private const double GiveUpMinutes = 60;

    private readonly GameDriver m_game;
    private readonly Journal m_journal;
    private readonly Popups m_popups;
    private readonly Sittings m_sittings;
    private readonly BusinessDays m_days;
    private readonly Breaking m_breaking;

    /// <summary>What is done from the main screen, the most pressing first.</summary>
    private readonly Habit[] m_errands;

    public Bot(GameDriver game, Journal journal)
    {
        (m_game, m_journal) = (game, journal);
        m_popups = new Popups(game);
        m_sittings = new Sittings(game);
        m_days = new BusinessDays(game);
        m_breaking = new Breaking(game);
        m_errands =
        [
            new TaskClaims(game), new SkillPurchases(game), new AutomaticSettings(game), m_days, new Gifts(game),
        ];
    }

    /// <summary>The game that the bot plays: two presses a second at most, and luck that nothing can rig.</summary>
    public static DriverOptions Options(int seed) => new()
    {
        Seed = seed,
        SecondsBetweenPresses = 0.5,
        FrameSeconds = 1 / 30f,
        CreateRandom = each => new Random(each),
    };

    /// <summary>Plays until the game is over or <paramref name="minutes"/> have passed.</summary>
    /// <exception cref="DriverException">The bot is stuck.</exception>
    public void Play(double minutes = double.PositiveInfinity)
    {
        m_game.Launch();
        m_game.LogIn(keepPopups: true);
        while (!m_journal.IsFinished && m_journal.Now < minutes)
        {
            m_game.WaitForHand();
            TakeTurn();
            m_journal.Observe();
            if (m_journal.Stall > GiveUpMinutes)
            {
                throw new DriverException($"Nothing was gained for {GiveUpMinutes} minutes.");
            }
        }
    }

    private void TakeTurn()
    {
        var main = m_game.Page<UIMainUI>()!;
        if (m_sittings.IsDue)
        {
            m_sittings.Act();
        }
        else if (m_popups.IsDue)
        {
            m_popups.Act();
        }
        else if (!main.IsMapClosed)
        {
            m_days.Act();
        }
        else if (Array.Find(m_errands, errand => errand.IsDue) is { } errand)
        {
            RunBetweenBreaks(errand, main);
        }
        else if (m_breaking.IsDue)
        {
            m_breaking.Act();
        }
        else
        {
            m_game.Wait(GlanceSeconds);
        }
    }

    private void RunBetweenBreaks(Habit errand, UIMainUI main)
    {
        if (m_breaking.IsAutomatic)
        {
            m_breaking.Stop();
        }
        else if (main.IsBreaking)
        {
            m_game.Wait(GlanceSeconds);
        }
        else
        {
            errand.Act();
        }
    }
}
