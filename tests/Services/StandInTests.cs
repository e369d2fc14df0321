/*
 * Checks the local replacements for outside services: the reward video, the analytics and
 * attribution calls, and the agreement pages. Each test starts a game, calls the same managers the
 * game uses, and reads the outcome from Log.Received or the device's list of opened addresses. The
 * last test needs no game, only the settings parser.
 */
namespace Wumble.Tests;

public class StandInTests
{
    [Fact]
    public void TheVideoCountsFiveSecondsThenPaysOnceAndASkippedOnePaysNothing()
    {
        using var game = TestGame.Start();
        List<string> heard = [];
        // Keeps only messages that begin with "advert ", without those seven characters, so that
        // they share one ordered list with the payment callback.
        Log.Received += entry => heard.AddRange(entry.Message.StartsWith("advert ") ? [entry.Message[7..]] : []);

        Play();
        game.Wait(2.5);
        // Halfway through the five seconds 2.5 remain, and the counter rounds up.
        Assert.Equal("3", game.TextOf("RewardVideo//Seconds"));
        game.Click("RewardVideo/Bar");
        game.SkipVideo();
        // Waiting a full length after the skip would bring out a late reward. The callback is not
        // called at all, not even with false.
        game.Wait(RewardVideo.Seconds);
        Assert.Equal(["Loaded", "show", "Cached", "bar click", "skip", "close"], heard);

        heard.Clear();
        Play();
        // Playing again while a video runs is ignored, here and just before the end: the list has
        // one "show" and one payment.
        Play();
        game.Wait(RewardVideo.Seconds - 0.1);
        // A tenth of a second before the end the video still covers the middle of the screen.
        Assert.Equal("RewardVideo", HitTest.At(Screen.Size / 2)?.Name);
        Play();
        game.Wait(0.2);
        Assert.False(game.IsVideoPlaying);
        Assert.Equal(["Loaded", "show", "Cached", "complete", "reward:True", "paid True", "close"], heard);

        void Play() =>
            ThirdPartADSManager.GetInstance().PlayRewardVideo((isEarned, _) => heard.Add($"paid {isEarned}"));
    }

    [Fact]
    public void AnalyticsReachTheLogOnlyOnceTheyHaveBeenStarted()
    {
        using var game = TestGame.Start();
        List<string> log = [];
        Log.Received += entry => log.Add(entry.Message);

        ThirdPartReportManager.Event("Too-early");
        JuliangSDK.SendEvent("Too-early");
        // Starts both services. The two earlier events are dropped, not held back for later, and
        // neither the keys given here nor the phone below appear in the log.
        ThirdPartReportManager.GetInstance().Init("secret-key", "attribution-id", "channel", isDebug: false);
        ThirdPartReportManager.Event("Cash_reason");
        ThirdPartReportManager.Event("Cash_num", -5);
        ThirdPartReportManager.Event("Map", new Dictionary<string, string> { ["a"] = "1", ["b"] = "2" });
        JuliangSDK.SetUserAccount(OnlineClient.Phone);
        JuliangSDK.SendEvent("pay", "sum", "6");

        string[] expected =
        [
            "[local attribution] InitSDK",
            "[local analytics] Init",
            "[local analytics] OnEvent Cash_reason",
            "[local analytics] OnEvent Cash_num -5",
            "[local analytics] OnEvent Map a,b 1,2",
            "[local attribution] SetUserAccount",
            "[local attribution] SendEventWithVal pay sum 6",
        ];
        Assert.Equal(expected, log);
    }

    [Fact]
    public void TheAgreementPagesShipWithTheGameUnlessTheyHaveAnAddress()
    {
        using var shipped = TestGame.Start();
        AgreementPages.Open(AgreementPages.UserAgreement);
        AgreementPages.Open(AgreementPages.Privacy);
        AgreementPages.Open(AgreementPages.Registration);
        // Reading the files also proves that all three pages exist, since a missing one would
        // throw.
        string[] pages = [.. shipped.Device.OpenedUrls.Select(url => File.ReadAllText(new Uri(url).LocalPath))];
        // The privacy page, opened second, has to name both files that hold personal data, so
        // renaming a store means changing the page.
        Assert.Contains(Path.GetFileName(StorageTool.PathOf<LocalAccounts>()), pages[1]);
        Assert.Contains(Path.GetFileName(StorageTool.PathOf<LocalIdentities>()), pages[1]);

        var settings = StartSettings.Parse("""{ "online": { "agreementAddress": "https://example.com/legal/" } }""");
        using var hosted = TestGame.Start(options: new DriverOptions { Settings = settings });
        AgreementPages.Open(AgreementPages.Privacy);
        // The page's file name is appended to the configured address, which here ends in a slash.
        Assert.Equal(["https://example.com/legal/privacy_wumble.html"], hosted.Device.OpenedUrls);
    }

    [Fact]
    public void ATimeOutThatNoRequestCouldMeetIsRefused() =>
        Assert.Throws<FormatException>(() => StartSettings.Parse("""{ "online": { "timeoutSeconds": 0 } }"""));
}
