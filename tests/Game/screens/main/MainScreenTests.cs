/*
 * Plays the main screen through its buttons and events and compares the labels, bars and hints it
 * shows with the player's data. Each test starts its own logged-in game, often with an arranged
 * player, and moves time on by waiting, stepping or restarting after a given absence. BuySkill and
 * CoinsOfABreak wrap the two sequences that several steps repeat, and both return only when the
 * screen can take the next action. Later checks in a test often build on the state that earlier
 * ones left.
 */
using static Wumble.Game.TaskManager.TaskType;
using static Wumble.Playtest.GameDriver;

namespace Wumble.Tests;

/// <summary>What the main screen does around the breaks: levels, skills, tasks, energy and logins.</summary>
public sealed class MainScreenTests
{
    private const string Buy = MainTop + "SkillBookBtn";
    private const string TaskBar = MainBottom + "TaskItemBg";
    private const string Energy = MainBottom + "Energy/EnergyNum";

    [Fact]
    public void EveryPointOfExperienceCountsAndTheRingFollows()
    {
        using var game = TestGame.StartLoggedIn(player => player.TakeTask(E_WumblaLevelToNum));

        // Levels 1 to 3 need 30, 70 and 120. The second gain arrives while the ring is closing; the last passes two.
        foreach (int gain in (int[])[35, 20, 255])
        {
            EventManager.Trigger(GameEvents.Experience, gain);
            // Short enough that the next gain arrives before the ring has finished showing the
            // last one.
            game.Wait(0.3);
        }

        game.Wait(4);
        // The gains make 310 and three levels take 220, which leaves 90 of the 180 that level 4
        // needs, so the ring is half full.
        Assert.Equal("4", game.TextOf(MainTop + "LevelBg/LevelNum"));
        Assert.Equal("90/180", game.TextOf(MainTop + "LevelBg/ExperienceNum"));
        Assert.Equal(0.5, game.Find<Image>(MainTop + "LevelBg/LevelCircleBg").FillAmount, 0.01);
        Assert.True(game.IsShown(TaskBar + "/TaskDecCompletBg"));
    }

    /// <summary>Level 1 needs 30. The level waits for no ring: a kill a second later keeps it.</summary>
    [Fact]
    public void ExperienceThatLandsExactlyOnTheNeedRaisesTheLevelAtOnceAndAKillKeepsIt()
    {
        using var game = TestGame.StartLoggedIn();
        // Asks the player for the need itself, so the gain meets it exactly. The check follows
        // without a frame in between, so the level has to rise inside the trigger.
        EventManager.Trigger(GameEvents.Experience, game.Player.GetRoleExperience());
        Assert.Equal((2, 0), (game.Player.RoleLevel, game.Player.Experience));

        game.Wait(1);
        game.Kill();
        game.Launch();
        game.LogIn();

        Assert.Equal((2, 0), (game.Player.RoleLevel, game.Player.Experience));
        Assert.Equal("2", game.TextOf(MainTop + "LevelBg/LevelNum"));
    }

    [Fact]
    public void EachKindOfSkillTakesEffectAtOnce()
    {
        // Enough coins that no purchase in the sequence is stopped by its price.
        using var game = TestGame.StartLoggedIn(player => player.Coin = 10_000);

        // Skills come in a fixed order and each purchase takes the next one, so every check
        // belongs to the purchase just above it. Inserting or moving one shifts all that follow.
        BuySkill(game);
        Assert.Equal(12, CoinsOfABreak(game));
        BuySkill(game);
        Assert.Equal("2", game.Find<SkeletonGraphic>("TufaBren").Skin);
        BuySkill(game);
        Assert.Equal("后恢复5点体力", game.Find<Label>(MainBottom + "Energy/Grid/time/energyNum").Text);
        BuySkill(game);
        Assert.True(game.CanClick(MainBottom + "LongPressedPlayButton"));
        BuySkill(game);
        Assert.EndsWith("/150", game.TextOf(Energy));
        BuySkill(game);
        Assert.Equal(13, CoinsOfABreak(game));
        BuySkill(game);
        game.Click(MainBottom + "MultiplicityBtn");
        // The button doubles the break: 2 times the 13 coins of the check before.
        Assert.Equal(26, CoinsOfABreak(game));
        Assert.Equal("帮厨二段", game.TextOf(MainTop + "SkillItem/SkillNum"));
    }

