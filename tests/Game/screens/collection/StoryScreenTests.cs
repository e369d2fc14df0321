/*
 * Follows partner stories from the business day that wins a partner, through reading and
 * replaying, to the reward and the red points that announce it. Some cases play the whole way from
 * StartInFirstStory, while others set up the partner's story data directly to reach rare states.
 * OpenStories then walks from the main screen to the story list, so a partner must have been won
 * before it is called. Rewards are checked against a coin count taken shortly before the claim.
 */
namespace Wumble.Tests;

public sealed class StoryScreenTests
{
    /// <summary>
    /// In these paths "//" skips levels in between, and an index counts from 0, so StoryItem[2] is
    /// the third item.
    /// </summary>
    private const string ClaimButton = "StoryItem//Story1ContentBg/Image";
    private const string RedPoint = GameDriver.MainBottom + "PartnerButton/RedPoint";
    private const int StoryCoins = 110;

    [Fact]
    public void APartnerIsWonAndTheirStoryReadReplayedAndPaid()
    {
        using var game = StartInFirstStory();
        List<string> lines = game.ReadStory();
        Assert.Equal(16, lines.Count);
        Assert.False(game.IsShown("StoryPanel/CloseBtn"));
        // On the first reading the end is announced by Tips and leads to the new partner. The
        // replay below ends with a visible CloseBtn instead and returns to the story list.
        game.WaitUntil(() => game.IsShown("StoryPanel/Tips"));
        game.Click("StoryPanel/CloseBtn");
        game.WaitForPage<UINewPartnerPanel>();
        Assert.Equal("团团", game.TextOf("NewPartnerPanel/NameBg/Name"));
        game.ClickAt(new Vector2(540, 400));
        game.WaitForMap();
        game.CloseMap();
        Assert.True(game.IsShown(RedPoint));

        OpenStories(game);
        game.Click("StoryItem//StoryBackBtn");
        game.WaitForPage<UIStoryPanel>();
        Assert.Null(game.Find<Image>("StoryPanel/Bg").Material);
        Assert.False(game.IsShown("StoryPanel/Photo"));
        // The replay must give the same 16 lines as the first reading, though without the photo.
        Assert.Equal(lines, game.ReadStory());
        game.WaitUntil(() => game.IsShown("StoryPanel/CloseBtn"));
        Assert.False(game.IsShown("StoryPanel/Tips"));
        game.Click("StoryPanel/CloseBtn");
        Assert.IsType<UIPartnerStoryPanel>(UIPageManager.CurrentPage);

        // Counted after the replay, so that the difference below is the claimed reward alone.
        int coins = game.Player.Coin;
        game.Click(ClaimButton);
        game.ClickWhenReady("RewardPanel/Mask/CloseBtn");
        Assert.False(game.IsShown(ClaimButton));
        game.Click("PartnerStoryPanel/CloseBtn");
        Assert.Equal($"{coins + StoryCoins}", game.TextOf("PartnerInfoPanel//GoldNum"));
        Assert.Equal($"x{game.Player.CPItemDatas[1].Count}", game.TextOf("PartnerInfoPanel//EquipCell[1]//EquipLevel"));
        Assert.False(game.IsShown("PartnerInfoPanel/StoryBtn/Reward"));
        game.Click("PartnerInfoPanel/CloseBtn");
        Assert.False(game.IsShown("PartnerItem/RewardButton"));
        game.Click("PartnerListPanel/CloseBtn");
        Assert.False(game.IsShown(RedPoint));
    }

    [Fact]
    public void AStoryCutShortIsFinishedAndClaimableAfterTheRestart()
    {
        using var game = StartInFirstStory();
        // Only one line has been passed when the game dies. After the restart the story must still
        // count as finished, with its reward waiting to be claimed.
        game.Click(GameDriver.StoryNextButton);
        game.Kill();
        game.Launch();
        game.LogIn();
        int coins = game.Player.Coin;

        Assert.True(game.IsShown(RedPoint));
        OpenStories(game);
        Assert.True(game.ShowsText("竹子失踪案"));
        game.Click(ClaimButton);
        game.WaitForPage<UIRewardPanel>();
        Assert.Equal(coins + StoryCoins, game.Player.Coin);
    }

    [Fact]
    public void AStoryPaysOnceThroughADoubleClickAndACrash()
    {
        using var game = TestGame.StartLoggedIn(player => player.WinPartner(1));
        int coins = game.Player.Coin;
        OpenStories(game);

        Vector2 button = game.Reach(ClaimButton);
        // Sends both clicks straight to the input, with no waiting between them, so the second
        // arrives before the first has been played out. A double payment would give 220 coins in
        // place of 110.
        for (int click = 0; click < 2; click++)
        {
            Input.PointerDown(button);
            Input.PointerUp(button);
        }

        game.WaitUntil(() => game.Player.Coin != coins);
        game.Kill();
        game.Launch();
        game.LogIn();
        OpenStories(game);

        Assert.Equal(coins + StoryCoins, game.Player.Coin);
        Assert.False(game.IsShown(ClaimButton));
    }

