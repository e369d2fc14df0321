/*
 * Plays one seeded session: Begin launches a starting point, then Play lets a Monkey act, checks
 * the log after each step and now and then tries the way back to the main screen. An exception on
 * the way becomes a Finding with the seed, the step and the latest notes. The starting point, the
 * monkey and the trials draw from the same m_random, so adding or moving a single draw changes
 * what a seed replays.
 */
namespace Wumble.Playtest;

/// <summary>One monkey on one save. Its seed decides everything, so the same seed fails in the same step.</summary>
internal sealed class Outing : IDisposable
{
    public const int UsualSteps = 2000;

    private const int ActionsKept = 40;
    private const int StepsPerTrial = 400;

    private readonly int m_seed;
    private readonly Random m_random;
    private readonly Coverage m_coverage;
    private readonly Queue<string> m_lastActions = [];
    private int m_step;

    public Outing(int seed, Coverage coverage, Action<Run>? prepare = null)
    {
        (m_seed, m_random, m_coverage) = (seed, new Random(seed), coverage);
        Game = WatchedGame.Create(seed, prepare);
    }

    public WatchedGame Game { get; }

    /// <summary>The stride leads through every starting point in turn, and keeps neighbouring seeds apart.</summary>
    public static int SeedAfter(int seed) => (int)((seed + 1_000_003L) % int.MaxValue);

    /// <summary>Plays until the steps are taken or something is wrong.</summary>
    public Finding? Play(int steps)
    {
        try
        {
            Begin();
            var monkey = new Monkey(Game, m_random, m_coverage);
            while (m_step < steps)
            {
                m_step++;
                monkey.Act(Note);
                Game.CheckLog();
                // The last step is followed by a trial too, so a trap sprung late is still found;
                // otherwise about one step in 400 is.
                if (m_step == steps || m_random.Next(StepsPerTrial) == 0)
                {
                    // The monkey may have left the pointer down, which would disturb the trial.
                    monkey.LetGo();
                    TryTheMainScreen();
                }
            }

            return null;
        }
        catch (Exception problem)
        {
            // A logged error is the cause of whatever follows it.
            string text = Game.Errors.FirstOrDefault() is { Message: not null } logged ? logged.Describe()
                : problem is DriverException or BrokenRuleException ? problem.Message
                : problem.ToString();
            // Stuck means that the driver failed while the log held no error; a broken rule or any
            // other exception counts as an error.
            bool isStuck = problem is DriverException && Game.Errors.Count == 0;
            return new Finding(text, isStuck, m_seed, m_step, [.. m_lastActions]);
        }
    }

    public void Dispose() => Game.Dispose();

    private void Begin()
    {
        // The cast to uint keeps the index from being negative for a negative seed. With seven
        // starting points, seed 1 takes index 1 and its successor, 1000004, takes index 5.
        var start = StartingPoint.All[(int)((uint)m_seed % StartingPoint.All.Count)];
        Note($"begin with {start.Name}");
        start.Launch(Game, m_random);
        Game.StartWatching();
        m_coverage.Begin(start, Game.Player);
    }

    private void TryTheMainScreen()
    {
        Note("go back to the main screen and break a bamboo");
        Game.PlayOneBreak();
        Game.CheckLog();
        m_coverage.Count("ways back to the main screen");
        m_coverage.Rebase(Game.Player);
    }

    private void Note(string action)
    {
        m_lastActions.Enqueue($"{m_step,4}  {action}");
        // Counts notes, not steps: a single step often adds several.
        if (m_lastActions.Count > ActionsKept)
        {
            m_lastActions.Dequeue();
        }
    }
}
