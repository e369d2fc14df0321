/*
 * Runs the monkey command: it divides the requested steps among outings, each with its own seed
 * and save, and gathers their results in one shared Coverage. Findings are printed as they occur;
 * the coverage, the time taken and a line of JSON counts follow at the end. The exit code is 0
 * only when no outing had a finding.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Wumble.Playtest;

internal sealed class MonkeyVerb : Command
{
    private const int MostFailuresShown = 5;

    private readonly Option<int> m_seed = NumberOption.Of(
        "--seed",
        "Decides the saves, the actions and the game's luck.",
        1);

    private readonly Option<int> m_steps = NumberOption.Of(
        "--steps",
        $"How many actions to take; every {Outing.UsualSteps} a new save begins.",
        20_000);

    private readonly Option<string> m_picture = new("--picture")
    {
        Description = "Writes a PNG of the screen on which the last failure was found.",
        HelpName = "FILE",
    };

    public MonkeyVerb()
        : base("monkey", "Acts at random, and fails when the game logs an error, miscounts or traps the player.")
    {
        Add(m_seed);
        Add(m_steps);
        Add(m_picture);
        SetAction(given => Execute(given.GetValue(m_seed), given.GetValue(m_steps), given.GetValue(m_picture)));
    }

    private static int Execute(int seed, int steps, string? picture)
    {
        var watch = Stopwatch.StartNew();
        var coverage = new Coverage();
        List<Finding> findings = [];
        // 5000 steps make outings of 2000, 2000 and 1000. One that fails early still uses up its
        // whole share, so the seeds that follow do not depend on failures.
        for (int left = steps; left > 0; left -= Outing.UsualSteps, seed = Outing.SeedAfter(seed))
        {
            using var outing = new Outing(seed, coverage);
            if (outing.Play(Math.Min(left, Outing.UsualSteps)) is { } finding)
            {
                findings.Add(finding);
                Console.WriteLine(findings.Count <= MostFailuresShown ? finding.InFull : finding.InBrief);
                if (picture is not null)
                {
                    // Has to come before the end of the loop body, where the outing and its game
                    // are disposed.
                    outing.Game.Screenshot(picture);
                }
            }
        }

        Console.WriteLine(coverage);
        Console.WriteLine($"{coverage.Steps} steps in {watch.Elapsed.TotalSeconds:0} seconds.");
        // Errors are the remainder, so the two counts add up to the number of findings.
        int stuck = findings.Count(finding => finding.IsStuck);
        Console.WriteLine(JsonSerializer.Serialize(
            new { errors = findings.Count - stuck, stuck, screensSeen = coverage.ScreensSeen }));
        return findings.Count == 0 ? 0 : 1;
    }
}
