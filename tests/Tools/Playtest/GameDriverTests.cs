/*
 * Checks the driver that plays the game for the tests: pointer and keyboard input, finding objects
 * by path, restarts, the clock and logged errors. The first three tests open UIWidgetGallery, act
 * on its widgets by path and read the outcome from them. In a path, a single slash leads to a
 * direct child, a double slash skips levels, and an index in brackets counts from 0. The others
 * work on the state of the game and need no page.
 */
namespace Wumble.Tests;

public sealed class GameDriverTests
{
    [Fact]
    public void WorksEveryWidgetThroughThePointerAndTheKeyboard()
    {
        using var game = TestGame.Start();
        game.Open<UIWidgetGallery>();

        game.Click("Widgets/Bg/Check");
        game.Type("Widgets//Name", "wrong");
        // The second text has to replace the first and not be added to it.
        game.Type("Widgets//Name", "王小竹");
        game.Drag("Widgets//Slider", new Vector2(900, 0));
        game.Click("Widgets//Quality");
        // The open list is found under DropdownList and not under Widgets, where the dropdown
        // itself is.
        game.Click("DropdownList//Option2/Item Label");
        game.Wheel("Widgets//Strip", -100);

        Assert.False(game.Find<Toggle>("Widgets//Check").IsOn);
        Assert.Equal("王小竹", game.TextOf("Widgets//Name"));
        Assert.Equal(1, game.Find<Slider>("Widgets//Slider").Value);
        Assert.Equal("精致", game.TextOf("Widgets//Quality"));
        // The wheel has brought this cell into reach; the next test shows that it is out of reach
        // at first.
        Assert.True(game.CanClick("Widgets//Strip//Item[19]"));
        game.Click("Widgets//CloseBtn");
        game.WaitForClose<UIWidgetGallery>();
    }

    [Theory]
    [InlineData("List")]
    [InlineData("Strip")]
    public void DragsAListToReachACellAndClicksNoOther(string list)
    {
        using var game = TestGame.Start();
        game.Open<UIWidgetGallery>();
        var clicked = new List<string>();
        foreach (var item in game.FindAll($"{list}//Item"))
        {
            // All cells are listened to, so a drag that is taken for a click on a cell it passes
            // adds an entry and fails the test.
            item.Get<Button>()!.OnClick.AddListener(() => clicked.Add(game.TextOf(item)));
        }

        // As the cell is out of reach, the click has to drag the list first. Indexes count from 0
        // and captions from 1, so Item[19] shows 第20道.
        Assert.False(game.CanClick($"{list}//Item[19]"));
        game.Click($"{list}//Item[19]");
        game.Click($"{list}//Item[1]");

        Assert.Equal(["第20道", "第2道"], clicked);
    }

    /// <summary>
    /// The first case misspells Go, and the message must list the children that do exist.
    /// </summary>
    [Theory]
    [InlineData("Widgets/Bg/Buttons/Og", "Bg/Buttons holds Go, Buy, Locked")]
    [InlineData("Widgets/Bg/Item", "is hidden")]
    [InlineData("List//Item", "matches 20 objects")]
    [InlineData("Widgets//Check", "is off the screen")]
    [InlineData("Widgets//Go", "is covered by UIRoot/PageRoot/DropdownCover")]
    public void SaysWhyATargetCannotBeClicked(string path, string reason)
    {
        using var game = TestGame.Start();
        game.Open<UIWidgetGallery>();
        // Prepares two of the cases: Check is moved off the screen, and the dropdown opened next
        // lays its cover over Go.
        game.Find("Widgets//Check").Transform.AnchoredPosition = new Vector2(2000, 0);
        game.Click("Widgets//Quality");

        Assert.Contains(reason, Assert.Throws<DriverException>(() => game.Click(path)).Message);
    }

    [Fact]
    public void AQuitKeepsTheLastChangeAndAKillLosesIt()
    {
        using var game = TestGame.Start(player => player.Coin = 500);
        using var other = TestGame.Start();

        // Restart quits in the ordinary way and saves 500 + 1. Kill drops the 20 added after that,
        // so the next launch reads 501. The second game, running alongside, must not see this
        // save.
        game.Player.Coin += 1;
        game.Restart();
        game.Player.Coin += 20;
        game.Kill();
        game.Launch();

        Assert.Equal(501, game.Player.Coin);
        Assert.NotEqual(501, other.Player.Coin);
    }

    [Fact]
    public void MovingTheDateLeavesElapsedTimeAlone()
    {
        using var game = TestGame.Start();
        var (date, elapsed) = (Clock.Now, Clock.RealTime);

        game.MoveClock(TimeSpan.FromDays(-2));
        game.Wait(3);

        // The date goes back two days and on by the 3 seconds waited, while elapsed time shows
        // just the 3 seconds.
        Assert.Equal(date.AddDays(-2).AddSeconds(3), Clock.Now, TimeSpan.FromMilliseconds(1));
        Assert.Equal(elapsed + 3, Clock.RealTime, precision: 2);
        // A game starts in the hour of noon, so a short wait does not run into the next day.
        Assert.Equal(12, date.Hour);
    }

    [Fact]
    public void ALoggedErrorFailsTheTestUnlessItIsExpected()
    {
        using var game = TestGame.Start();
        void Fail()
        {
            // The exception is thrown when the step runs the posted action. The game logs it, and
            // TestGame turns the log entry into a failure in the same frame.
            Run.Current.Post(() => throw new IOException("burnt"));
            game.Step();
        }

        game.ExpectError("burnt", Fail);

        // The permission ended with the action given to ExpectError, so the same error fails the
        // test now.
        Assert.Contains("burnt", Assert.ThrowsAny<Exception>(Fail).Message);
        // An expected error that stays away is a failure too; the earlier ones do not count.
        Assert.ThrowsAny<Exception>(() => game.ExpectError("burnt", () => game.Step()));
    }
}
