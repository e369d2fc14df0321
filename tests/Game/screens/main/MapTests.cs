/*
 * Follows the stage map from opening to closing: dragging and wheeling it, clicking its nodes,
 * building on its sites and travelling on to the next map. PlayDays sets how many days are cleared
 * and how many sites are built, at ten days and five sites a map, so a test can start just before
 * the moment it is about. StartOnMap opens the map on that state, AssertMapShows compares its name
 * and counters, and CoversTheScreenIfShown checks its edges. Transitions are watched with
 * WaitUntil, whose condition is evaluated again and again while the game runs.
 */
using static Wumble.Playtest.GameDriver;

namespace Wumble.Tests;

public sealed class MapTests
{
    private const string MapName = "MainUI/LevelStageLeftPoint/Bg/TitleImg/Name";
    private const string Days = "MainUI/LevelStageLeftPoint/Bg/Rec/Num";
    private const string Buildings = "MainUI/LevelStageRightPoint/Bg/Img/Slider/Num";
    private const string CompleteNotice = "MainUI/MapNiotice/NoticeText";
    private const string ArrivalNotice = "MainUI/NextMapNiotice/NoticeText";

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void TheMapNeverShowsItsEdge(int days)
    {
        using var game = TestGame.StartLoggedIn(player => player.PlayDays(days));
        var main = game.Page<UIMainUI>()!;
        game.Click(MainBottom + "MapButton");
        // The cover check stands first in the condition, so it runs at every poll of the opening
        // and not just at its end.
        game.WaitUntil(() => CoversTheScreenIfShown(game) && main.IsMapOpen);

        var map = game.Find(StageMap).Transform;
        float start = map.AnchoredPosition.Y;
        // The map rests at one edge, and this sign points away from it. From a rest at -540, for
        // example, a drag of 300 leads to -240, and 900 more stops at 540, the opposite edge.
        int inwards = -MathF.Sign(start);
        // The 40 sideways must have no effect, as the map moves only up and down.
        game.DragAt(new Vector2(540, 960), new Vector2(40, inwards * 300));
        Assert.Equal(new Vector2(0, start + (inwards * 300)), map.AnchoredPosition);
        game.DragAt(new Vector2(540, 960), new Vector2(0, inwards * 900));
        Assert.Equal(-start, map.AnchoredPosition.Y);

        game.Click("MainUI/HomeBtn");
        game.WaitUntil(() => CoversTheScreenIfShown(game) && main.IsMapClosed);
        // The figure on the home screen must be back exactly in its place, with no offset left
        // over from the transition.
        Assert.Equal(Vector3.Zero, game.Find("MainUI/TufaBrenObj/Dian").Transform.LocalPosition);
        game.AssertScreenIsSound();
    }

