/*
 * Checks the pace of the bots and the report on a newcomer's play. Two tests press the screen and
 * measure the pauses in seconds played. The next plays three minutes through NewcomerRun and reads
 * the summary as JSON, comparing one figure with Journal.LongestDayGap. The last tests that
 * function on its own.
 */
using System.Text.Json;

namespace Wumble.Tests;

public sealed class PlaythroughTests
{
    /// <summary>
    /// A milestone holds the minute at which it was reached, or null if play ended before it.
    /// </summary>
    private static readonly JsonValueKind[] g_minuteOrNull = [JsonValueKind.Number, JsonValueKind.Null];

    /// <summary>Ten pauses between eleven presses, after reading the screen first when the newcomer plays.</summary>
    [Theory]
    [InlineData(false, 5, 5.5)]
    [InlineData(true, 3 + (10 / 3.0), 6.9)]
    public void ThePointerWaitsOutTheBotsPauseBetweenPresses(bool newcomer, double least, double most)
    {
        using var game = TestGame.Start(options: newcomer ? Bot.NewcomerOptions(seed: 1) : Bot.Options(seed: 1));
        // Start-up has already used some time, so the measurement begins here. Ten pauses of at
        // least half a second give the bot's 5 seconds. The newcomer needs 3 seconds of reading
        // and ten pauses of a third of a second, about 6.3.
        double start = game.SecondsPlayed;

        for (int click = 0; click < 11; click++)
        {
            game.ClickAt(Vector2.One);
        }

        Assert.InRange(game.SecondsPlayed - start, least, most);
    }

    [Fact]
    public void ANewcomerTakesItsTimeOverEachNewScreen()
    {
        using var game = TestGame.Start(options: Bot.NewcomerOptions(seed: 1));
        // Uses up the reading time of the first screen, so that the 3 seconds measured below
        // belong to the page opened next.
        game.ClickAt(Vector2.One);
        game.Open<UIWidgetGallery>();

        double start = game.SecondsPlayed;
        game.ClickAt(Vector2.One);
        Assert.InRange(game.SecondsPlayed - start, 3, 3.5);
    }

    [Fact]
    public void ANewcomersFewMinutesEndInAReportOfItsProgress()
    {
        var (journal, errors) = NewcomerRun.Play(seed: 1, minutes: 3);

        Assert.Empty(errors);
        using var report = JsonDocument.Parse(NewcomerRun.Summary(journal, errors));
        var root = report.RootElement;
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
        var minutes = root.GetProperty("minutes");
        // The names are compared in order, so a milestone that is added, renamed or moved has to
        // be changed here too.
        Assert.Equal(
            ["firstDish", "firstDay", "firstPartner", "automatic"],
            minutes.EnumerateObject().Select(each => each.Name));
        Assert.All(minutes.EnumerateObject(), each => Assert.Contains(each.Value.ValueKind, g_minuteOrNull));
        // Three minutes must be enough for a first dish, while the other milestones may still be
        // null.
        Assert.InRange(minutes.GetProperty("firstDish").GetDouble(), 0.01, 3);
        Assert.InRange(root.GetProperty("firstHourStallMinutes").GetDouble(), 0.01, 3);
        // The gap also counts the wait before the first day and after the last: days at 9, 12 and
        // 20 in 60 minutes give 40. This play is shorter than an hour, so its end is the journal's
        // present minute. The report rounds to two places, and so must the expected value.
        Assert.Equal(
            Math.Round(Journal.LongestDayGap(journal.Days.Select(day => day.Minute), journal.Now), 2),
            root.GetProperty("firstHourLongestDayGapMinutes").GetDouble());
        Assert.True(journal.Standing.Tasks > 0, "No task was claimed.");
    }

    /// <summary>Days at these minutes, and the longest wait for one in play that ends at the given minute.</summary>
    [Theory]
    [InlineData(new double[0], 60, 60)]
    [InlineData(new double[0], 3, 3)]
    [InlineData(new[] { 4.0, 6, 13.5, 20, 59 }, 60, 39)]
    [InlineData(new[] { 9.0, 12, 20 }, 60, 40)]
    [InlineData(new[] { 4.0, 10, 17, 24, 31, 38, 45, 52, 58, 61, 70 }, 60, 7)]
    [InlineData(new[] { 7.5, 8, 15, 64 }, 60, 45)]
    [InlineData(new[] { 12.0, 13 }, 20, 12)]
    public void TheLongestDayGapRunsFromTheStartThroughEachDayToTheEnd(double[] days, double end, double longest) =>
        Assert.Equal(longest, Journal.LongestDayGap(days, end), precision: 9);
}
