namespace Wumble.Playtest;

/// <summary>
/// Takes random actions without regard for what is moving on the screen. Often no frame passes between two of them,
/// and the pointer may stay down across others.
/// </summary>
internal sealed partial class Monkey
{
    private const int StepsPerMood = 150;

    /// <summary>What little there is should be used up before time away refills it.</summary>
    private const int LowEnergy = 10;

    private readonly WatchedGame m_game;
    private readonly Random m_random;
    private readonly Coverage m_coverage;
    private readonly Typist m_typist;
    private readonly Mood m_titleMood;
    private readonly (double Weight, Action Act)[] m_actions;
    private readonly List<double> m_weights;
    private Action<string> m_note = _ => { };
    private List<SceneObject> m_shown = [];
    private Mood m_mood;

    public Monkey(WatchedGame game, Random random, Coverage coverage)
    {
        (m_game, m_random, m_coverage) = (game, random, coverage);
        m_typist = new Typist(game, random);
        m_titleMood = HasAccount ? Mood.Forms : random.Pick(Mood.Forms, Mood.Entering);
        m_mood = game.Player.Energy < LowEnergy ? Mood.Breaking : random.Pick(Mood.All);
        m_actions =
        [
            (660, ClickWidget), (50, ClickTwice), (50, ClickAnywhere), (50, Hold), (20, PressAndStay), (70, Drag),
            (15, TurnWheel), (10, Type), (10, PressKey), (0.5, OpenConsole), (10, Idle), (10, Stutter),
            (6, MoveClock), (3, LeaveForAWhile), (2, Restart), (1, Crash),
        ];
        m_weights = [.. m_actions.Select(action => action.Weight)];
    }

    private bool IsAtTitle => !m_game.IsShown<UIMainUI>();

    /// <summary>A phone account may be a minor's.</summary>
    private bool HasAccount => m_game.Player.PlayerPhoneNum is { Length: > 0 };

    /// <summary>Takes one step, and tells <paramref name="note"/> of each thing before doing it.</summary>
    public void Act(Action<string> note)
    {
        m_note = note;
        m_shown = Sight.Shown();
        m_coverage.Observe(m_game, m_shown);
        if (m_random.Next(StepsPerMood) == 0)
        {
            m_mood = m_random.Pick(Mood.All);
        }

        if (m_game.Run.QuitRequested)
        {
            Restart();
        }
        else if (IsAtTitle && m_random.Chance(0.15))
        {
            FillForm();
        }
        else if (IsAtTitle && HasAccount && m_game.UntilMinorsMayPlay > TimeSpan.Zero && m_random.Chance(0.6))
        {
            // Lets a minor who was sent back in again, to a main screen that was closed in mid-play.
            MoveClock(m_game.UntilMinorsMayPlay);
        }
        else
        {
            m_actions[m_random.PickIndex(m_weights)].Act();
        }

        Pass(m_random.Pick(0, 0, 1, 1, 2, 4, 8, 8, 12, 20));
    }

    private void Pass(int frames)
    {
        if (frames > 0)
        {
            m_note($"  {frames} frame(s)");
            m_game.Step(frames);
        }
    }

    private void Idle()
    {
        int seconds = m_random.Pick(1, 2, 5, 15, 65);
        m_note($"wait {seconds} s");
        m_game.Wait(seconds, frameSeconds: 0.2f);
    }

    private void Stutter()
    {
        float seconds = m_random.Pick(0.3f, 1, 3);
        m_note($"one frame of {seconds} s");
        m_game.Wait(seconds, seconds);
    }

    private void MoveClock() => MoveClock(m_random.Chance(0.2)
        ? m_game.UntilMinorsMayPlay + TimeSpan.FromMinutes(59)
        : SomeTime() * m_random.Pick(1, -1));

    private void MoveClock(TimeSpan by)
    {
        m_note($"move the clock by {by}");
        m_coverage.Count(by < TimeSpan.Zero ? "clock set back" : "clock set forwards");
        m_game.MoveClock(by);
    }

    private void LeaveForAWhile()
    {
        var time = SomeTime();
        m_note($"leave for {time}");
        m_game.LeaveFor(time);
    }

    /// <summary>Often at once, since time away refills the energy.</summary>
    private void Restart()
    {
        var closedFor = HasAccount && m_random.Chance(0.7)
            ? m_game.UntilMinorsMayPlay
            : SomeTime() * m_random.Pick(0, 0, 1, -1);
        m_note($"quit, and start again after {closedFor}");
        m_coverage.Count("restarts");
        m_pointer = null;
        m_game.Reopen(closedFor);
    }

    private void Crash()
    {
        m_note("kill, and start again");
        m_coverage.Count("kills");
        m_pointer = null;
        m_game.Crash();
    }

    private TimeSpan SomeTime() =>
        TimeSpan.FromMinutes(m_random.Pick(1, 7, 61, 600, 1441, 1441, 3000, 50_000, 600_000));
}
