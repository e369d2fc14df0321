/*
 * Runs the kill rounds and turns them into a verdict. Execute checks for a display, plays the
 * rounds one after another on a single KillExperiment, so that each starts from the save the last
 * kill left, then closes the program once normally and sums up. The exit code is 0 only when
 * nothing failed and the worst loss is within the limit.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Wumble.Playtest;

internal sealed class KillsVerb : Command
{
    private const double MostLostSeconds = 1;
    private const double ShortestBreaking = 0.3, LongestBreaking = 6;

    private readonly Option<int> m_count = NumberOption.Of("--count", "How many times to kill the program.", 100);

    private readonly Option<int> m_seed = NumberOption.Of("--seed", "Decides the moments of the kills.", 1);

    public KillsVerb()
        : base("kills", "Kills the desktop program with SIGKILL while it breaks bamboo, and sees that each start loads.")
    {
        Add(m_count);
        Add(m_seed);
        // DesktopProcess starts this same executable with this subcommand, so it must stay
        // registered under kills.
        Add(new LiveProgram());
        SetAction(given => Execute(given.GetValue(m_count), given.GetValue(m_seed)));
    }

    private static int Execute(int count, int seed)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            Console.Error.WriteLine("kills needs a display and xdotool: try xvfb-run -a.");
            return 1;
        }

        var watch = Stopwatch.StartNew();
        var random = new Random(seed);
        using var experiment = new KillExperiment();
        List<KillRound> rounds = [];
        for (int kill = 1; kill <= count; kill++)
        {
            // A draw of 0.5 gives 0.3 + 0.5 * 5.7 = 3.15 seconds. One draw a round makes a seed
            // repeat the same durations.
            var round = experiment.Play(ShortestBreaking + (random.NextDouble() * (LongestBreaking - ShortestBreaking)));
            rounds.Add(round);
            string lost = double.IsNaN(round.LostSeconds) ? "" : $", {round.LostSeconds:0.000} s of play lost";
            Console.WriteLine($"kill {kill,3} after {round.BreakingSeconds:0.0} s of breaking{lost}"
                + (round.Failure is null ? "" : $": {round.Failure}"));
        }

        string? closing = experiment.Close();
        // Failed rounds carry NaN, which is no measurement and must stay out of the median.
        var lostSeconds = rounds.Select(round => round.LostSeconds).Where(double.IsFinite).ToList();
        int failures = rounds.Count(round => round.Failure is not null) + (closing is null ? 0 : 1);
        double? worst = lostSeconds.Count > 0 ? Math.Round(lostSeconds.Max(), 3) : null;
        double? median = lostSeconds.Count > 0 ? Math.Round(lostSeconds.Median(), 3) : null;
        // With no measured round worst is null, which makes this comparison false and the exit
        // code 1.
        bool within = worst <= MostLostSeconds;
        Console.WriteLine(closing is null ? "The last start loaded, and SIGTERM closed it." : $"The last start: {closing}");
        Console.WriteLine($"{count} kills in {watch.Elapsed.TotalMinutes:0.0} minutes, {failures} failures. A kill lost "
            + $"at most {worst} s of play ({(within ? "within" : "OVER")} the limit of {MostLostSeconds} s), "
            + $"and {median} s in the median.");
        Console.WriteLine(JsonSerializer.Serialize(
            new { kills = count, failures, worstLostSeconds = worst, medianLostSeconds = median }));
        return failures == 0 && within ? 0 : 1;
    }
}