    [Fact]
    public void TheListEndsWithTheFirstLockedStory()
    {
        using var game = TestGame.StartLoggedIn();
        CPData partner = game.Player.WinPartner(1);
        // Winning the partner already brought story 1, so the stories are now 1 to 4, of which 3
        // alone is unfinished. The list shows 1, 2 and the locked 3; story 4 stays out although it
        // is finished, because the list stops at the first locked one.
        partner.GetStoryData().AddRange([2, 3, 4]);
        partner.StoryCount = 4;
        CPManager.GetInstance().FinishStory(2);
        CPManager.GetInstance().FinishStory(4);
        OpenStories(game);

        Assert.Equal(3, game.FindAll("StoryItem").Count);
        Assert.Equal("未完待续", game.TextOf("StoryItem[2]/3/Story3TitleBg/Text"));
        Assert.False(game.IsShown("StoryItem[2]//StoryBackBtn") || game.IsShown("StoryItem[2]//Image"));

        game.Click("StoryItem[1]/2/Story2ContentBg/Image");
        game.WaitForPage<UIRewardPanel>();
        // The states follow the order of the stories, so claiming story 2 marks index 1. The
        // partner still has a reward, since story 1 remains unclaimed.
        Assert.Equal([0, 1, 0, 0], partner.GetRewardStateData());
        Assert.True(partner.isHaveReward);
    }

    [Fact]
    public void AFinishedStoryWithoutItsRowKeepsTheTemplateAndItsButtonsDoNothing()
    {
        using var game = TestGame.StartLoggedIn();
        CPData partner = game.Player.WinPartner(1);
        // No table row has the id 999. The item at index 1 therefore keeps the layout named "1",
        // where a known second story would use "2", as in the path
        // "StoryItem[1]/2/Story2ContentBg".
        partner.GetStoryData().Add(999);
        partner.StoryCount = 2;
        CPManager.GetInstance().FinishStory(999);
        OpenStories(game);

        game.Click("StoryItem[1]/1/Story1ContentBg/Image");
        game.Click("StoryItem[1]/1/StoryBackBtn");

        Assert.False(game.IsShown<UIRewardPanel>() || game.IsShown<UIStoryPanel>());
        Assert.Equal(0, partner.GetRewardStateData()[1]);
    }

    [Fact]
    public void SpeakersTakeTheirSidesAndTheNarratorHasNoFace()
    {
        using var game = TestGame.StartLoggedIn();
        game.Open<UIStoryPanel>(TableManager.GetInstance().GetStoryChapterDesc(1), UIStoryPanel.Replay);
        // The first line belongs to the narrator, so no portrait may be shown; the next two lines
        // put one speaker on the left and the other on the right.
        Assert.False(game.IsShown("StoryPanel//WumbleImage"));

        game.Click(GameDriver.StoryNextButton);
        Assert.Equal("呜宝", game.TextOf("StoryPanel/LeftPoint/WumbleImage/NameBg/Name"));
        game.Click(GameDriver.StoryNextButton);
        Assert.Equal("团团", game.TextOf("StoryPanel/RightPoint/WumbleImage/NameBg/Name"));
    }

    [Fact]
    public void EveryLineOfEveryStoryFitsItsBox()
    {
        using var game = TestGame.StartLoggedIn();
        foreach (StoryChapterDesc story in TableManager.GetInstance().GetStoryChapterDescList()!)
        {
            game.Open<UIStoryPanel>(story, UIStoryPanel.Replay);
            while (game.IsShown(GameDriver.StoryNextButton))
            {
                game.AssertScreenIsSound();
                game.Click(GameDriver.StoryNextButton);
            }

            // The close button can appear a little after the last line, so the click waits for it
            // before the next story opens.
            game.ClickWhenReady("StoryPanel/CloseBtn");
        }
    }

    [Fact]
    public void TheWelcomeMarksOnlyThePartnerWhoOwnsTheStory()
    {
        using var game = TestGame.StartLoggedIn();
        CPData other = CPManager.GetInstance().UnlockCP(1);
        CPData owner = CPManager.GetInstance().UnlockCP(2);
        owner.Level = 3;

        game.Open<UINewPartnerPanel>(owner.Character, 2);

        // The first entry is 0 while no story is finished and holds the story's id afterwards.
        // Story 2 must therefore appear with its owner and leave the other unlocked partner
        // untouched.
        Assert.Equal((0, false), (other.GetOverStorysData()[0], other.isHaveReward));
        Assert.Equal((2, true), (owner.GetOverStorysData()[0], owner.isHaveReward));
    }

    /// <summary>Plays the second business day, which brings the first partner.</summary>
    private static TestGame StartInFirstStory()
    {
        var game = TestGame.StartLoggedIn(player =>
        {
            player.PlayDays(1);
            player.WearSpecialities(strong: 500, weak: 500);
        });
        game.OpenMap();
        game.StartDay();
        game.ClickWhenReady(GameDriver.DayOkButton);
        game.WaitForPage<UIStoryPanel>();
        return game;
    }

    private static void OpenStories(TestGame game)
    {
        game.OpenPartnerList();
        game.OpenPartner(0);
        game.OpenStoryList();
    }
}
