using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Wumble.Playtest;

internal sealed class PlaythroughVerb : Command
{
    private const int LongestStallMinutes = 15;

    private readonly Option<int> m_seed = NumberOption.Of("--seed", "Decides all of the game's luck.", 1);

    public PlaythroughVerb()
        : base("playthrough", "Plays a new game to its end, and fails on an error or a pace that is off.")
    {
        Add(m_seed);
        SetAction(given => Execute(given.GetValue(m_seed)));
    }

    private static int Execute(int seed)
    {
        var watch = Stopwatch.StartNew();
        using var game = new GameDriver(Bot.Options(seed));
        var journal = new Journal(game);
        List<string> errors = Play(game, journal);

        PrintDays(journal);
        bool isPaced = PrintPace(journal);
        errors.Distinct().ToList().ForEach(error => Console.WriteLine($"ERROR {error.ReplaceLineEndings("\n    ")}"));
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

    private static List<string> Play(GameDriver game, Journal journal)
    {
        List<string> stuck = [];
        try
        {
            new Bot(game, journal).Play();
        }
        catch (DriverException problem)
        {
            stuck.Add($"Stuck in minute {journal.Now:0.0}, at {journal.Standing}: {problem.Message}");
        }

        return [.. game.Errors.Select(error => error.Describe()), .. stuck];
    }

    private static void PrintDays(Journal journal)
    {
        Console.WriteLine("day  minute   gap  short of energy  level  skills  tasks  mileage");
        foreach (var (minute, gap, idle, (day, level, skills, tasks), mileage) in journal.Days)
        {
            Console.WriteLine(
                $"{day,3} {minute,7:0.0} {gap,5:0.0} {idle,16:0.0} {level,6} {skills,7} {tasks,6} {mileage,8}");
        }

        Console.WriteLine();
    }

    /// <summary>Returns whether every figure is within its bounds.</summary>
    private static bool PrintPace(Journal journal)
    {
        bool isPaced = true;
        foreach (var milestone in Milestone.All)
        {
            isPaced &= PrintFigure(milestone.Title, journal.MinuteOf(milestone), milestone.Earliest, milestone.Latest);
        }

        return PrintFigure("longest stall", journal.LongestStall, 0, LongestStallMinutes) && isPaced;
    }

    private static bool PrintFigure(string title, double? minutes, int least, int most)
    {
        bool isMet = minutes >= least && minutes <= most;
        string bounds = least > 0 ? $"{least} to {most}" : $"at most {most}";
        Console.WriteLine($"{title,-20}{minutes,6:0.0} min  ({bounds}){(isMet ? "" : "  MISSED")}");
        return isMet;
    }

    private static double? Round(double? minutes) => minutes is { } known ? Math.Round(known, 2) : null;
}
