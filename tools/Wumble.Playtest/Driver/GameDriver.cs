using System.Collections.Concurrent;

namespace Wumble.Playtest;

/// <summary>
/// Hosts the game without a window, on a stepped clock and a seed, in a temporary data folder, and plays it as a
/// player would. What a player could not do fails with a <see cref="DriverException"/> that says why.
/// Drivers are independent of one another; after any call on one, its game is <see cref="Run.Current"/>.
/// </summary>
public partial class GameDriver : IDisposable
{
    private readonly DriverOptions m_options;
    private readonly SteppedClock m_clock;
    private readonly ConcurrentQueue<LogEntry> m_errors = new();
    private Run? m_run;
    private int m_launches;

    /// <summary>Prepares a game; <see cref="Launch"/> starts it.</summary>
    public GameDriver(DriverOptions? options = null)
    {
        m_options = options ?? new DriverOptions();
        m_clock = new SteppedClock(m_options.StartTime);
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("wumble-").FullName;

    public RecordingDevice Device { get; } = new();

    /// <summary>Every error and exception that was logged, across restarts.</summary>
    public IReadOnlyCollection<LogEntry> Errors => m_errors;

    public Run Run => Enter();

    /// <summary>Starts the game on whatever its data folder holds, and waits until the start-up is over.</summary>
    /// <param name="arrange">Shapes the record, which is saved before the game starts afresh on that save.</param>
    public void Launch(Action<PlayerDataManager>? arrange = null)
    {
        Boot();
        if (arrange is not null)
        {
            arrange(Player);
            Player.SaveAtOnce();
            Kill();
            Boot();
        }
    }

    /// <summary>Ends the game as closing its window does.</summary>
    public void Quit()
    {
        Run.Pause(true);
        Run.Quit();
        Kill();
    }

    /// <summary>Ends the game without notice, so that what it has not saved yet is lost.</summary>
    public void Kill()
    {
        Run.Dispose();
        m_run = null;
    }

    /// <summary>Quits, and starts again after the game has been closed for a while.</summary>
    public void Restart(TimeSpan closedFor = default)
    {
        Quit();
        MoveClock(closedFor);
        Launch();
    }

    public virtual void Dispose()
    {
        if (m_run is not null)
        {
            Kill();
        }

        if (Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        GC.SuppressFinalize(this);
    }

    protected virtual void OnRunCreated() { }

    protected virtual void OnError(LogEntry error) => m_errors.Enqueue(error);

    private void Boot()
    {
        if (m_run is not null)
        {
            throw new InvalidOperationException("The game is already running.");
        }

        var random = m_options.CreateRandom(m_options.Seed + (m_launches++ * short.MaxValue));
        m_run = new Run(StartScene.DescribeApp(DataFolder), m_clock, random);
        m_run.Provide<IClipboard>(Device);
        m_run.Provide<IUrlOpener>(Device);
        Log.Received += OnLogged;
        OnRunCreated();

        (m_options.Scene ?? (() => StartScene.Load(m_options.Settings)))();
        m_options.Prepare?.Invoke(m_run);
        Step();
        if (m_options.Scene is null)
        {
            WaitForStartUp();
        }
    }

    private void OnLogged(LogEntry entry)
    {
        if (entry.IsFailure)
        {
            OnError(entry);
        }
    }

    private Run Enter()
    {
        var run = m_run ?? throw new InvalidOperationException("The game is not running: launch it first.");
        run.MakeCurrent();
        return run;
    }

    private DriverException Failure(string problem)
    {
        string layers = string.Join(", ", Sight.Layers.Select(layer => layer.Name).DefaultIfEmpty("nothing"));
        string logged = m_errors.LastOrDefault() is { Message: { } message } ? $"\nLast error logged: {message}" : "";
        return new DriverException($"{problem}\nShown, back to front: {layers}.{logged}");
    }
}
