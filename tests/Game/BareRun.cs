/*
 * Gives game tests a Run on a temporary folder that outlives restarts, with a clock moved by hand.
 * Start creates the run and listens to its log; Restart repeats that with the same folder, clock
 * and queues, so files and untaken errors carry over. A test that expects failures has to empty
 * them with TakeErrors before Dispose.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Wumble.Tests;

/// <summary>A run with an empty scene and a throw-away data folder. An error left untaken fails the test.</summary>
internal sealed class BareRun : IDisposable
{
    private readonly DirectoryInfo m_data = Directory.CreateTempSubdirectory("wumble-data-");
    private readonly ConcurrentQueue<LogEntry> m_log = new();
    private readonly ConcurrentQueue<string> m_errors = new();

    public BareRun(string assets = "")
    {
        App = new AppInfo(m_data.FullName, assets);
        Start();
    }

    /// <summary>The facts that the next <see cref="Restart"/> starts with.</summary>
    public AppInfo App { get; set; }

    public FakeTimeProvider Time { get; } = new();

    public Run Run { get; private set; } = null!;

    public IEnumerable<LogEntry> Logged => m_log;

    public string PathOf(string file) => Path.Combine(m_data.FullName, file);

    public string[] TakeErrors()
    {
        string[] errors = [.. m_errors];
        m_errors.Clear();
        return errors;
    }

    public void Step(int frames = 1, float seconds = 0.02f)
    {
        for (int i = 0; i < frames; i++)
        {
            // The clock and the run advance by the same amount, so timers and frames agree.
            Time.Advance(TimeSpan.FromSeconds(seconds));
            Run.Step(seconds);
        }
    }

    /// <summary>Steps until something that depends on another thread has happened.</summary>
    public void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Step();
            return condition();
        },
        TimeSpan.FromMinutes(1)));

    public void Restart()
    {
        Run.Dispose();
        Start();
    }

    /// <summary>
    /// The run ends before its folder is deleted, and the errors are checked last, so that a
    /// failing check does not leave the folder behind.
    /// </summary>
    public void Dispose()
    {
        Run.Dispose();
        m_data.Delete(recursive: true);
        Assert.Empty(m_errors);
    }

    private void Start()
    {
        Run = new Run(App, Time, new Random(1));
        Log.Received += entry =>
        {
            m_log.Enqueue(entry);
            if (entry.IsFailure)
            {
                m_errors.Enqueue(entry.Message);
            }
        };
    }
}
