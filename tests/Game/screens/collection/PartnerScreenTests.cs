/*
 * Tests the partner list and the page of a single partner: how partners are won and stop being
 * new, how gifts raise their level and stage, what gifts cost, and how the next level is
 * previewed. Most tests begin with StartAtPartner, which wins one partner, applies the test's own
 * arrangement and opens that partner's page. They then send gifts and compare the texts on screen
 * with the player's data. CrashASecondLater checks which of those changes were saved.
 */
namespace Wumble.Tests;

public sealed class PartnerScreenTests
{
    private const string Info = "PartnerInfoPanel/";
    private const string Send = Info + "SendBtn";
    private const string Card = "PartnerListPanel//PartnerItem";

    [Fact]
    public void TheListSaysHowToWinAPartnerUntilThereIsOne()
    {
        using var game = TestGame.StartLoggedIn();
        game.OpenPartnerList();
        Assert.True(game.ShowsText("完成小馆的营业日"));
        game.Click("PartnerListPanel/CloseBtn");

        game.Player.WinPartner(3);
        game.Player.WinPartner(1);
        game.OpenPartnerList();

        Assert.False(game.ShowsText("完成小馆的营业日"));
        Assert.Equal(["浪浪", "团团"], Texts(game, Card + "/NameText"));
    }

    [Fact]
    public void OnlyThePartnerWhoWasVisitedStopsBeingNew()
    {
        using var game = TestGame.StartLoggedIn(player => player.PlayDays(30));
        game.OpenPartnerList();
        // OpenPartner counts from 0, so 5 is the sixth card, whose CharactorID is 6. Visiting it
        // leaves five of the six cards marked new.
        game.OpenPartner(5);
        game.Click(Info + "CloseBtn");

        Assert.Equal(5, game.FindAll(Card + "/NewImg").Count);
        CrashASecondLater(game);
        Assert.Equal([6], game.Player.CPDatas.Where(partner => !partner.IsNew).Select(partner => partner.CharactorID));
    }

    [Fact]
    public void GiftsRaiseAPartnerToTheTopAndNoFurther()
    {
        using var game = StartAtPartner(player => player.CPItemDatas[2].Count = 20);
        game.SelectGift(2);
        List<string> steps = [];
        // Two clicks more than are needed: the 15th gift reaches the top, and the last two must
        // use up nothing.
        for (int gift = 0; gift < 17; gift++)
        {
            game.Click(Send);
            steps.Add(game.TextOf(Info + "Slider//StageText") + game.TextOf(Info + "Slider/PercentNum"));
        }

        // Each of these gifts adds 60. The first fills 0/60 and leaves 0/80, the second gives
        // 60/80, and the third makes 120, of which 80 is spent and 40 carried into the next
        // level's 110. The fifth makes 160, which passes 110, carries 50 over and enters the next
        // stage.
        Assert.Equal(["初识0/80", "初识60/80", "初识40/110", "初识100/110", "好友50/150"], steps[..5]);
        Assert.Equal(14, steps.IndexOf("知己已满级"));
        Assert.Equal("已满级", game.TextOf(Send + "/OKText"));
        Assert.False(game.IsShown(Info + "Slider/LevelNum"));
        Assert.Equal(3, Skills(game).Count);

        game.Click(Info + "CloseBtn");
        Assert.Equal("知己", game.TextOf(Card + "/LevelSteage"));
        CrashASecondLater(game);
        // 20 gifts less the 15 that counted leaves 5.
        Assert.Equal((3, 5), (game.Player.CPDatas[0].Stage, game.Player.CPItemDatas[2].Count));
    }

    [Fact]
    public void ACardShowsTheLevelThatGiftsRaised()
    {
        using var game = StartAtPartner(player =>
        {
            // The first level needs 60 and the first gift gives 10, so 50 is just short enough for
            // one gift to finish it.
            player.CPDatas[0].CurExp = 50;
            player.CPItemDatas[0].Count = 1;
        });
        Assert.Equal("1级", game.TextOf(Card + "/LevelText"));

        game.Click(Send);
        game.Click(Info + "CloseBtn");

        Assert.Equal("2级", game.TextOf(Card + "/LevelText"));
    }

    [Fact]
    public void AGiftRaisesOneLevelAtMost()
    {
        using var game = StartAtPartner(player =>
        {
            player.CPDatas[0].CurExp = 200;
            player.CPItemDatas[0].Count = 1;
        });

        game.Click(Send);

        // 200 + 10 = 210, less the 60 of the first level, leaves 150. That is more than the 80 of
        // the second level, but it waits for another gift.
        Assert.Equal(("2级", "150/80"), (game.TextOf(Info + "/LevelNum"), game.TextOf(Info + "/PercentNum")));
    }

