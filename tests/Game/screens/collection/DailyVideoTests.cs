/*
 * Tests the popup that offers an award for watching a video, in its daily mode and its sign-in
 * mode. Each test starts its own logged-in session, opens the popup by its button or directly, and
 * drives it to a finished, skipped or failed video. The outcome is then read from the player's
 * coins, energy, remaining views and sign-in days. Open takes true for the daily mode, or false
 * with a SignInData for the sign-in mode.
 */
using static Wumble.Playtest.GameDriver;

namespace Wumble.Tests;

public sealed class DailyVideoTests
{
    private const int CoinsPerVideo = 150;

    [Fact]
    public void TheDaysVideosRunOutAndComeBackTheNextDay()
    {
        using var game = TestGame.StartLoggedIn();
        for (int left = 5; left > 0; left--)
        {
            game.ClickThrough<UIAdvertismentUI>(AdvertButton);
            Assert.Equal($"今日还可观看{left}次", game.TextOf("AdvertismentUI/Mask/LimitText"));
            game.Click(AdvertOk);
            game.CloseRewards();
        }

        // Five views pay 5 * 150 = 750 coins and 5 * 60 = 300 energy, on top of the 100 energy the
        // player starts with.
        Assert.Equal((5 * CoinsPerVideo, 100 + (5 * 60)), (game.Player.Coin, game.Player.Energy));
        Assert.False(game.IsShown(AdvertButton));

        // With no views left the button is hidden, so the page is opened directly; its OK must
        // then start no video and leave no popup.
        game.Open<UIAdvertismentUI>(true);
        game.Click(AdvertOk);
        game.Wait(1);
        Assert.False(game.IsVideoPlaying || game.IsShown<UIAdvertismentUI>());

        game.RestartLoggedIn();
        Assert.False(game.IsShown(AdvertButton));
        game.RestartLoggedIn(TimeSpan.FromHours(25));
        Assert.True(game.CanClick(AdvertButton));
    }

    [Fact]
    public void ASkippedVideoPaysNothingAndImpatientClicksPayOnce()
    {
        using var game = TestGame.StartLoggedIn();
        // The extra refresh must redraw the two award tiles, not add two more.
        game.ClickThrough<UIAdvertismentUI>(AdvertButton).RefreshSelf();
        Assert.Equal(2, game.FindAll("AdvertismentUI/Mask/Grid/*").Count);
        game.Click(AdvertOk);
        game.SkipVideo();
        Assert.Equal((0, 5), (game.Player.Coin, game.Player.AdvertismentNum));

        var ok = game.Find<Button>(AdvertOk);
        // The handler is invoked directly, so the repeats reach it even while the video runs:
        // twice at once, and again a second later.
        ok.OnClick.Invoke();
        ok.OnClick.Invoke();
        game.Wait(1);
        ok.OnClick.Invoke();
        game.CloseRewards();
        // Leaves time for a second payment to arrive before the totals are compared.
        game.Wait(12);
        Assert.Equal((CoinsPerVideo, 4), (game.Player.Coin, game.Player.AdvertismentNum));
    }

    [Fact]
    public void AFailedVideoClosesThePopupAndCostsNoView()
    {
        using var game = TestGame.StartLoggedIn();
        game.ClickThrough<UIAdvertismentUI>(AdvertButton).PlayCallBack(false, "视频播放错误");
        Assert.False(game.IsShown<UIAdvertismentUI>());
        Assert.Equal((0, 5), (game.Player.Coin, game.Player.AdvertismentNum));
    }

    /// <summary>The result of a day's video that comes when the popup has been shown for a sign-in since.</summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ALateVideoResultTakesTheSignInOnShow(bool success, int daysTaken)
    {
        using var game = TestGame.StartLoggedIn();
        SignInData day = SignInManager.GetInstance().GetSignDataList()[0];
        var popup = game.Open<UIAdvertismentUI>(false, day);

        popup.PlayCallBack(success, "视频播放错误");
        // Only a success brings up the reward panel, so after a failure there is nothing to wait
        // for.
        if (success)
        {
            game.WaitForPage<UIRewardPanel>();
        }

        // A success gives (1, 5, false) and a failure (0, 5, true): the five daily views stay
        // untouched either way, because the sign-in showing is the current one.
        Assert.Equal((daysTaken, 5, !success), (game.Player.HasSignDay, game.Player.AdvertismentNum, popup.isShow));
        Assert.Equal(success, game.IsShown<UIRewardPanel>());
    }

    /// <summary>The popup is kept between showings: each showing lists its own mode's award, and pays it.</summary>
    [Fact]
    public void EachShowingListsTheAwardOfItsMode()
    {
        using var game = TestGame.StartLoggedIn();
        List<SignInData> days = SignInManager.GetInstance().GetSignDataList();
        AwardDesc daily = TableManager.GetInstance().GetAwardDesc(GameConfig.Int(ConfigIds.AdvertAward)!.Value);

        game.Open<UIAdvertismentUI>(false, days[0]);
        Assert.Equal(Counts(days[0].adData), Shown(game));
        game.Click(AdvertCancel);
        game.CloseRewards();

        // Read after the cancel, which pays the sign-in award without its video, so the difference
        // below is the daily award alone.
        int coins = game.Player.Coin;
        game.Open<UIAdvertismentUI>(true);
        Assert.Equal(Counts(daily), Shown(game));
        game.Click(AdvertOk);
        game.WatchVideo();
        game.CloseRewards();
        Assert.Equal(coins + CoinsPerVideo, game.Player.Coin);

        game.Open<UIAdvertismentUI>(false, days[1]);
        Assert.Equal(Counts(days[1].adData), Shown(game));

        static List<string> Counts(AwardDesc award) => [.. award.RewardNum.Select(count => $"x{count}")];

        static List<string> Shown(TestGame game) =>
            [.. game.FindAll("AdvertismentUI/Mask/Grid/*/LevelBg/EquipLevel").Select(label => label.Get<Label>()!.Text)];
    }
}
