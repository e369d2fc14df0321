using System.Diagnostics;
using Wumble.Desktop;
using static SDL.SDL3;

namespace Wumble.Playtest;

/// <summary>The driver's game in the desktop program's window and speaker. It times every frame that it shows.</summary>
internal sealed class WindowedGame : GameDriver
{
    private static readonly TimeSpan g_frame = TimeSpan.FromSeconds(1 / 60.0);

    private Speaker? m_speaker;
    private long m_frameStart;

    /// <summary>Starts the game on a copy of the save in that folder.</summary>
    public WindowedGame(string saveFolder)
    {
        foreach (string file in Directory.EnumerateFiles(saveFolder, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(DataFolder, Path.GetRelativePath(saveFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        Launch();
    }

    /// <summary>Raised after each frame, with the milliseconds that it took to step and to show.</summary>
    public event Action<double>? FrameDone;

    public GameWindow Window { get; private set; } = null!;

    /// <summary>Whether frames take a sixtieth of a second at least, so that workers get the time they would.</summary>
    public bool IsPaced { get; set; } = true;

    /// <summary>Long stretches of play are got through by showing only one frame in so many.</summary>
    public int FramesPerPicture { get; set; } = 1;

    /// <summary>Leaves the frames to the desktop program's own loop for a while of real time.</summary>
    /// <returns>How many frames there were.</returns>
    public int PlayUnattended(TimeSpan time, Action? eachFrame = null)
    {
        var (watch, passed, first) = (Stopwatch.StartNew(), TimeSpan.Zero, Clock.Frame);
        new FrameLoop(Run, Window).RunUntil(() =>
        {
            var now = watch.Elapsed;
            PassTime(now - passed);
            passed = now;
            eachFrame?.Invoke();
            return passed >= time;
        });
        return (int)(Clock.Frame - first);
    }

    /// <summary>Where no window manager answers, as on a bare Xvfb, the window is unmapped as one would do.</summary>
    public unsafe void Minimise()
    {
        SDL_MinimizeWindow(Window.Handle);
        PlayUnattended(TimeSpan.FromSeconds(1));
        if (!Window.IsOutOfSight)
        {
            SDL_HideWindow(Window.Handle);
        }
    }

    public override void Dispose()
    {
        m_speaker?.Dispose();
        base.Dispose();
        Window.Dispose();
        if (Errors.FirstOrDefault() is { Message: not null } error)
        {
            throw new DriverException($"The game logged: {error.Describe()}");
        }
    }

    protected override void OnRunCreated()
    {
        Window = new GameWindow(UsualWindow);
        m_speaker = new Speaker(AudioMixer.Current);
        Run.Provide(TaskScheduler.Default);
        SDL_GL_SetSwapInterval(0);
    }

    protected override void BeforeFrame() => m_frameStart = Stopwatch.GetTimestamp();

    protected override void AfterFrame()
    {
        if (Clock.Frame % FramesPerPicture == 0)
        {
            SDL_PumpEvents();
            Window.ShowGame();
        }

        var taken = Stopwatch.GetElapsedTime(m_frameStart);
        FrameDone?.Invoke(taken.TotalMilliseconds);
        if (IsPaced && taken < g_frame)
        {
            Thread.Sleep(g_frame - taken);
        }
    }
}