    [Fact]
    public void AGiftIsBoughtThenUsedUpThenTooDear()
    {
        using var game = StartAtPartner(player => player.Coin = 500);
        (string Button, string Coins, string Favor, bool ShowsCost) Seen() => (
            game.TextOf(Send + "/OKText"),
            game.TextOf(Info + "/GoldNum"),
            game.TextOf(Info + "/PercentNum"),
            game.IsShown(Info + "/ChangeNum"));
        Assert.Equal(("购买并赠送", "500", "0/60", false), Seen());

        game.Click(Send);
        // The 300 coins cover two gifts: one is given at once, and the button then offers the
        // other without buying.
        Assert.Equal(("赠送", "200", "10/60", true), Seen());
        Assert.Equal("-300", game.TextOf(Info + "/ChangeNum"));

        // Outlasts the notice of the coin change, so its absence after the next click shows that
        // the second gift cost nothing.
        game.Wait(1.1);
        game.Click(Send);
        Assert.Equal(("购买并赠送", "200", "20/60", false), Seen());
        // The price turns red because 200 coins are left and 300 are needed.
        Assert.Equal("<color=#cf3200>300</color>", game.Find<Label>(Info + "BomDecBg/Name/Icon/Num").Text);

        game.Click(Send);
        game.WaitUntil(() => game.ShowsText("呜宝币不足"));
        Assert.Equal(("购买并赠送", "200", "20/60", false), Seen());
    }

    [Fact]
    public void ASecondGiftWithinTheSecondKeepsTheFirstGiftsTimeForTheCoinChange()
    {
        using var game = StartAtPartner(player => player.Coin = 1000);
        game.Click(Send);
        double firstGift = game.SecondsPlayed;
        game.Wait(0.5);
        game.SelectGift(1);
        game.Click(Send);
        double secondGift = game.SecondsPlayed;

        // Makes sure that the second gift was sent while the first one's notice was still up.
        Assert.InRange(secondGift - firstGift, 0.5, 0.9);
        Assert.True(game.IsShown(Info + "/ChangeNum"));
        // The first gift leaves 1000 - 300 = 700, so anything lower proves that the second was
        // paid for as well.
        Assert.True(game.Player.Coin < 700);
        game.WaitUntil(() => !game.IsShown(Info + "/ChangeNum"));
        // Counted from the first gift: had the second restarted the notice, it would have lasted
        // at least 1.5 seconds.
        Assert.InRange(game.SecondsPlayed - firstGift, 0.9, 1.1);
    }

    [Theory]
    [InlineData(0, "x0", true)]
    [InlineData(99, "x99", false)]
    [InlineData(100, "99+", false)]
    public void AGiftTileCountsToNinetyNineAndShowsNoneInRed(int count, string shown, bool red)
    {
        using var game = StartAtPartner(player => player.CPItemDatas[0].Count = count);
        var label = game.Find<Label>(Info + "/RewardGrid/*[0]/LevelBg/EquipLevel");

        // PlainText gives the count without its markup, while Text keeps the colour tag that the
        // red is recognised by.
        Assert.Equal((shown, red), (label.PlainText, label.Text.Contains("#cf3200")));
    }

    /// <summary>
    /// A leading * marks a row that Skills found in green. At stage 3 no row is starred, so holding
    /// the button promises no improvement there.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "*菜单创新+9%", "*菜单技艺+15")]
    [InlineData(3, 1, "菜单创新+18%", "菜单技艺+120", "菜单知识+10%")]
    [InlineData(3, 3, "菜单创新+18%", "菜单技艺+120", "菜单知识+10%")]
    public void HoldingThePreviewShowsWhatTheNextLevelImproves(int stage, int level, params string[] starredIfGreen)
    {
        using var game = StartAtPartner(player => player.WinPartner(1, stage, level));
        List<string> before = Skills(game);
        Vector2 button = game.Reach(Info + "/NextBtn");

        // The preview lasts only while the button is held, so press and release are sent
        // separately.
        game.Press(button);
        game.Wait(0.7);
        Assert.Equal(starredIfGreen, Skills(game));

        game.Release(button);
        Assert.Equal(before, Skills(game));
    }

    /// <summary>
    /// The partner is won before arrange runs, so arrange can change CPDatas[0] or win the same
    /// partner again at a higher stage.
    /// </summary>
    private static TestGame StartAtPartner(Action<PlayerDataManager> arrange)
    {
        var game = TestGame.StartLoggedIn(player =>
        {
            player.WinPartner(1);
            arrange(player);
        });
        game.OpenPartnerList();
        game.OpenPartner(0);
        return game;
    }

    /// <summary>Only what has been marked for saving survives this.</summary>
    private static void CrashASecondLater(TestGame game)
    {
        // Gives the game a second to write what was marked before it is killed. Nobody logs in
        // afterwards, so callers read the player's data and not the pages.
        game.Wait(1);
        game.Kill();
        game.Launch();
    }

    private static List<string> Texts(TestGame game, string path) =>
        [.. game.FindAll(path).Select(label => game.TextOf(label))];

    private static List<string> Skills(TestGame game) =>
    [
        .. game.FindAll(Info + "/SkillDataItem").Select(row => row.Get<Label>()!)
            .Select(label => (label.Text.Contains("#3cd33c") ? "*" : "") + label.PlainText),
    ];
}
