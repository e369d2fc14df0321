/*
 * Starts the game, runs it and takes it down in order. Main parses the options and turns a
 * StartupException from anywhere in the start-up into a message and exit code 1. Play takes the
 * data folder's lock, builds the run and its services, opens the window and the speaker, and stays
 * in the frame loop until it ends.
 */
namespace Wumble.Desktop;

internal static class Program
{
    [STAThread]
    private static int Main(string[] args)
    {
        try
        {
            if (LaunchOptions.Parse(args) is { } options)
            {
                using var signals = new QuitSignals();
                Play(options, () => signals.Received);
            }

            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>Runs the game until its window closes or, between two frames, it is found interrupted.</summary>
    internal static void Play(LaunchOptions options, Func<bool> interrupted)
    {
        if (!Fonts.HasChinese)
        {
            throw new StartupException("There is no Chinese font: install one, such as Debian's fonts-noto-cjk.");
        }

        // Taken before anything below uses the folder, and released last, since using declarations
        // are disposed in reverse: speaker, window, run, lock.
        using var onlyCopy = LockDataFolder(options.DataFolder);
        if (Mechanisms.IsOn(Mechanisms.CompileAhead))
        {
            CompiledAhead.Start(options.DataFolder);
        }

        using var run = new Run(StartScene.DescribeApp(options.DataFolder), TimeProvider.System, new Random());
        // Subscribed before the scene loads, so that warnings from loading are printed too.
        Log.Received += Report;
        run.Provide<IClipboard>(new SystemClipboard());
        run.Provide<IUrlOpener>(new SystemBrowser());
        run.Provide(TaskScheduler.Default);

        StartScene.Load(options.Settings);
        // The services and the scene must be in place by now, because this steps the run on a
        // worker while the window opens.
        using var window = HeadStart.While(run, () => new GameWindow(options.Size));
        using var speaker = new Speaker(AudioMixer.Current);
        try
        {
            new FrameLoop(run, window).RunUntil(interrupted);
        }
        finally
        {
            // Runs even when a frame throws, and while the window and the speaker still exist.
            run.Pause(true);
            run.Quit();
        }
    }

    private static DataFolderLock LockDataFolder(string folder)
    {
        try
        {
            // Null means that another holder has the lock; a folder that cannot be written throws
            // instead and is reported below.
            return DataFolderLock.TryAcquire(folder) ?? throw new StartupException(
                $"Wumble is already running on {folder}: close it first, or choose another --data-dir.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Wumble cannot write to {folder}: choose another folder with --data-dir.");
        }
    }

    private static void Report(LogEntry entry)
    {
        // Plain log entries are dropped; an exception prints its stack trace alone.
        if (entry.Kind != LogKind.Log)
        {
            Console.Error.WriteLine(
                entry.Kind == LogKind.Exception ? entry.StackTrace : $"{entry.Kind}: {entry.Message}");
        }
    }
}
