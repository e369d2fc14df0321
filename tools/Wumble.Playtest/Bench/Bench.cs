/*
 * Each public measuring method starts one or more probes as child processes, reads their JSON from
 * standard output, and returns a figure with a line of detail. Figures that compare with the floor
 * take their second reading from a probe of the floor. Take is the single way to a probe, and
 * passes on the save folder and the switches. One save is prepared on construction, shared by the
 * probes, and released by Dispose, so no figure may be measured after that.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Wumble.Playtest;

/// <summary>Starts each of the <see cref="Probes"/> in a fresh process, and makes figures of their readings.</summary>
/// <param name="withoutGl">Hides OpenGL from the probes, so that they draw on the CPU.</param>
/// <param name="without">The <see cref="Mechanisms"/> that the probes turn off.</param>
internal sealed class Bench(bool withoutGl, string[] without) : IDisposable
{
    private const int Starts = 7;
    private const int OpeningsListed = 3;
    /// <summary>
    /// One frame at 60 Hz, about 16.67 ms, in which the worst times are expressed: 50 ms counts as
    /// 3 frames.
    /// </summary>
    private const double FrameMilliseconds = 1000 / 60.0;
    private const double Megabyte = 1024 * 1024;

    private readonly GameDriver m_save = Tour.PrepareSave();
    private TourReading? m_tour;

    /// <summary>
    /// The tour runs once, on first use, and serves WorstOpening, WorstFrame and ExtraMemory. If
    /// none of them is asked for, it does not run.
    /// </summary>
    private TourReading TourReading => m_tour ??= Take<TourReading>(nameof(Probes.Screens));

    /// <summary>
    /// Divides the two medians, so that a single slow start among the seven hardly moves the
    /// result.
    /// </summary>
    public (double, string) Start()
    {
        // In turns, so that both meet the same load on the machine.
        var pairs = Enumerable.Range(0, Starts)
            .Select(_ => (Floor: TimeToDraw(nameof(Probes.FloorStart)), Game: TimeToDraw(nameof(Probes.Start))))
            .ToList();
        double floor = pairs.Select(pair => pair.Floor).Median();
        double game = pairs.Select(pair => pair.Game).Median();
        return (game / floor, $"login screen after {game:0} ms, the floor after {floor:0} ms (medians of {Starts})");
    }

    public (double, string) Frame()
    {
        var (game, floor, gameDraws, floorDraws) = Take<FrameReading>(nameof(Probes.Frames));
        return (game / floor, $"{game:0.00} ms in automatic breaking, the floor {floor:0.00} ms (medians)\n"
            + $"  {gameDraws:0} draw calls a frame, the floor {floorDraws:0} (medians)");
    }

    public (double, string) WorstOpening()
    {
        var openings = TourReading.OpeningMilliseconds.OrderByDescending(opening => opening.Value).ToList();
        var slowest = openings.Take(OpeningsListed).Select(opening => $"{opening.Key} {opening.Value:0} ms");
        // Relies on the descending order above, and on the tour having opened at least one screen.
        return (
            openings[0].Value / FrameMilliseconds,
            $"slowest first openings of {openings.Count}: {string.Join(", ", slowest)}");
    }

    public (double, string) WorstFrame() =>
        (TourReading.WorstMilliseconds / FrameMilliseconds,
            $"{TourReading.WorstMilliseconds:0} ms, {TourReading.WorstFrame}");

    public (double, string) IdleAllocation()
    {
        var (bytes, frames) = Take<AllocationReading>(nameof(Probes.Idle));
        return ((double)bytes / frames, $"{bytes} bytes in {frames} frames, on all threads");
    }

    /// <summary>
    /// A difference in megabytes, not a ratio: 200 MB against a floor of 60 MB gives 140.
    /// </summary>
    public (double, string) ExtraMemory()
    {
        double game = TourReading.KeptBytes / Megabyte;
        double floor = Take<long>(nameof(Probes.FloorMemory)) / Megabyte;
        return (game - floor, $"{game:0} MB that the system cannot take back after every screen, the floor {floor:0} MB");
    }

    public (double, string) Growth()
    {
        var census = Take<Census[]>(nameof(Probes.Growth));
        var (early, late) = (census[0], census[^1]);
        // The faster growing of the two counts. Heap from 10 to 10.4 MB is 1.04 and objects from
        // 200 to 210 are 1.05, so the growth is 0.05, or 5 percent.
        double growth = Math.Max((double)late.HeapBytes / early.HeapBytes, (double)late.Objects / early.Objects) - 1;
        return (100 * growth, $"from break {early.Breaks} to {late.Breaks}: heap {early.HeapBytes / Megabyte:0.00} to "
            + $"{late.HeapBytes / Megabyte:0.00} MB, scene objects {early.Objects} to {late.Objects}");
    }

    /// <summary>
    /// The busy time is in seconds, like the span it is divided by: 0.3 s in 30 s is 1 percent.
    /// </summary>
    public (double, string) MinimisedCpu()
    {
        var (busy, seconds, breaks) = Take<CpuReading>(nameof(Probes.Minimised));
        return (100 * busy / seconds, $"{busy * 1000:0} ms of processor time in {seconds:0} s, and {breaks} breaks");
    }

    public void Dispose() => m_save.Dispose();

    /// <summary>
    /// The probe's reading is itself a Stopwatch timestamp, used as the end of the interval, so its
    /// shutdown and the parsing here are not counted. This needs both processes to read the same
    /// system-wide counter.
    /// </summary>
    private double TimeToDraw(string probe)
    {
        long launched = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(launched, Take<long>(probe)).TotalMilliseconds;
    }

    /// <summary>
    /// Runs a probe to its end and parses all that it printed as T, which must fit what that probe
    /// returns. A nonzero exit code becomes a DriverException, which ends the bench.
    /// </summary>
    private T Take<T>(string probe)
    {
        var start = ProbeCommand.Describe(probe, m_save.DataFolder);
        if (withoutGl)
        {
            start.Environment["SDL_OPENGL_LIBRARY"] = "none";
        }

        // Set even when nothing is turned off, so that a value in this process's own environment
        // is not inherited by the probe.
        start.Environment[Mechanisms.Variable] = string.Join(',', without);

        using var process = Process.Start(start)!;
        // Read to the end before waiting: a probe that filled the pipe would otherwise block on
        // writing while this process waited for its exit.
        string reading = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? JsonSerializer.Deserialize<T>(reading)!
            : throw new DriverException($"The probe {probe} failed.");
    }
}