    /// <summary>Each map's tenth day lies at -540; a map with no day left rests there, the last map too.</summary>
    [Theory]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(30)]
    public void AFinishedMapComesToRestAtItsLastDay(int days)
    {
        // Nine days leave the tenth as the current one; ten and thirty leave no day open on the
        // map shown.
        using var game = TestGame.StartLoggedIn(player => player.PlayDays(days));
        game.OpenMap();

        Assert.Equal(-540, game.Find("MainUI/LevelStageMapPoint").Transform.LocalPosition.Y);
    }

    /// <summary>
    /// Where each stage of a map brings it to rest, no label of its nodes and building sites lies under the controls,
    /// with the sites still to build and with them built.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 4)]
    [InlineData(13, 0)]
    [InlineData(20, 4)]
    [InlineData(25, 0)]
    [InlineData(30, 5)]
    public void AtEachStagesRestNoMapLabelLiesUnderAControl(int days, int buildings)
    {
        using var game = TestGame.StartLoggedIn(player => player.PlayDays(days, buildings));
        game.OpenMap();
        var map = game.Find(StageMap).Transform;
        string[] controls = ["MainUI/LevelStageLeftPoint/Bg", "MainUI/LevelStageRightPoint/Bg", "MainUI/HomeBtn"];
        List<string> covered = [];
        int shownMap = LevelStageManager.GetInstance().ShownMapID;
        for (int stage = 1; stage <= 10; stage++)
        {
            // Places the map directly at the stage's rest, without clicks or animation, so all ten
            // are checked in one game.
            map.LocalPosition = new Vector3(0, LevelStageManager.GetStage(shownMap, stage).Vector, 0);
            var areas = controls.SelectMany(control => game.Find(control).GetInChildren<Graphic>())
                .Where(part => part.Object.ActiveInScene)
                .Select(part => Canvas.ScreenBounds(part.Transform))
                .ToList();
            // Labels that are hidden, empty or without any visible area cannot be covered and are
            // passed over. The rest are collected, not asserted one by one, so a failure lists
            // them all.
            covered.AddRange(game.Find(StageMap).GetInChildren<Label>()
                .Where(label => label.Object.ActiveInScene && label.PlainText.Length > 0)
                .Where(label => Sight.VisibleArea(label.Transform) is { } area && areas.Exists(area.Overlaps))
                .Select(label => $"{label.PlainText} at the rest of stage {stage}"));
        }

        Assert.True(covered.Count == 0, string.Join("; ", covered));
    }

    /// <summary>A touchpad sends parts of a notch; the wheel reaches the map through the nodes on it.</summary>
    [Fact]
    public void TheWheelMovesTheMapAsItMovesAListAndStopsAtItsEdge()
    {
        using var game = TestGame.StartLoggedIn();
        game.OpenMap();
        var map = game.Find(StageMap).Transform;
        float start = map.AnchoredPosition.Y;
        // The wheel runs against the map's movement: turning it by this sign moves the map by one
        // step in the opposite direction, away from its edge.
        int inwards = MathF.Sign(start);

        // The pointer is over a node, so the node must let the wheel through to the map.
        game.Wheel(StageNode(1), inwards);
        Assert.Equal(start - (inwards * ScrollView.WheelStep), map.AnchoredPosition.Y);
        for (int part = 0; part < 4; part++)
        {
            // Four quarters the other way have to undo the one notch exactly; rounding each part
            // to a whole notch or to none would miss the start.
            game.Wheel(StageMap, -inwards / 4f);
        }

        Assert.Equal(start, map.AnchoredPosition.Y);
        // A hundred notches reach far beyond the map, so the position shows the limit at the
        // opposite edge.
        game.Wheel(StageMap, inwards * 100);
        Assert.Equal(-start, map.AnchoredPosition.Y);
    }

    [Fact]
    public void ClicksAreIgnoredWhileTheMapOpensAndCloses()
    {
        using var game = TestGame.StartLoggedIn();
        var main = game.Page<UIMainUI>()!;
        string[] buttons = [game.PlayButton, MainBottom + "MapButton", "MainUI/HomeBtn", StageNode(1)];

        game.Click(MainBottom + "MapButton");
        // The wait ends at whichever comes first, the open map or a button that takes clicks. If a
        // button wins, the assertion below fails.
        game.WaitUntil(() => main.IsMapOpen || buttons.Any(button => game.CanClick(button)));
        Assert.True(main.IsMapOpen);

        game.Click("MainUI/HomeBtn");
        game.WaitUntil(() => main.IsMapClosed || buttons.Any(button => game.CanClick(button)));
        Assert.True(main.IsMapClosed);
    }

    [Fact]
    public void TheMapEndsAutomaticModeAndWaitsForTheBreakToPay()
    {
        // Holding the play button starts automatic mode only once it is unlocked. The fixed draw
        // makes the break in progress pay coins.
        using var game = TestGame.StartLoggedIn(player => player.IsUnLockAutoBreak = true, nextDraw: Draw.Coins);
        int coins = game.Player.Coin;
        game.Hold(game.PlayButton, 0.7);
        // Read after the break has started, so its cost is already taken and any later drop would
        // mean another break.
        int energy = game.Player.Energy;

        game.Click(MainBottom + "MapButton");
        game.WaitForPage<UICoinRewardPanel>();
        // The reward has to appear before the map does; the click on the map button only queues
        // behind the break.
        Assert.False(game.IsShown(StageMap));
        game.WaitForMap();
        Assert.True(game.Player.Coin > coins);

        game.CloseMap();
        game.Wait(2);
        // Not an exact comparison, because energy may recover during the wait.
        Assert.True(game.Player.Energy >= energy);
        Assert.False(game.IsShown(MainBottom + "StopBtn"));
    }

    [Fact]
    public void OnlyTheCurrentNodeOpensItsDayAndALaterOneLeadsBackToIt()
    {
        // Four days cleared make stage 5 the current one.
        using var game = StartOnMap(days: 4, buildings: 0);
        var map = game.Find(StageMap).Transform;
        float atCurrentStage = map.AnchoredPosition.Y;

        // A cleared day stays silent: it opens neither its day nor the message.
        game.Click(StageNode(4));
        Assert.False(game.IsShown<UIStageInfoItem>() || game.IsShown("UIMessageBox"));

        game.ClickOnMap(StageNode(10));
        Assert.True(game.ShowsText("需要先完成前置关卡才能解锁哦~"));
        // Node 10 had to be brought into view first, so the map is away from the current stage.
        // Confirming the message moves it back.
        Assert.NotEqual(atCurrentStage, map.AnchoredPosition.Y);
        game.Click("UIMessageBox//OKBtn");
        game.Wait(0.6);
        Assert.Equal(atCurrentStage, map.AnchoredPosition.Y);

        int coins = game.Player.Coin;
        // The pin and the tag on it both have to open the current day.
        foreach (string marker in new[] { "Pin", "Pin/Tag" })
        {
            game.Click($"{StageMap}/StageObj/Stage5//{marker}");
            game.Click("StageInfoItem/Bg/CloseBtn");
        }

        game.OpenCurrentStage();
        Assert.Equal("5日", game.TextOf("StageInfoItem/DayImg/DayNum"));
        Assert.Equal(2, game.FindAll("StageInfoItem/ItemListBg/Grid/*").Count);
        // Looking at a day and closing it again pays nothing.
        Assert.Equal(coins, game.Player.Coin);
    }

    [Fact]
    public void AStageInAnUnknownStateIsNotTakenForClearedAndOnlyALaterOneAsksForTheEarlierOnes()
    {
        using var game = TestGame.StartLoggedIn(player =>
        {
            player.PlayDays(4);
            // The list counts from 0, so these are stages 2 and 7: one before the current stage 5
            // and one after it.
            List<int> states = player.Data.GetLevelStageState();
            (states[1], states[6]) = (2, 2);
        });
        game.OpenMap();
        // A cleared stage would not show its number any more.
        Assert.True(game.IsShown($"{StageMap}/StageObj/Stage2//Num"));

        game.ClickOnMap(StageNode(2));
        // Although not cleared, stage 2 lies before the current one, so asking for earlier stages
        // would make no sense.
        Assert.False(game.IsShown<UIStageInfoItem>() || game.IsShown("UIMessageBox"));
        game.ClickOnMap(StageNode(7));
        Assert.True(game.ShowsText("需要先完成前置关卡才能解锁哦~"));
    }

    [Fact]
    public void ASiteNeedsItsStarsAndIsBuiltOnce()
    {
        using var game = StartOnMap(days: 1, buildings: 0);
        game.Click(BuildingSite(2, "BuildImg/Site"));
        Assert.True(game.ShowsText("星星数量不足"));
        game.ClickAt(Vector2.One);

        int built = game.Player.BuildingID;
        // The point is taken once, so the second click lands at the same place while the work is
        // still going on.
        Vector2 button = game.Reach(BuildingSite(1));
        game.ClickAt(button);
        game.ClickAt(button);
        Assert.False(game.IsShown(BuildingSite(1, "Building")));
        Assert.True(game.IsShown(BuildingSite(1, "BuildImg")));
        // The count rises when the building is finished, not when the work begins.
        Assert.Equal(built, game.Player.BuildingID);
        game.Wait(1.5);

        Assert.False(game.IsShown(BuildingSite(1, "BuildImg")));
        Assert.True(game.IsShown(BuildingSite(1, "Building")));
        Assert.Equal("竹林小馆", game.TextOf(BuildingSite(1, "Building/Plate/Name")));
        Assert.Equal("1/5", game.TextOf(Buildings));
        // One more and not two, so the second click started no work of its own.
        Assert.Equal(built + 1, game.Player.BuildingID);
    }

    /// <summary>
    /// The first building task asks for one building on the first map. A finished build tells the task bar only while
    /// the task's map is not below the builds counted; otherwise the bar catches up when the map closes.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AFinishedBuildTellsTheTaskBarWhileItsMapIsNotBelowTheBuildsCounted(int countedBefore, bool told)
    {
        const string Done = MainBottom + "TaskItemBg/TaskDecCompletBg";
        using var game = TestGame.StartLoggedIn(player =>
        {
            player.PlayDays(1);
            player.TakeTask(TaskManager.TaskType.E_StageBuildingNum);
            // Overrides the count that the arranged days left. From 0 the build makes 1, which map
            // 1 is not below, so the bar is told; from 1 it makes 2, and the bar is not.
            player.BuildingID = countedBefore;
        });
        game.OpenMap();
        Assert.False(game.Find(Done).Active);

        game.Build(1);
        Assert.Equal(countedBefore + 1, game.Player.BuildingID);
        // The task is complete in both cases, so what the bar shows depends only on whether it was
        // told.
        Assert.True(TaskManager.GetInstance().CheckCompletionConditions(game.Player.CurrentTaskData));
        Assert.Equal(told, game.Find(Done).Active);
    }

    [Fact]
    public void ABuildingCountsOnTheTaskBarEvenIfTheMapClosesOverTheWork()
    {
        using var game = TestGame.StartLoggedIn(player =>
        {
            player.PlayDays(1);
            player.TakeTask(TaskManager.TaskType.E_StageBuildingNum);
        });
        Assert.False(game.IsShown(MainBottom + "TaskItemBg/TaskDecCompletBg"));
        game.OpenMap();
        game.Click(BuildingSite(1));
        // Closes the map straight after the click, before the work has had time to finish.
        game.CloseMap();
        Assert.True(game.IsShown(MainBottom + "TaskItemBg/TaskDecCompletBg"));
    }

    [Fact]
    public void AFinishedMapStaysOnShowUntilTheCloudsCoverIt()
    {
        using var game = StartOnMap(days: 10, buildings: 3);
        var picture = game.Find<Image>(StageMap);
        // Kept to recognise the moment when the picture is exchanged for the next map's.
        var valley = picture.Sprite;
        AssertMapShows(game, "翠竹山谷", "10/10", "3/5");
        Assert.Equal("桃花渡口", game.TextOf("MainUI/LevelStageRightPoint/Bg/Rec/Name"));

        // The first of the two is finished while the last is still a building site.
        game.Click(BuildingSite(4));
        // Half a second apart, the two works overlap, and the notice must wait for the later one.
        game.Wait(0.5);
        game.Click(BuildingSite(5));
        game.WaitUntil(() => game.IsShown(CompleteNotice));
        Assert.True(game.IsShown(BuildingSite(5, "Building")));
        Assert.Equal("翠竹山谷全部完成", game.TextOf(CompleteNotice));

        game.WaitUntil(() => picture.Sprite != valley);
        // At the moment of the exchange the cloud stands in the middle, so the change of picture
        // happens behind it.
        Assert.Equal(0, game.Find("MainUI/Cloud2").Transform.LocalPosition.X);
        game.WaitUntil(() => game.IsShown(ArrivalNotice));
        Assert.Equal("到达桃花渡口", game.TextOf(ArrivalNotice));
        // The way home stays locked until the arrival is over; leaving earlier would cut the
        // journey short.
        Assert.False(game.CanClick("MainUI/HomeBtn"));

        game.WaitForMap();
        AssertMapShows(game, "桃花渡口", "0/10", "0/5");
        Assert.True(game.CanClick(StageNode(1)));
    }

    [Theory]
    [InlineData(0.7, true)]
    [InlineData(2, true)]
    [InlineData(2.8, false)]
    [InlineData(6, false)]
    public void AGameKilledOnTheJourneyArrivesExactlyOnce(double secondsAfterBuilding, bool travelsAgain)
    {
        // The fifth site completes the first map and starts the journey. Up to 2 seconds after the
        // click a kill makes the player travel again; from 2.8 seconds on the arrival is already
        // saved.
        using var game = StartOnMap(days: 10, buildings: 4);
        game.Click(BuildingSite(5));
        game.Wait(secondsAfterBuilding);
        game.Kill();
        game.Launch();
        var main = game.LogIn();

        bool sawClouds = false;
        game.Click(MainBottom + "MapButton");
        game.WaitUntil(() =>
        {
            // Collected over all polls, since the clouds have gone again by the time the map is
            // open.
            sawClouds |= game.IsShown("MainUI/Cloud1");
            return main.IsMapOpen;
        });

        Assert.Equal(travelsAgain, sawClouds);
        // Both cases end on the second map with nothing done; a journey counted twice would show
        // the third.
        AssertMapShows(game, "桃花渡口", "0/10", "0/5");
    }

    [Fact]
    public void TheLastMapStaysCompleteAndTheGameGoesOn()
    {
        using var game = StartOnMap(days: 30, buildings: 4);
        game.Click(BuildingSite(5));
        // The first round sees the map just completed, the second the same map after a restart.
        // Each round ends by opening the map for the next.
        for (int visit = 0; visit < 2; visit++)
        {
            // Long enough for a journey to show itself, although there is no map left to travel
            // to.
            game.Wait(10);
            AssertMapShows(game, "灯火雪岭", "10/10", "5/5");
            Assert.Equal("灯火雪岭全部完成", game.TextOf(CompleteNotice));

            game.CloseMap();
            Assert.False(game.IsShown(CompleteNotice));
            game.Break(Draw.Coins);
            game.WaitForPage<UICoinRewardPanel>();
            game.RestartLoggedIn();
            game.OpenMap();
        }
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(0.7)]
    [InlineData(1.7)]
    [InlineData(2.5)]
    [InlineData(7)]
    public void AScreenClosedWithItsMapOnTheMoveComesBackAtHome(double seconds)
    {
        // Everything on the first map is done, so opening the map also starts the journey. The
        // times fall at different points of the two.
        using var game = TestGame.StartLoggedIn(player => player.PlayDays(10, buildings: 5));
        game.Click(MainBottom + "MapButton");
        game.Wait(seconds);
        Pages.Close<UIMainUI>();
        game.Open<UILoadingUI>();
        game.LogIn();
        // Gives any animation left over from the closed screen time to disturb the new one.
        game.Wait(10);

        Assert.False(game.IsShown(StageMap));
        Assert.True(game.IsShown("MainUI/TufaBrenObj/Dian"));
        game.AssertScreenIsSound();
        game.OpenMap();
        AssertMapShows(game, "桃花渡口", "0/10", "0/5");
    }

    /// <summary>
    /// The caller owns the game and must dispose it.
    /// </summary>
    private static TestGame StartOnMap(int days, int buildings)
    {
        var game = TestGame.StartLoggedIn(player => player.PlayDays(days, buildings));
        game.OpenMap();
        return game;
    }

    /// <summary>
    /// Comparing the three texts as one value makes a failure show them all together.
    /// </summary>
    private static void AssertMapShows(TestGame game, string name, string days, string buildings) =>
        Assert.Equal((name, days, buildings), (game.TextOf(MapName), game.TextOf(Days), game.TextOf(Buildings)));

    /// <summary>
    /// Always returns true, so it can stand in a wait condition; a gap at the screen's edge fails
    /// the test from inside. With no map found there is nothing to check.
    /// </summary>
    private static bool CoversTheScreenIfShown(TestGame game)
    {
        // A tenth of a unit of tolerance at the two opposite corners absorbs rounding in the
        // bounds.
        var margin = new Vector2(0.1f);
        foreach (var map in game.FindAll(StageMap))
        {
            Rect bounds = Canvas.ScreenBounds(map.Transform);
            Assert.True(bounds.Contains(margin) && bounds.Contains(Screen.Bounds.Max - margin), $"{bounds}");
        }

        return true;
    }
}
