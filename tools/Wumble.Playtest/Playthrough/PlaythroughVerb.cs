/*
 * Runs a whole game with a bot from the command line and turns its journal into a report and an
 * exit code. The action hands a newcomer's run to NewcomerRun and plays the expert's here; both
 * use Play and the printing methods. Play comes first, since it fills the journal that the
 * printing reads. The last line printed is JSON, and the exit code is 0 only when the pace held
 * and no error was recorded.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Wumble.Playtest;

internal sealed class PlaythroughVerb : Command
{
    private const int LongestStallMinutes = 15;

    private readonly Option<int> m_seed = NumberOption.Of("--seed", "Decides all of the game's luck.", 1);

    private readonly Option<bool> m_newcomer = new("--newcomer")
    {
        Description = "Play as a person new to the game: by what the screens show, at a person's pace.",
    };

    private readonly Option<int> m_minutes = NumberOption.Of(
        "--minutes", "Stops after this much play; by default at the end, or after an hour for a newcomer.", 0);

    public PlaythroughVerb()
        : base("playthrough", "Plays a new game to its end, and fails on an error or a pace that is off.")
    {
        Add(m_seed);
        Add(m_newcomer);
        Add(m_minutes);
        SetAction(given =>
        {
            int seed = given.GetValue(m_seed), minutes = given.GetValue(m_minutes);
            // Zero, the default, and negative numbers count as no limit given: the expert then
            // plays on to the end, the newcomer for 60 minutes.
            return given.GetValue(m_newcomer)
                ? NewcomerRun.Execute(seed, minutes > 0 ? minutes : NewcomerRun.FirstHour)
                : Execute(seed, minutes > 0 ? minutes : double.PositiveInfinity);
        });
    }

    /// <summary>Plays, and returns every error logged and a note of where it got stuck, if it did.</summary>
    public static List<string> Play(Bot bot, GameDriver game, Journal journal, double minutes)
    {
        List<string> stuck = [];
        try
        {
            bot.Play(minutes);
        }
        catch (DriverException problem)
        {
            // A stuck bot ends the play but not the report: the days until then are still printed,
            // and this note makes the exit code 1. Other kinds of exception go on to the caller.
            stuck.Add($"Stuck in minute {journal.Now:0.0}, at {journal.Standing}: {problem.Message}");
        }

        return [.. game.Errors.Select(error => error.Describe()), .. stuck];
    }

    public static void PrintDays(Journal journal)
    {
        Console.WriteLine("day  minute   gap  short of energy  level  skills  tasks  mileage");
        foreach (var (minute, gap, idle, (day, level, skills, tasks), mileage) in journal.Days)
        {
            Console.WriteLine(
                $"{day,3} {minute,7:0.0} {gap,5:0.0} {idle,16:0.0} {level,6} {skills,7} {tasks,6} {mileage,8}");
        }

        Console.WriteLine();
    }

    /// <summary>
    /// Repeats are printed once, while the error count in the JSON line includes each of them.
    /// </summary>
    public static void PrintErrors(List<string> errors) =>
        errors.Distinct().ToList().ForEach(error => Console.WriteLine($"ERROR {error.ReplaceLineEndings("\n    ")}"));

    /// <summary>Prints a figure beside its bounds, and returns whether it is within them.</summary>
    public static bool PrintFigure(string title, double? minutes, int least, int most)
    {
        // Comparisons with null are false, so a milestone that was not reached counts as missed.
        // With bounds of 25 to 50, 18.0 is missed and 50.0 is met.
        bool isMet = minutes >= least && minutes <= most;
        string bounds = least > 0 ? $"{least} to {most}" : $"at most {most}";
        Console.WriteLine($"{title,-20}{minutes,6:0.0} min  ({bounds}){(isMet ? "" : "  MISSED")}");
        return isMet;
    }

    public static double? Round(double? minutes) => minutes is { } known ? Math.Round(known, 2) : null;

    private static int Execute(int seed, double minutes)
    {
        var watch = Stopwatch.StartNew();
        using var game = new GameDriver(Bot.Options(seed));
        var journal = new Journal(game);
        List<string> errors = Play(Bot.Expert(game, journal), game, journal, minutes);

        PrintDays(journal);
        bool isPaced = PrintPace(journal);
        PrintErrors(errors);
        Console.WriteLine($"Seed {seed}: {journal.Now:0} minutes of play in {watch.Elapsed.TotalSeconds:0} seconds.");
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            finished = journal.IsFinished,
            errors = errors.Count,
            longestStallMinutes = Round(journal.LongestStall),
            minutes = Milestone.All.ToDictionary(each => each.Key, each => Round(journal.MinuteOf(each))),
        }));
        return isPaced && errors.Count == 0 ? 0 : 1;
    }

    /// <summary>Returns whether every figure is within its bounds.</summary>
    private static bool PrintPace(Journal journal)
    {
        bool isPaced = true;
        foreach (var milestone in Milestone.All)
        {
            // The &= operator evaluates its right side even after a miss, so the remaining figures
            // are still printed.
            isPaced &= PrintFigure(milestone.Title, journal.MinuteOf(milestone), milestone.Earliest, milestone.Latest);
        }

        // The call stands before && for the same reason: the other way round, one missed milestone
        // would keep the stall from being printed.
        return PrintFigure("longest stall", journal.LongestStall, 0, LongestStallMinutes) && isPaced;
    }
}
