/*
 * Checks when a sign-in day turns over, what it pays and when the next one is offered. The clock
 * and the frames can be moved apart: Time.Advance moves the clock, Loop.Simulate the frames, and
 * Pass both. Callbacks gather the results in m_results and count the offers in m_offers. SignIn
 * belongs to the running game, so a RulesGame has to be started before it is used.
 */
namespace Wumble.Tests;

/// <summary>The game starts at noon, and a sign-in day begins at five in the morning.</summary>
public sealed class SignInTests
{
    private const int Hour = 3600;

    private readonly List<SignRewardsData> m_results = [];
    private int m_offers;

    private static SignInManager SignIn => SignInManager.GetInstance();

    /// <summary>
    /// From noon to five in the morning is 17 hours, so 16.9 is still refused. An hour above 23
    /// runs on past midnight: 25:00:00 means one in the morning, 13 hours after noon.
    /// </summary>
    [Theory]
    [InlineData("05:00:00", 16.9, "今日已经签到过了")]
    [InlineData("05:00:00", 17, "")]
    [InlineData("25:00:00", 12.5, "今日已经签到过了")]
    [InlineData("25:00:00", 13, "")]
    public void TheNextDayBeginsAtTheConfiguredTime(string dayStart, double hoursLater, string refusal)
    {
        using var game = new RulesGame(RulesGame.Config(ConfigIds.SignInRefreshTime, dayStart));
        SignIn.GetTodayRewards(null, useAd: false);

        game.Pass(hoursLater * Hour);

        Assert.Equal((refusal == "", refusal), (SignIn.CheckCanShowSign(out string error), error));
        // Day one stays taken, and day two can be taken exactly when signing in is no longer
        // refused.
        Assert.Equal(
            [(true, false), (false, refusal == "")], SignIn.GetSignDataList().Select(day => (day.HasGen, day.CanGen)));
    }

    [Fact]
    public void EachDayPaysItsOwnAwardUntilAllAreTaken()
    {
        // With the advert switch at 0, asking for the video still pays at once. There are awards
        // for two days, so the third attempt is refused with Id 0.
        using var game = new RulesGame(RulesGame.Config(ConfigIds.SignInAdvertSwitch, "0"));
        for (int day = 0; day < 3; day++)
        {
            SignIn.GetTodayRewards(m_results.Add, useAd: true);
            game.Pass(24 * Hour);
        }

        Assert.Equal([(1, ""), (2, ""), (0, "所有签到已完成")], m_results.Select(result => (result.data.Id, result.error)));
    }

    [Fact]
    public void ADayPaysOnceHoweverManyVideoReportsArrive()
    {
        using var game = new RulesGame();
        var videos = new List<Action<bool, string>>();
        // Keeps each report callback instead of playing a video, so the test decides when and how
        // often a report arrives.
        SignIn.PlayVideo = videos.Add;
        SignIn.GetTodayRewards(m_results.Add, useAd: true);
        SignIn.GetTodayRewards(m_results.Add, useAd: true);

        // A failed video takes no day, so the same request may still succeed. Its second success
        // is refused, and so is the other request's report, which arrives only on the next day.
        videos[0](false, "no video");
        Assert.Equal((0, "no video"), (game.Player.HasSignDay, m_results[0].error));
        videos[0](true, "");
        videos[0](true, "");
        game.Pass(24 * Hour);
        videos[1](true, "");

        Assert.Equal([false, true, false, false], m_results.Select(result => result.isSuccess));
        // The video earns award 2 on day one, where signing in without one pays award 1.
        Assert.Equal((1, 2), (game.Player.HasSignDay, m_results[1].data.Id));
    }

    [Fact]
    public void TheNextDayIsOfferedWhenItBeginsEvenIfFramesRanAheadOfTheClock()
    {
        using var game = StartSignedIn();

        // Frames alone run 17 hours ahead while the clock stays at noon. The offer must follow the
        // clock, so even one second before five there is none.
        game.Loop.Simulate(17 * Hour);
        game.Pass(17 * Hour - 1);
        Assert.Equal(1, m_offers);

        game.Pass(1);
        game.Pass(1);
        Assert.Equal(2, m_offers);
    }

    /// <summary>
    /// The clock moves 18 hours without a frame, past five in the morning. Regaining focus brings
    /// the new offer only if the game had been paused.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void RegainedFocusCountsOnlyTimeSpentPaused(bool paused, int offers)
    {
        using var game = StartSignedIn();
        game.Loop.OnPause(paused);
        game.Time.Advance(TimeSpan.FromHours(18));

        game.Loop.OnFocus(true);

        Assert.Equal(offers, m_offers);
    }

    [Fact]
    public void SwitchedOffItOffersAndPaysNothing()
    {
        using var game = new RulesGame(RulesGame.Config(ConfigIds.SignInSwitch, "0"));

        SignIn.RegisterAutoShowSignInData((_, _) => m_offers++);
        SignIn.GetTodayRewards(m_results.Add, useAd: false);

        Assert.Equal((0, false, "签到未开启"), (m_offers, m_results[0].isSuccess, m_results[0].error));
    }

    private RulesGame StartSignedIn()
    {
        var game = new RulesGame();
        // Registering comes first because it makes an offer at once while day one is untaken; the
        // tests count on from that 1.
        SignIn.RegisterAutoShowSignInData((_, _) => m_offers++);
        SignIn.GetTodayRewards(null, useAd: false);
        return game;
    }
}
