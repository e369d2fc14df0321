/*
 * Tests the seven-day sign-in series, from its panel and from the day gallery. Choosing the open
 * day leads to the video popup, where watching pays one award and cancelling pays another without
 * a video. The tests log in with keepPopups set, as the panel comes up at login, and move the
 * clock by restarting or leaving for a while. Progress is read from HasSignDay, with coins, energy
 * and gifts showing what was paid.
 */
using static Wumble.Playtest.GameDriver;

namespace Wumble.Tests;

public sealed class SignInScreenTests
{
    private static readonly TimeSpan g_day = TimeSpan.FromDays(1);

    [Theory]
    [InlineData(false, 15_600, 1050, "3 2 3")]
    [InlineData(true, 21_400, 1400, "3 4 5")]
    public void SevenDaysPayTheirAwardsAndEndTheSeries(bool withVideo, int coins, int energy, string gifts)
    {
        using var game = TestGame.Start();
        game.LogIn(keepPopups: true);
        for (int day = 0; day < 7; day++)
        {
            game.WaitForPage<UISignInPanel>().RefreshSelf();
            // One GetImage for each day already taken, while the other marker sits in the cell of
            // the day now open.
            Assert.Equal(day, game.FindAll("SignInPanel/*/GetImage").Count);
            Assert.Equal($"Day{day + 1}", game.Find("SignInPanel/*/GetIedmage").Transform.Parent!.Object.Name);
            Assert.Equal(12, game.FindAll("SignInPanel/*/Grid/*").Count);
            game.SignIn(withVideo);

            // Starting again on the same day must not offer a second sign-in.
            game.RestartLoggedIn(keepPopups: true);
            Assert.False(game.IsShown<UISignInPanel>());

            // Just short of a day, which would bring the daily gift as well.
            game.RestartLoggedIn(g_day - TimeSpan.FromMinutes(1), keepPopups: true);
        }

        Assert.False(game.IsShown<UISignInPanel>());
        // The player starts with 100 energy and no coins, so the rest is the sum of seven awards.
        Assert.Equal((coins, 100 + energy), (game.Player.Coin, game.Player.Energy));
        Assert.Equal(gifts, string.Join(' ', game.Player.CPItemDatas.Select(gift => gift.Count)));
    }

    [Fact]
    public void OnlyTheNextDayAnswersAndASkippedVideoLeavesItOpen()
    {
        using var game = SignInOpen(daysTaken: 2);
        // With two days taken only Day3 is open: Day2 is already taken and Day4 is yet to come.
        game.Click("SignInPanel/Day2");
        game.Click("SignInPanel/Day4");
        Assert.False(game.IsShown<UIAdvertismentUI>());

        game.ClickThrough<UIAdvertismentUI>("SignInPanel/Day3");
        Assert.False(game.IsShown<UISignInPanel>());
        game.Click(AdvertOk);
        game.SkipVideo();
        Assert.Equal(2, game.Player.HasSignDay);

        // The skipped video left the popup open with the day untaken, so cancelling can still take
        // it: 1500 coins and no energy.
        game.Click(AdvertCancel);
        Assert.Equal((3, 1500, 100), (game.Player.HasSignDay, game.Player.Coin, game.Player.Energy));
    }

    [Fact]
    public void ADayPaysOnceWhenBothButtonsAreHit()
    {
        using var game = SignInOpen(daysTaken: 0);
        game.ClickThrough<UIAdvertismentUI>("SignInPanel/Day1");
        var (ok, cancel) = (game.Find<Button>(AdvertOk), game.Find<Button>(AdvertCancel));
        // Invoked directly, so that the cancels arrive while the video that OK started is still
        // running.
        ok.OnClick.Invoke();
        cancel.OnClick.Invoke();
        cancel.OnClick.Invoke();
        game.WatchVideo();

        // Killing the game shows that the single payment, 100 coins and 30 energy, had already
        // been saved.
        game.Kill();
        game.Launch();
        Assert.Equal((1, 100, 130), (game.Player.HasSignDay, game.Player.Coin, game.Player.Energy));
    }

    [Fact]
    public void TheNextDayIsOfferedWhenItBeginsDuringPlay()
    {
        using var game = SignInOpen(daysTaken: 0);
        game.SignIn(withVideo: false);
        game.CloseRewards();
        // The day passes with the session still running, so the second sign-in comes without a new
        // login.
        game.LeaveFor(g_day);
        game.SignIn(withVideo: false);
        Assert.Equal(2, game.Player.HasSignDay);
    }

    [Fact]
    public void ADayCellLeadsToSigningInOnlyOnItsDay()
    {
        using var game = TestGame.StartLoggedIn(player => player.HasSignDay = 1);
        game.Open<UIDayGallery>();
        Assert.Single(game.FindAll("Days//MaskBg"));
        // The index counts from 0: with one day taken, [2] is the third day and still closed, and
        // [1] is the second and open.
        game.Click("Days/Bg/Grid/*[2]");
        Assert.False(game.IsShown<UIAdvertismentUI>());

        game.ClickThrough<UIAdvertismentUI>("Days/Bg/Grid/*[1]");
        game.Click(AdvertCancel);
        Assert.Equal((2, 220), (game.Player.HasSignDay, game.Player.Energy));
    }

    private static TestGame SignInOpen(int daysTaken)
    {
        // Set before the login, so the panel that opens there already counts these days as taken.
        var game = TestGame.Start(player => player.HasSignDay = daysTaken);
        game.LogIn(keepPopups: true);
        game.WaitForPage<UISignInPanel>();
        return game;
    }
}
