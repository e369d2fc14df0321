namespace Wumble.Playtest;

/// <summary>
/// Plays a new game as a sensible player would: errands first, and bamboo in between. The expert knows the rules and
/// reads the record; the newcomer goes by what the screens show, at a person's pace.
/// </summary>
internal sealed class Bot
{
    private const double GlanceSeconds = 0.25;
    private const double GiveUpMinutes = 60;

    private readonly GameDriver m_game;
    private readonly Journal m_journal;
    private readonly Popups m_popups;
    private readonly Sittings? m_sittings;
    private readonly Habit m_days;
    private readonly Breaking m_breaking;

    /// <summary>What is done from the main screen, the most pressing first.</summary>
    private readonly Habit[] m_errands;

    private Bot(GameDriver game, Journal journal, Sittings? sittings, Habit days, Habit[] errands)
    {
        (m_game, m_journal, m_sittings, m_days, m_errands) = (game, journal, sittings, days, errands);
        m_popups = new Popups(game);
        m_breaking = new Breaking(game);
    }

    /// <summary>Plays to the end, running each day as soon as it can be met, and leaves the game now and then.</summary>
    public static Bot Expert(GameDriver game, Journal journal)
    {
        var days = new BusinessDays(game);
        return new Bot(game, journal, new Sittings(game), days,
            [new TaskClaims(game), new SkillPurchases(game), new AutomaticSettings(game), days, new Gifts(game)]);
    }

    /// <summary>Plays in one sitting, and takes up each side of the game only once the screen shows it.</summary>
    public static Bot Newcomer(GameDriver game, Journal journal)
    {
        var guide = new Guide(game);
        var days = new Visits(game, guide);
        const string Bottom = GameDriver.MainBottom, Top = GameDriver.MainTop;
        return new Bot(game, journal, null, days,
        [
            new Noticed(game, new TaskClaims(game), Bottom + "TaskItemBg/TaskDecCompletBg"),
            new Noticed(game, new SkillPurchases(game), Top + "SkillCoinEffect"),
            guide,
            new Noticed(game, new AutomaticSettings(game), Bottom + "LongPressedPlayButton"),
            days,
            new Noticed(game, new Gifts(game), Bottom + "PartnerButton/RedPoint"),
        ]);
    }

    /// <summary>The game that the expert plays: two presses a second at most, and luck that nothing can rig.</summary>
    public static DriverOptions Options(int seed) => new()
    {
        Seed = seed,
        SecondsBetweenPresses = 0.5,
        FrameSeconds = 1 / 30f,
        CreateRandom = each => new Random(each),
    };

    /// <summary>The game that the newcomer plays: three presses a second at most, and a while to read each screen.</summary>
    public static DriverOptions NewcomerOptions(int seed) => Options(seed) with
    {
        SecondsBetweenPresses = 1 / 3.0,
        SecondsToRead = 3,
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
        if (m_sittings?.IsDue == true)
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