    [Theory]
    [InlineData(209, 209, 0)]
    [InlineData(210, 0, 1)]
    public void ASkillCostsItsPrice(int coins, int coinsLeft, int level)
    {
        // The first skill costs 210. With 209 nothing is taken, and with exactly 210 the purchase
        // goes through and leaves 0.
        using var game = TestGame.StartLoggedIn(player =>
        {
            player.Coin = coins;
            player.TakeTask(E_OkrNum);
        });

        game.Click(Buy);

        Assert.Equal($"{coinsLeft}", game.TextOf(MainTop + "GoldItem/GoldNum"));
        // One purchase raises both the skill's level and the task's count, so a single number
        // serves for both.
        Assert.Equal((level, level), (game.Player.SkillCoinLevel, game.Player.CurrentTaskData.CurrentProgress));
        Assert.Equal(level == 0, game.ShowsText("金币不足"));
    }

    [Fact]
    public void TheTaskBarShowsTheWayThenPaysAndMovesOn()
    {
        using var game = TestGame.StartLoggedIn();
        game.Click(TaskBar);
        // The hand has to point at the play button, so its centre is tested against the button's
        // area on screen.
        Vector2 hand = Canvas.ScreenBounds(game.Find(MainBottom + "PaiShou").Transform).Center;
        Assert.True(game.IsShown(MainBottom + "PaiShou"));
        Assert.True(Canvas.ScreenBounds(game.Find(game.PlayButton).Transform).Contains(hand));

        // Three breaks do two jobs: they complete the task and add up what was earned, so that the
        // 25 coins of the reward can be told apart below.
        int coins = CoinsOfABreak(game) + CoinsOfABreak(game) + CoinsOfABreak(game);
        // The count is now met, so the tap that showed the way before claims the reward.
        game.Click(TaskBar);
        game.ClickWhenReady("RewardPanel/Mask/CloseBtn");

        Assert.Equal($"{coins + 25}", game.TextOf(MainTop + "GoldItem/GoldNum"));
        Assert.Contains("里程达到150", game.TextOf(TaskBar));

        // Wearing a dish brings no experience, and yet the bar has to follow.
        game.Break(Draw.Dish);
        game.ClickWhenReady("EquipPanel/EquipGet/DressBtn");
        Assert.Equal($"({game.Player.Mileage}/150)", game.TextOf(TaskBar + "/TaskReward/TaskNum"));
    }

    /// <summary>A tap takes the look of what it finds, and a claim leaves the hand that was showing the way.</summary>
    [Fact]
    public void ATapSetsTheBarsBackgroundAndAClaimLetsTheHandPlayOut()
    {
        const string Hand = MainBottom + "PaiShou";
        using var game = TestGame.StartLoggedIn(player => player.TakeTask(E_BreakBambooNum));
        TaskData task = game.Player.CurrentTaskData;
        task.CurrentProgress = task.Condition1;
        // Changing the count in the data does not redraw the bar; this message does.
        Pages.Send(PageMessages.UpdateTaskShow);
        Assert.True(game.IsShown(TaskBar + "/TaskDecCompletBg"));

        // The bar still shows a count that has since gone back.
        task.CurrentProgress = 0;
        game.Click(TaskBar);
        Assert.Equal((true, false), (game.IsShown(TaskBar + "/TaskDecBg"), game.IsShown(TaskBar + "/TaskDecCompletBg")));
        Assert.True(game.IsShown(Hand));

        // No message is sent this time: the tap itself must read the new count and claim.
        task.CurrentProgress = task.Condition1;
        game.Click(TaskBar);
        game.WaitForPage<UIRewardPanel>();
        Assert.True(game.Find(Hand).ActiveInScene);
    }

    [Fact]
    public void EnergyComesBackByTheTickAndWhileAway()
    {
        using var game = TestGame.StartLoggedIn();
        game.Player.Energy = 50;

        // Three points come back in ten seconds of play, and the 65 seconds away bring the total
        // from 53 to 60.
        game.Wait(10.5);
        Assert.Equal("53/100", game.TextOf(Energy));
        game.RestartLoggedIn(TimeSpan.FromSeconds(65));
        Assert.Equal("60/100", game.TextOf(Energy));

        // Energy above the limit is kept as it is: an hour away neither adds to the 130 nor cuts
        // it down to 100.
        game.Player.Energy = 130;
        game.RestartLoggedIn(TimeSpan.FromHours(1));
        Assert.Equal("130/100", game.TextOf(Energy));
    }

