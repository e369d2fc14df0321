using System.Diagnostics;
using Wumble.Desktop;

namespace Wumble.Playtest;

/// <summary>The measurements. Each has a process to itself, so that nothing has been compiled or loaded for it.</summary>
/// <param name="saveFolder">The data folder of <see cref="Tour.PrepareSave"/>.</param>
internal sealed class Probes(string saveFolder)
{
    private const int FloorFrames = 120;
    private const int WarmUpBreaks = 8;
    private const int TimedBreaks = 16;
    private const int FramesPerPictureInLongPlay = 199;

    private static readonly int[] g_censusBreaks = [500, 5000];
    private static readonly TimeSpan g_mostRehearsal = TimeSpan.FromSeconds(60);

    /// <returns>The moment, on the machine's steady clock, at which the first frame had been shown.</returns>
    public static long FloorStart() => Floor.ShowAlone(frames: 1, Stopwatch.GetTimestamp);

    public static long FloorMemory() => Floor.ShowAlone(FloorFrames, KeptMemory.Bytes);

    /// <summary>Runs the desktop program itself.</summary>
    /// <returns>The moment, on the machine's steady clock, at which the login screen had been shown.</returns>
    public long Start()
    {
        long shown = 0;
        Desktop.Program.Play(new LaunchOptions(saveFolder, new StartSettings(), GameDriver.UsualWindow), () =>
        {
            shown = Stopwatch.GetTimestamp();
            return UIPageManager.CurrentPage is UILoadingUI;
        });
        return shown;
    }

    /// <summary>Game and floor take turns in the one window, so that both meet the same load on the machine.</summary>
    public FrameReading Frames()
    {
        DrawCalls.IsCounting = true;
        using var game = new WindowedGame(saveFolder);
        using var floor = new Floor();
        var play = new AutomaticPlay(game);
        game.IsPaced = false;
        play.PlayTo(WarmUpBreaks);

        List<double> gameFrames = [], floorFrames = [], gameDraws = [], floorDraws = [];
        long drawsBefore = DrawCalls.Count;
        game.FrameDone += milliseconds =>
        {
            gameFrames.Add(milliseconds);
            gameDraws.Add(DrawCalls.Count - drawsBefore);
            drawsBefore = DrawCalls.Count;
        };
        while (play.Breaks < WarmUpBreaks + TimedBreaks)
        {
            play.PlayTo(play.Breaks + 1);
            while (floorFrames.Count < gameFrames.Count)
            {
                long start = Stopwatch.GetTimestamp();
                game.Window.Show(floor.Draw);
                floorFrames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                floorDraws.Add(DrawCalls.Count - drawsBefore);
                drawsBefore = DrawCalls.Count;
            }
        }

        return new FrameReading(gameFrames.Median(), floorFrames.Median(), gameDraws.Median(), floorDraws.Median());
    }

    public TourReading Screens()
    {
        using var game = new WindowedGame(saveFolder);
        var (openings, worst) = (new Openings(), new WorstFrame());
        game.FrameDone += openings.Count;
        game.FrameDone += worst.Count;
        new Tour(game).Play();
        return new TourReading(openings.Milliseconds, worst.Milliseconds, worst.What, KeptMemory.Bytes());
    }

    public AllocationReading Idle()
    {
        using var game = new WindowedGame(saveFolder);
        game.LogIn();

        // The rehearsal of the screens is work of the start-up, which a quick login leaves to the main screen.
        var rehearsing = Stopwatch.StartNew();
        while (!StartScene.HasWorkedAhead && rehearsing.Elapsed < g_mostRehearsal)
        {
            game.PlayUnattended(TimeSpan.FromSeconds(1));
        }

        game.PlayUnattended(TimeSpan.FromSeconds(5));
        long before = GC.GetTotalAllocatedBytes(precise: true);
        int frames = game.PlayUnattended(TimeSpan.FromSeconds(10));
        return new AllocationReading(GC.GetTotalAllocatedBytes(precise: true) - before, frames);
    }

    public Census[] Growth()
    {
        using var game = new WindowedGame(saveFolder);
        var play = new AutomaticPlay(game);
        (game.IsPaced, game.FramesPerPicture) = (false, FramesPerPictureInLongPlay);
        return Array.ConvertAll(g_censusBreaks, breaks =>
        {
            play.PlayTo(breaks);
            int objects = SceneObject.Roots.Sum(root => root.Transform.SelfAndDescendants().Count());
            return new Census(breaks, GC.GetTotalMemory(forceFullCollection: true), objects);
        });
    }

    /// <summary>The game is left breaking automatically, as one that has been minimised would be.</summary>
    public CpuReading Minimised()
    {
        using var game = new WindowedGame(saveFolder);
        var play = new AutomaticPlay(game);
        play.PlayTo(WarmUpBreaks);
        game.Minimise();
        game.PlayUnattended(TimeSpan.FromSeconds(5), play.Watch);

        var (busy, breaks, watch) = (Environment.CpuUsage.TotalTime, play.Breaks, Stopwatch.StartNew());
        game.PlayUnattended(TimeSpan.FromSeconds(20), play.Watch);
        return new CpuReading(
            (Environment.CpuUsage.TotalTime - busy).TotalSeconds, watch.Elapsed.TotalSeconds, play.Breaks - breaks);
    }
}
