using System.Diagnostics;
using System.Text.Json;

namespace Wumble.Playtest;

/// <summary>Plays as a newcomer, and reports how soon each side of the game was found and the longest stall.</summary>
internal static class NewcomerRun
{
    public const int FirstHour = (int)Journal.FirstHour;

    private const int FirstDayMinutes = 10, FirstPartnerMinutes = 20, StallMinutes = 10;

    /// <summary>The longest wait for a day that a newcomer is asked to sit through; the first day is one of them.</summary>
    private const int DayGapMinutes = FirstDayMinutes;

    /// <summary>The milestones that a newcomer is timed by, under the names of its report.</summary>
    private static readonly (string Key, string Milestone, int? Latest)[] g_reported =
    [
        ("firstDish", "firstDish", null),
        ("firstDay", "firstDay", FirstDayMinutes),
        ("firstPartner", "firstPartner", FirstPartnerMinutes),
        ("automatic", "autoBreak", null),
    ];

    public static int Execute(int seed, int minutes)
    {
        var watch = Stopwatch.StartNew();
        var (journal, errors) = Play(seed, minutes);

        PlaythroughVerb.PrintDays(journal);
        bool isPaced = true;
        foreach (var (key, milestone, latest) in g_reported)
        {
            double? minute = MinuteOf(journal, milestone);
            if (latest is { } most && most <= minutes)
            {
                isPaced &= PlaythroughVerb.PrintFigure(key, minute, 0, most);
            }
            else
            {
                Console.WriteLine($"{key,-20}{minute,6:0.0} min");
            }
        }

        if (minutes >= FirstHour)
        {
            isPaced &= PlaythroughVerb.PrintFigure("first hour's stall", journal.FirstHourStall, 0, StallMinutes);
            isPaced &= PlaythroughVerb.PrintFigure("longest day gap", journal.FirstHourLongestDayGap, 0, DayGapMinutes);
        }
        PlaythroughVerb.PrintErrors(errors);
        Console.WriteLine($"Seed {seed}: {journal.Now:0} minutes as a newcomer in {watch.Elapsed.TotalSeconds:0} seconds.");
        Console.WriteLine(Summary(journal, errors));
        return isPaced && errors.Count == 0 ? 0 : 1;
    }

    /// <summary>Plays a new game as a newcomer for some minutes, and returns its journal and the errors.</summary>
    public static (Journal Journal, List<string> Errors) Play(int seed, int minutes)
    {
        using var game = new GameDriver(Bot.NewcomerOptions(seed));
        var journal = new Journal(game, Gains);
        return (journal, PlaythroughVerb.Play(Bot.Newcomer(game, journal), game, journal, minutes));
    }

    /// <summary>
    /// The closing line: the errors, the minute of each milestone or null, the first hour's stall and its longest wait
    /// for a day.
    /// </summary>
    public static string Summary(Journal journal, List<string> errors) => JsonSerializer.Serialize(new
    {
        errors = errors.Count,
        minutes = g_reported.ToDictionary(
            each => each.Key, each => PlaythroughVerb.Round(MinuteOf(journal, each.Milestone))),
        firstHourStallMinutes = PlaythroughVerb.Round(journal.FirstHourStall),
        firstHourLongestDayGapMinutes = PlaythroughVerb.Round(journal.FirstHourLongestDayGap),
    });

    /// <summary>What a newcomer counts as something new: a better dish worn, a day, a partner, a skill, a level.</summary>
    private static object Gains(PlayerDataManager player) =>
        (player.Mileage, Standing.Of(player).Days, player.CPDatas.Count, player.SkillCoinLevel, player.RoleLevel);

    private static double? MinuteOf(Journal journal, string key) =>
        journal.MinuteOf(Milestone.All.Single(each => each.Key == key));
}
