/*
 * Plays days of business from the map and checks their animation, their pay and the progress they
 * leave behind. StartOnMap sets up a player and opens the map, StartDay and FinishDay then bracket
 * each day, and CoinsOfDay gives the expected pay from the game's own tables. Pay can be compared
 * exactly because every player here starts with no coins. Some tests end the process or restart
 * the game midway, so they also check what was saved.
 */
using static Wumble.Playtest.GameDriver;

namespace Wumble.Tests;

public sealed class BusinessDayTests
{
    private const string Stars = "MenuFinishtPanel/SliderObj/LeftStarListBg/";
    private const string Bars = "MenuFinishtPanel/SliderObj/SlidersBg/grid/*/Slider";

    [Fact]
    public void EachDayStartsAfreshWithABarForEachOfItsMenus()
    {
        // With eight days played, the first pass is day 9 with two menus and the second is day 10
        // with three.
        using var game = StartOnMap(daysPlayed: 8);
        foreach (int menus in (int[])[2, 3])
        {
            game.StartDay();
            Assert.Equal(menus, game.FindAll(Bars).Count);
            // Read straight after the start, while the bars are still low. Bars that kept their
            // height from the day before would be out of range on the second pass.
            Assert.All(game.FindAll(Bars), bar => Assert.InRange(bar.Transform.LocalScale.Y, 0, 0.3f));
            // The stars come in this order, one within each wait of 0.8 seconds. Each must be
            // hidden before its wait, so a star left over from day 9 would fail on day 10.
            foreach (string star in (string[])["Star3", "Star2", "Star1"])
            {
                Assert.False(game.IsShown(Stars + star));
                game.Wait(0.8);
                Assert.True(game.IsShown(Stars + star));
            }

            game.FinishDay();
        }
    }

    [Fact]
    public void TheMainScreenKnowsOfADayWhenTheMapCloses()
    {
        using var game = StartOnMap(daysPlayed: 0, player => player.TakeTask(TaskManager.TaskType.E_StageDayNum));
        game.StartDay();
        game.FinishDay();
        game.CloseMap();

        Assert.True(game.IsShown(MainBottom + "TaskItemBg/TaskDecCompletBg"));
        Assert.Equal($"{CoinsOfDay(1)}", game.TextOf(MainTop + "GoldItem/GoldNum"));
        Assert.StartsWith($"{game.Player.Energy}/", game.TextOf(MainBottom + "Energy/EnergyNum"));
    }

    [Theory]
    [InlineData(TaskManager.TaskType.E_StageDayNum, 0)]
    [InlineData(TaskManager.TaskType.E_StageStarNum, 3)]
    public void ATaskOfDaysOrStarsHearsOfTheDayAndTheMapStaysWhereItWas(TaskManager.TaskType task, int daysPlayed)
    {
        using var game = StartOnMap(daysPlayed, player => player.TakeTask(task));
        game.StartDay();
        // The map is moved only once the day's end button is up, and the position is read back
        // after the move. FinishDay and the second of waiting then give any recentring time to
        // show itself.
        game.WaitUntil(() => game.IsShown(DayOkButton));
        Transform map = game.Find(StageMap).Transform;
        map.LocalPosition += new Vector3(0, 150, 0);
        Vector3 scrolled = map.LocalPosition;

        game.FinishDay();
        game.Wait(1);

        Assert.True(game.Find(MainBottom + "TaskItemBg/TaskDecCompletBg").Active);
        Assert.Equal(scrolled, map.LocalPosition);
    }

