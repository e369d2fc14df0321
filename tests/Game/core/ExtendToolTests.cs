/*
 * Checks a mixed set of static helpers: random draws, debug shapes, level and number formulas,
 * time texts, parsing and angles. Most tests compare fixed inputs with fixed results. Random
 * helpers are called a thousand times through Draw, which sorts the results so that distinct
 * values come out in ascending order, and shapes are judged by the pixels they leave on a stage.
 */
namespace Wumble.Tests;

public sealed class ExtendToolTests : IDisposable
{
    private readonly BareRun m_game = new();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void DrawsReachBothEndsAndFollowTheirWeights()
    {
        Assert.Equal([1, 2, 3], Draw(() => ExtendTool.GetRandomFromInterval(1, 3)).Distinct());
        Assert.Equal([0.5f, 0.51f, 0.52f], Draw(() => ExtendTool.GetFloatRandomFromInterval(0.5f, 0.52f)).Distinct());
        // With false as second argument the pick counts from 0, with true from 1. If all weights
        // are zero the last position is picked, here 2.
        Assert.Equal([1], Draw(() => ExtendTool.GenerateRandomNumberWithFloatWeights([0, 5.5f, 0], false)).Distinct());
        Assert.Equal(2, ExtendTool.GenerateRandomNumberWithIntWeights([0, 0], isEquip: true));

        var counts = Draw(() => ExtendTool.GenerateRandomNumberWithIntWeights([1, 0, 3], true)).CountBy(pick => pick);
        Assert.Equal([1, 3], counts.Select(count => count.Key));
        // Weight 1 of 4 gives about 250 in 1000 draws with a standard deviation near 14, so these
        // bounds leave room for chance.
        Assert.InRange(counts.First().Value, 200, 300);
    }

    [Fact]
    public void DebugShapesAreSeenFromAboveForOneFrame()
    {
        using var stage = new UiStage();
        var centre = new SceneObject("Centre").Transform;
        DebugLines.Show();

        ExtendTool.DrawRect(centre, new Rect(-4, -4, 1, 1), Color.Red);
        ExtendTool.DrawCircle(centre, 1, Color.Red);
        ExtendTool.DrawFan(centre, 3, 90, Color.Red);

        (int X, int Y)[] drawn = [(-350, -400), (-400, -350), (0, -100), (100, 0), (0, 300), (150, 150), (-150, 150)];
        // The three added points must stay dark: two lie at the fan's radius but outside its
        // angle, and (0, 200) lies inside it, as only outlines are drawn.
        Assert.Equal(drawn, drawn.Concat([(0, -300), (300, 0), (0, 200)]).Where(IsDrawn));
        stage.Step();
        Assert.DoesNotContain(drawn, IsDrawn);

        bool IsDrawn((int X, int Y) point) => stage.PixelAt(point.X, point.Y).Red > 200;
    }

    [Theory]
    [InlineData(3, "atk_hand")]
    [InlineData(4, "atk_nose")]
    [InlineData(5, "atk_head")]
    [InlineData(6, "")]
    public void QualitiesUpToFiveHaveAnAttack(int quality, string attack) =>
        Assert.Equal(attack, ExtendTool.GetSpineName(quality));

    [Fact]
    public void LevelsFallIntoBracketsAndFeedTheFormula()
    {
        int[] levels = [1, 9, 10, 25];
        // A level takes the highest bracket start that is not above it: 9 gives 1 and 25 gives 20.
        Assert.Equal([1, 1, 10, 20], levels.Select(level => ExtendTool.GetLevelAmong([1, 10, 20], level)));
        Assert.Equal(105, ExtendTool.CalculateNum(10, 1, 2, 0, 5));
        // The results agree with (level × a)^b + level × c + d, cut to a whole number: 1.5² + 3 +
        // 0.4 is 5.65 and gives 5.
        Assert.Equal(5, ExtendTool.CalculateNum(3, 0.5f, 2, 1, 0.4f));

        // In double precision 10 × 0.7f is just under 7.
        Assert.Equal(7, ExtendTool.CalculateNum(10, 0, 1, 0.7f, 0));
    }

    /// <summary>
    /// Negative numbers are not shortened, a zero decimal is dropped, and halves go to the even
    /// digit: 1.25 becomes 1.2 but 1.35 becomes 1.4.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(-5000, "-5000")]
    [InlineData(1_500, "1.5K")]
    [InlineData(2_000, "2K")]
    [InlineData(1_250_000, "1.2M")]
    [InlineData(1_350_000, "1.4M")]
    [InlineData(int.MaxValue, "2.1B")]
    public void NumbersAreShortened(int number, string text) => Assert.Equal(text, ExtendTool.FormatNum(number));

    /// <summary>
    /// 90,061 seconds are one day, one hour, one minute and one second. The first two forms let
    /// their leading unit grow, to 1501 minutes or 25 hours, while the last drops the day.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59", "00:00:59", "00:00:59")]
    [InlineData(90_061, "1501:01", "25:01:01", "01:01:01")]
    public void SecondsAreWrittenAsClockTimes(int seconds, string minutes, string hours, string span)
    {
        Assert.Equal(minutes, ExtendTool.ChageSecondsToMinutes(seconds));
        Assert.Equal(hours, ExtendTool.ChageSecondsbyMinutes(seconds));
        Assert.Equal(span, ExtendTool.ConvertSecondsToTimeFormat(seconds));
    }

    /// <summary>
    /// The separator-taking parsers keep a place for each piece and fill it with 0, also for -1 as
    /// an unsigned number. GetFloatArr leaves such pieces out, so its results can shift position.
    /// </summary>
    [Fact]
    public void TextThatIsNoNumberGivesZeroOrIsLeftOut()
    {
        Assert.Equal([1, 0, 0, 4], "1,,x,4".ToIntArray(','));
        Assert.Equal([0u, 2u], "-1;2".ToUIniArray(';'));
        Assert.Equal([0.5f, 0], "0.5|1,5".ToFloatArray('|'));
        Assert.Equal([0.5f, 2], "0.5||x|2".GetFloatArr());
    }

    /// <summary>
    /// Yaw turns from +Z towards +X, and a pitch of 315 looks 45 degrees upwards. The factor 3
    /// shows that a direction need not have length one, and LeftRight gives the sign: 1 right, -1
    /// left, 0 for straight behind.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(0, 180, 0, 0, -1)]
    [InlineData(315, 270, -0.7071f, 0.7071f, 0)]
    public void AnglesAndDirectionsConvertBothWays(float pitch, float yaw, float x, float y, float z)
    {
        Vector3 angles = new(pitch, yaw, 0), forward = new(x, y, z);

        Assert.InRange(Vector3.Distance(forward, ExtendTool.AngleToForward(angles)), 0, 0.001);
        Assert.InRange(Vector3.Distance(angles, ExtendTool.ForwardToAngle(forward * 3)), 0, 0.01);
        Assert.Equal(Math.Sign(x), ExtendTool.LeftRight(Vector3.UnitZ, forward));
    }

    private static T[] Draw<T>(Func<T> draw) => [.. Enumerable.Range(0, 1000).Select(_ => draw()).Order()];
}
