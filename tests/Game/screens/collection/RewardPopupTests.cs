/*
 * Tests the popups that pay out or announce a gain: the daily gift, the reward panel, the coins of
 * a break, an item's tip and the notice of a mileage change. Awards are opened by their id, by a
 * list of ids or through play, and the tests compare tiles and counters with the player's wealth.
 * Several tests depend on timing, because effects fly and notices close by themselves. Others end
 * and relaunch the game to check that an award is paid exactly once.
 */
namespace Wumble.Tests;

public sealed class RewardPopupTests
{
    private const string Tiles = "RewardPanel/Mask/Grid/*";

    /// <summary>60 energy and 150 coins. The daily gift is 500 coins, 100 energy and two of the first gift.</summary>
    private const int VideoAward = 10008;

    /// <summary>
    /// The point at which the game ends on the way from the gift popup to the reward popup that
    /// follows it. CrashOverItsReward ends with Kill, the others with Quit.
    /// </summary>
    public enum Leaving
    {
        QuitOverTheGift,
        QuitOverItsReward,
        CrashOverItsReward,
        CloseBoth,
    }

    [Theory]
    [InlineData(Leaving.QuitOverTheGift)]
    [InlineData(Leaving.QuitOverItsReward)]
    [InlineData(Leaving.CrashOverItsReward)]
    [InlineData(Leaving.CloseBoth)]
    public void TheDailyGiftIsPaidOnce(Leaving leaving)
    {
        // This task's progress grows with the coins gained, so it shows a second time whether the
        // 500 coins were counted once.
        using var game = TestGame.StartLoggedIn(player => player.TakeTask(TaskManager.TaskType.E_EquipResolveToCoin));
        game.RestartLoggedIn(TimeSpan.FromDays(2), keepPopups: true);
        // Taken before the gift is paid, while its popup is only on offer.
        var (coins, energy, gifts) = Wealth(game);
        game.WaitForPage<UIDailyRewardPanel>().RefreshSelf();
        if (leaving != Leaving.QuitOverTheGift)
        {
            // Closing the gift popup leads to the reward popup, which the next step may close in
            // turn.
            game.Click("DailyRewardPanel/CloseBtn");
        }

        if (leaving == Leaving.CloseBoth)
        {
            game.Click("RewardPanel/Mask/CloseBtn");
        }

        Action end = leaving == Leaving.CrashOverItsReward ? game.Kill : game.Quit;
        end();
        game.Launch();
        game.LogIn(keepPopups: true);

        Assert.False(game.IsShown<UIDailyRewardPanel>());
        Assert.Equal((coins + 500, energy + 100, gifts + 2), Wealth(game));
        // The task's progress is compared only where the game ended with Quit; after a kill the
        // wealth alone is checked.
        if (leaving != Leaving.CrashOverItsReward)
        {
            Assert.Equal(500, game.Player.CurrentTaskData.CurrentProgress);
        }
    }

    [Fact]
    public void AwardsAreMergedByItemInTheirOrderAndARedrawPaysNothing()
    {
        using var game = TestGame.StartLoggedIn();
        var (coins, energy, gifts) = Wealth(game);
        game.Open<UIRewardPanel>(0, new List<int> { VideoAward, 0, AwardIds.DailyGift }).RefreshSelf();

        // Energy comes first because the first award starts with it: 60 + 100 = 160, then 150 +
        // 500 = 650 coins, then the two gifts. The id 0 in the list adds no tile, and the extra
        // refresh pays nothing more.
        Assert.Equal(["x160", "x650", "x2"], game.FindAll(Tiles + "//EquipLevel").Select(count => game.TextOf(count)));
        Assert.Equal((coins + 650, energy + 160, gifts + 2), Wealth(game));
    }

    [Fact]
    public void ASecondAwardAddsItsTilesAndBothReachTheCounterAndTheTask()
    {
        using var game = TestGame.StartLoggedIn(player => player.TakeTask(TaskManager.TaskType.E_EquipResolveToCoin));
        game.Open<UIRewardPanel>(AwardIds.DailyGift);
        game.Open<UIRewardPanel>(VideoAward);
        // Awards opened one after the other keep their own tiles, unlike those passed in one list:
        // three of the daily gift, then two of the video award.
        Assert.Equal(
            ["x500", "x100", "x2", "x60", "x150"],
            game.FindAll(Tiles + "//EquipLevel").Select(count => game.TextOf(count)));
        game.AssertScreenIsSound();
        game.Click("RewardPanel/Mask/CloseBtn");

        // 500 + 150 = 650, as both awards count towards the counter and the task.
        Assert.Equal("650", game.TextOf("MainUI//GoldNum"));
        Assert.Equal(650, game.Player.CurrentTaskData.CurrentProgress);
    }