    [Theory]
    [InlineData(2, false, true)]
    [InlineData(2, true, true)]
    [InlineData(2, true, false)]
    [InlineData(10, true, true)]
    public void ADayPaysOnceWheneverTheGameEnds(int day, bool rewardShown, bool killed)
    {
        using var game = StartOnMap(daysPlayed: day - 1);
        game.StartDay();
        // The two moments lie on either side of the payment. At Star1, the last star, nothing has
        // been paid yet; once the OK button shows, the pay must survive without the button being
        // clicked.
        game.WaitUntil(() => game.IsShown(rewardShown ? DayOkButton : Stars + "Star1"));
        (killed ? game.Kill : (Action)game.Quit)();
        game.Launch();
        game.LogIn();
        game.OpenMap();
        // A day cut off before its reward has to be played again: the player still has 0 coins and
        // stands on the same day. In the other case nothing is replayed, so the coins checked
        // below come from before the restart.
        if (!rewardShown)
        {
            Assert.Equal((0, day), (game.Player.Coin, game.Player.StageID));
            game.OpenMenus();
            game.Click("MenuPanel/StarBtn");
            game.FinishDay();
        }

        Assert.Equal(CoinsOfDay(day), game.Player.Coin);
        Assert.Equal($"{day}/10", game.TextOf("MainUI/LevelStageLeftPoint/Bg/Rec/Num"));
        Assert.True(game.Player.CPDatas[0].isHaveReward);
        game.Click(StageNode(day));
        Assert.False(game.IsShown<UIStageInfoItem>());
    }

    [Fact]
    public void AWholeMapIsPlayedBuiltAndLeft()
    {
        using var game = StartOnMap(daysPlayed: 0);
        int coins = 0;
        for (int day = 1; day <= 10; day++)
        {
            coins += CoinsOfDay(day);
            game.StartDay();
            game.FinishDay();
            Assert.Equal(coins, game.Player.Coin);
        }

        Assert.Equal(2, game.Player.CPDatas.Count);
        game.RestartLoggedIn();
        game.OpenMap();
        // The tenth day alone doesn't leave the map. Its name is still the old one before each of
        // the five clicks, and only after the last site is built does the next map open at its
        // first day.
        for (int site = 1; site <= 5; site++)
        {
            Assert.Equal("翠竹山谷", game.TextOf("MainUI/LevelStageLeftPoint/Bg/TitleImg/Name"));
            game.ClickOnMap(BuildingSite(site));
            game.Wait(1.1);
        }

        game.WaitForMap();
        game.OpenCurrentStage();
        Assert.Equal("桃花渡口", game.TextOf("StageInfoItem/Bg/TitleImg/Name"));
        Assert.Equal("1日", game.TextOf("StageInfoItem/DayImg/DayNum"));
    }

    [Fact]
    public void TheLastDayOfAllLeavesItsMapOnShow()
    {
        // Twenty-nine days are two maps of ten and nine days of the third, so the day played here
        // is the tenth of its map.
        using var game = StartOnMap(daysPlayed: 29);
        int coins = CoinsOfDay(10);
        game.StartDay();
        game.FinishDay();

        Assert.Equal(coins, game.Player.Coin);
        Assert.Equal("灯火雪岭", game.TextOf("MainUI/LevelStageLeftPoint/Bg/TitleImg/Name"));
        Assert.True(game.IsShown(BuildingSite(5, "EnBuild")));
    }

    private static TestGame StartOnMap(int daysPlayed, Action<PlayerDataManager>? arrange = null)
    {
        var game = TestGame.StartLoggedIn(player =>
        {
            // The arrange callback runs last, so a task it takes is taken after the earlier days
            // have been played.
            player.Coin = 0;
            player.PlayDays(daysPlayed);
            player.WearSpecialities(strong: 9000, weak: 9000);
            arrange?.Invoke(player);
        });
        game.OpenMap();
        return game;
    }

    /// <summary>The pay of a day of the map on show.</summary>
    private static int CoinsOfDay(int day)
    {
        // The map is looked up at the moment of the call, so call this while the map whose pay is
        // wanted is still the one on show.
        LevelStageDesc stage = LevelStageManager.GetStage(LevelStageManager.GetInstance().ShownMapID, day);
        return TableManager.GetInstance().GetAwardDesc(stage.AwardID).RewardNum[0];
    }
}