    [Fact]
    public void TwoThousandYearsSinceTheLastLoginFillTheEnergyAndEndASpell()
    {
        using var game = TestGame.StartLoggedIn(player =>
            (player.Energy, player.EnergyState, player.LimitEnergy) = (1, 1, 5));

        // However long the gap, recovery stops at the limit of 100, and the login counts as the
        // first day.
        Assert.Equal(("100/100", 1), (game.TextOf(Energy), game.Player.LoginDays));
    }

    [Theory]
    [InlineData(23, 1, 0)]
    [InlineData(25, 2, 500)]
    public void ANewLoginDayBringsAdvertsAndAGiftThatQuittingDoesNotLose(int hoursAway, int days, int coins)
    {
        using var game = TestGame.StartLoggedIn();
        // With no adverts left, the advert button can appear only if the new day brings some.
        game.Player.AdvertismentNum = 0;

        // The popups are kept here because the daily panel is itself what is checked.
        game.RestartLoggedIn(TimeSpan.FromHours(hoursAway), keepPopups: true);
        Assert.Equal(days > 1, game.IsShown<UIDailyRewardPanel>());
        Assert.Equal(days > 1, game.IsShown(MainBottom + "AdEffect1"));
        // The gift is never claimed by a click. The first restart shows that it was not lost, the
        // second that it is not paid again: 500 stays 500.
        game.RestartLoggedIn();
        game.RestartLoggedIn();

        Assert.Equal((days, coins), (game.Player.LoginDays, game.Player.Coin));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ShowingItAgainDoublesNeitherCellsNorHandlers(bool closedBetween)
    {
        using var game = TestGame.StartLoggedIn();
        var main = game.Page<UIMainUI>()!;
        if (closedBetween)
        {
            Pages.Close<UIMainUI>();
        }

        game.Open<UIMainUI>(main.CurData);
        // A handler registered twice would count 14. Seven is also below the first level's need,
        // so no level-up blurs the result.
        EventManager.Trigger(GameEvents.Experience, 7);

        Assert.Equal(7, game.Player.Experience);
        Assert.Equal(10, game.FindAll(MainBottom + "EquipBg/EquipGrid/*").Count);
        Assert.Equal(3, game.FindAll(MainBottom + "EquipBg/TopImg/Grid/*").Count);
    }

    [Theory]
    [InlineData(MainTop + "LevelBg", "WumblaLevelUI")]
    [InlineData(MainBottom + "EquipButton", "EquipBackPackUI")]
    [InlineData(MainBottom + "PartnerButton", "PartnerListPanel")]
    [InlineData(MainBottom + "SkillButton", "SkillBookPanel")]
    [InlineData(MainBottom + "AdEffect1/AdBtn", "AdvertismentUI")]
    [InlineData(TaskBar + "/TaskReward/TaskRewardIcon", "TipsPanel")]
    public void EachButtonOpensItsScreen(string button, string screen)
    {
        using var game = TestGame.StartLoggedIn();

        game.Click(button);

        Assert.True(game.IsShown(screen));
    }

    [Fact]
    public void AFrameAtRestStaysWithinItsBudgetOfGarbage()
    {
        const int Frames = 300, BytesPerFrame = 512;
        using var game = TestGame.StartLoggedIn(player => player.WearDishes());
        // Energy below its limit keeps the recovery running during the measurement.
        game.Player.Energy = 50;
        game.Break(Draw.FreeEnergy);
        // Lets the break play out first, so that its one-time allocations stay out of the count.
        game.Wait(2);

        // The counter covers this thread only and never falls when garbage is collected, so the
        // difference is all that the stepped frames allocated here.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);

        // An average, so a single frame may go over as long as all 300 together stay near 153,600
        // bytes.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, BytesPerFrame);
    }

    /// <summary>
    /// Needs enough coins for the next skill. Both panels have to be closed before the bar can be
    /// clicked again.
    /// </summary>
    private static void BuySkill(TestGame game)
    {
        game.Click(Buy);
        game.ClickWhenReady("SkillLevelPanel/OkBtn");
        game.ClickWhenReady("RewardPanel/Mask/CloseBtn");
    }

    /// <summary>
    /// Returns whatever the coins grew by until the break is over, so multipliers are included, and
    /// so would be any other income in that time.
    /// </summary>
    private static int CoinsOfABreak(TestGame game)
    {
        int before = game.Player.Coin;
        game.Break(Draw.Coins);
        game.WaitUntil(() => !game.Page<UIMainUI>()!.IsBreaking);
        return game.Player.Coin - before;
    }
}