    [Fact]
    public void EnergyFliesFromItsTileToTheBarAndLeavesNothingBehindForTheNextShow()
    {
        using var game = TestGame.StartLoggedIn();
        Pages.Open<UIRewardPanel>(VideoAward);
        Transform energy = game.Find("RewardPanel/EnergyEffect").Transform;
        game.Settle();
        // This award lists its energy first, so the effect has to start at tile 0.
        Assert.InRange(Vector3.Distance(game.Find(Tiles + "[0]").Transform.Position, energy.Position), 0, 0.01f);

        game.Wait(0.7);
        Assert.InRange(Vector3.Distance(game.Find("RewardPanel/Point").Transform.Position, energy.Position), 0, 0.01f);
        game.WaitUntil(() => game.IsShown("RewardPanel/Num"));
        Assert.Equal("+60", game.TextOf("RewardPanel/Num"));

        game.Click("RewardPanel/Mask/CloseBtn");
        // An empty list pays nothing, so a tile or a +60 seen now could only be left from the
        // showing before.
        game.Open<UIRewardPanel>(0, new List<int>());
        Assert.False(game.IsShown("RewardPanel/Num") || game.IsShown(Tiles));
    }

    [Fact]
    public void EnergyThatReachesTwentyStartsTheTickOver()
    {
        using var game = TestGame.StartLoggedIn();
        game.Player.Energy = 0;
        // Takes the countdown off its start, so that 00:10 after the award means it began again
        // instead of running on.
        game.Wait(6);

        game.Open<UIRewardPanel>(VideoAward);
        game.Click("RewardPanel/Mask/CloseBtn");

        Assert.StartsWith("00:10", game.TextOf(GameDriver.MainBottom + "Energy/Grid/time"));
    }

    [Fact]
    public void AnItemsTipLiesBesideWhatWasClickedAndPointsAtIt()
    {
        using var game = TestGame.StartLoggedIn();
        SceneObject taskIcon = game.Find("MainUI//TaskRewardIcon");
        OpenTip(taskIcon, "金币");
        game.AssertCardIsBeside("TipsPanel/Bg", taskIcon);
        // A click away from the tip closes it, so that it does not cover the next thing to be
        // clicked.
        game.ClickAt(new Vector2(540, 100));

        game.Open<UIRewardPanel>(AwardIds.DailyGift);
        foreach (var (tile, name) in game.FindAll(Tiles).Zip(["金币", "体力", "桂花糕"]))
        {
            OpenTip(tile.Find("EquipBackground")!, name);
            // The card moves 72 towards the middle and 196 up: a tile at (-200, 0) in the grid has
            // its card at (-128, 196).
            game.AssertCardIsPlacedBy("TipsPanel/Bg", tile, towardMiddle: 72, up: 196);
            // The arrow stays in line with the tile although the card itself is shifted sideways.
            Assert.Equal(tile.Transform.Position.X, game.Find("TipsPanel/Bg/Arrow").Transform.Position.X, 0.5f);
            game.ClickAt(new Vector2(540, 100));
        }

        void OpenTip(SceneObject button, string name)
        {
            game.Click(button);
            game.Settle();
            Assert.Equal(name, game.TextOf("TipsPanel/Bg/Name"));
        }
    }

    /// <summary>
    /// Fractions are dropped before the last step: 2.5 * 4.9 * 3 is 36.75, but 4.9 counts as 4 and
    /// 2.5 * 4 * 3 = 30 is paid. In the second case 0.3 comes to 0, and the popup still appears
    /// with +0.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 4.9f, 3, 30)]
    [InlineData(0.3f, 1, 1, 0)]
    public void CoinsComeFromTheSkillsAndTheirPopupClosesItself(float factor, float whole, int multiplier, int paid)
    {
        using var game = TestGame.StartLoggedIn(player =>
        {
            SkillOf(player, SkillManager.SkillType.MultipleCoin).Num = factor;
            SkillOf(player, SkillManager.SkillType.MaxCoin).Num = whole;
            player.MultiplicityNum = multiplier;
        });
        game.Break(Draw.Coins);
        game.WaitForPage<UICoinRewardPanel>().RefreshSelf();
        Assert.Equal($"+{paid}", game.TextOf("CoinRewardPanel/NumBg/CoinNum"));
        game.WaitForClose<UICoinRewardPanel>(seconds: 0.7);

        Assert.Equal(paid, game.Player.Coin);
    }

