using System.Diagnostics;
using SkiaSharp;

namespace Wumble.Playtest;

/// <summary>
/// Kills the desktop program with SIGKILL at random moments of automatic breaking, and starts it again each time:
/// every start must load the last record that landed, and the play after the last change that record holds is what the
/// kill lost.
/// </summary>
internal sealed class KillExperiment : IDisposable
{
    private const string SaveName = "PlayerData.data";
    private const double LongPress = 0.8;
    private const int Tries = 3;

    private static readonly TimeSpan g_patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan g_settle = TimeSpan.FromSeconds(1.5);

    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("wumble-kills-");
    private SKPointI m_startButton, m_playButton;

    public KillExperiment() => Prepare();

    private string SavePath => Path.Combine(m_folder.FullName, SaveName);

    /// <summary>Starts the program on what the last kill left, and plays until the next one.</summary>
    /// <returns>The round's outcome; its failure, if any, says what went wrong.</returns>
    public KillRound Play(double breakingSeconds)
    {
        using var watcher = new SaveWatcher(SavePath);
        var expected = watcher.Last.Record!;
        int writes = watcher.Writes;
        using var program = new DesktopProcess(m_folder.FullName);

        if (Load(program, watcher, writes, expected) is { } failure)
        {
            return new KillRound(breakingSeconds, double.NaN, failure);
        }

        if (!StartBreaking(program, watcher))
        {
            return new KillRound(breakingSeconds, double.NaN, "automatic breaking did not begin");
        }

        Thread.Sleep(TimeSpan.FromSeconds(breakingSeconds));
        long killed = Stopwatch.GetTimestamp();
        program.Kill();
        watcher.Dispose();
        if (watcher.Unreadable > 0)
        {
            return new KillRound(breakingSeconds, double.NaN, $"{watcher.Unreadable} unreadable saves were seen");
        }

        return Lost(program.History, Progress.Of(watcher.Last.Record!), killed) is { } lost
            ? new KillRound(breakingSeconds, lost, null)
            : new KillRound(breakingSeconds, double.NaN, "the last record saved was never the live one");
    }

    /// <summary>Starts the program once more, sees that it loads, and closes it as a player would.</summary>
    /// <returns>What went wrong, or null.</returns>
    public string? Close()
    {
        using var watcher = new SaveWatcher(SavePath);
        using var program = new DesktopProcess(m_folder.FullName);
        if (Load(program, watcher, watcher.Writes, watcher.Last.Record!) is { } failure)
        {
            return failure;
        }

        int code = program.Terminate();
        return code == 0 ? null : $"the program ended with {code} on SIGTERM: {program.Errors}";
    }

    public void Dispose() => m_folder.Delete(recursive: true);

    /// <summary>A late save, logged in with the outside login, and where its two buttons are in the window.</summary>
    private void Prepare()
    {
        using var rehearsal = new GameDriver(new DriverOptions { StartTime = TimeProvider.System.GetLocalNow().DateTime });
        rehearsal.Launch(player =>
        {
            player.RoleLevel = 18;
            player.LearnSkills(14);
            player.PlayDays(10, buildings: 2);
            player.WearDishes();
            player.Energy = 50_000;

            // No sign-in is left to offer, so each start goes straight to the main screen.
            player.HasSignDay = SignInManager.GetInstance().GetSignDataList().Count;
        });
        rehearsal.LogIn();
        m_playButton = Pixel(rehearsal.Reach(rehearsal.PlayButton));
        rehearsal.Restart();
        rehearsal.WaitForPage<UILoadingUI>();
        rehearsal.WaitUntil(() => rehearsal.Find<Button>(GameDriver.Title + "/LoginBtn").Interactable);
        m_startButton = Pixel(rehearsal.Reach(GameDriver.Title + "/LoginBtn"));
        rehearsal.Quit();

        foreach (string file in Directory.EnumerateFiles(rehearsal.DataFolder, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(m_folder.FullName, Path.GetRelativePath(rehearsal.DataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private static SKPointI Pixel(Vector2 point)
    {
        var window = GameDriver.UsualWindow;
        point *= (float)window.Width / Screen.Width;
        return new SKPointI((int)point.X, window.Height - (int)point.Y);
    }

    /// <summary>The program writes its record once soon after it starts, even untouched: that one shows the load.</summary>
    private string? Load(DesktopProcess program, SaveWatcher watcher, int writes, PlayerData expected)
    {
        if (!SaveWatcher.WaitFor(() => watcher.Writes > writes || program.HasExited, g_patience) || program.HasExited)
        {
            return program.HasExited ? $"the start failed: {program.Errors}" : "the start wrote no record";
        }

        if (m_folder.EnumerateFiles("*" + SaveFile.DamagedSuffix + "*").FirstOrDefault() is { } damaged)
        {
            return $"the save was set aside as {damaged.Name}";
        }

        var loaded = watcher.Last.Record!;
        return Progress.Of(loaded) == Progress.Of(expected)
            ? null
            : $"the start loaded {Progress.Of(loaded)}, but the last record that landed held {Progress.Of(expected)}";
    }

    /// <summary>The seconds from the first change that the save lacks to the kill; null if it held no live state.</summary>
    private static double? Lost(IReadOnlyCollection<(long At, Progress Progress)> history, Progress saved, long killed)
    {
        var changes = history.ToList();
        int last = changes.FindLastIndex(change => change.Progress == saved);
        return last < 0 ? null
            : last == changes.Count - 1 ? 0
            : Stopwatch.GetElapsedTime(changes[last + 1].At, killed).TotalSeconds;
    }

    /// <summary>Clicks the start button and holds the play button, until the record shows breaks.</summary>
    private bool StartBreaking(DesktopProcess program, SaveWatcher watcher)
    {
        for (int attempt = 0; attempt < Tries && !program.HasExited; attempt++)
        {
            Thread.Sleep(g_settle);
            DesktopProcess.Click(m_startButton);
            Thread.Sleep(g_settle);
            var before = Progress.Of(watcher.Last.Record!);
            DesktopProcess.Hold(m_playButton, LongPress);
            if (SaveWatcher.WaitFor(() => Progress.Of(watcher.Last.Record!) != before, TimeSpan.FromSeconds(8)))
            {
                return true;
            }
        }

        return false;
    }
}