    [Fact]
    public void TheCoinsOfABreakReachTheCounterBeforeTheirPopupCloses()
    {
        using var game = TestGame.StartLoggedIn();
        game.Break(Draw.Coins);
        game.WaitForPage<UICoinRewardPanel>();
        Transform coins = game.Find("CoinRewardPanel/CoinFlyEffect").Transform;
        Vector3 counter = game.Find(GameDriver.MainTop + "CoinPoint").Transform.Position;

        // Waits for the effect to arrive at the counter, at which moment the popup must still be
        // open.
        game.WaitUntil(() => Vector3.Distance(coins.Position, counter) < 0.01f);

        Assert.True(game.IsShown<UICoinRewardPanel>());
    }

    [Fact]
    public void TheFirstDishRaisesTheMileageByWhatItsCardPromised()
    {
        using var game = TestGame.StartLoggedIn();
        game.Break(Draw.Dish);
        game.WaitForPage<UIEquipPanel>();
        // Read before the click, since putting the dish on finishes with the card that shows it.
        string promised = game.TextOf("EquipGet//ChangeNumText");

        game.Click("EquipGet/DressBtn");

        Assert.Equal(promised, game.TextOf("MileageChangePanel//NewMileage"));
    }

    [Fact]
    public void ANewMileageChangeRestartsItsNotice()
    {
        using var game = TestGame.StartLoggedIn();
        EventManager.Trigger(GameEvents.Mileage, 12);
        game.Wait(1);
        EventManager.Trigger(GameEvents.Mileage, -5);
        // This is 2.4 seconds after the first change but only 1.4 after the second. The notice is
        // still up and closes within another 0.2, so its time runs from the latest change.
        game.Wait(1.4);
        Assert.Equal("-5", game.TextOf("MileageChangePanel//NewMileage"));

        game.WaitForClose<UIMileageChangePanel>(seconds: 0.2);
    }

    /// <summary>A better dish put on, with the old one broken down, changes all three at once.</summary>
    [Fact]
    public void TheChangesOfADishPutOnLieClearOfEachOtherAndOfTheMileageNotice()
    {
        using var game = TestGame.StartLoggedIn();
        EventManager.Trigger(GameEvents.Mileage, 5);
        EventManager.Trigger(GameEvents.Coin, 3);
        EventManager.Trigger(GameEvents.Experience, 10);
        // Half a second in, all the changes are on screen together, which is when they could
        // collide.
        game.Wait(0.5);

        string[] changes = ["LevelBg/ChangeNum", "LevelBg/ChangeNum/Caption", "GoldItem/ChangeNum", "MileageItem/ChangeNum"];
        List<(string Name, Rect Area)> shown = changes
            .Select(text => (Name: text, Area: Canvas.ScreenBounds(game.Find(GameDriver.MainTop + text).Transform)))
            .Append(("notice", Canvas.ScreenBounds(game.Find("MileageChangePanel/MainBg").Transform)))
            .ToList();
        // Each area is compared only with those after it, so the five areas make ten pairs, with
        // none tested twice or against itself. The names of a colliding pair end up in the failure
        // message.
        var overlapping = shown.Index()
            .SelectMany(each => shown.Skip(each.Index + 1)
                .Where(other => other.Area.Overlaps(each.Item.Area))
                .Select(other => $"{each.Item.Name} and {other.Name}"));
        Assert.Empty(overlapping);
    }

    /// <summary>
    /// Single throws unless exactly one skill has the type, so a missing or doubled skill stops the
    /// test here.
    /// </summary>
    private static SkillData SkillOf(PlayerDataManager player, SkillManager.SkillType type) =>
        player.Data.GetSkillDatas().Single(skill => skill.Type == (int)type);

    /// <summary>
    /// Gifts are added up over all kinds, so this tells how many there are but not which.
    /// </summary>
    private static (int Coins, int Energy, int Gifts) Wealth(TestGame game) =>
        (game.Player.Coin, game.Player.Energy, game.Player.CPItemDatas.Sum(gift => gift.Count));
}
