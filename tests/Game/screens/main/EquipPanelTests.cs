/*
 * Checks the panel that sets a drawn dish against the worn one: which dish ends up worn, which is
 * paid for in coins, and what still waits. Most tests begin with Offer, which deals both dishes
 * through Deal, presses play and waits for the panel; others arrange the player themselves, and
 * the automatic ones open the panel directly. Clicks then go through the game's own input, and
 * results are read from the player's data with Worn or from the texts on screen. Several tests
 * kill and relaunch before reading, so they pass only if the change was already saved.
 */
using static Wumble.Game.AutomaticHandling;

namespace Wumble.Tests;

public sealed class EquipPanelTests
{
    private const string Resolve = "EquipPanel/EquipContrast/ResolveBtn";
    private const string Change = "EquipPanel/EquipContrast/ChangeBtn";
    private const string CloseButton = "EquipPanel/CloseButton";
    /// <summary>
    /// The drawn mileages are chosen around 100: 90 loses ten and 110 gains ten. The coin values
    /// differ so that the player's coins alone tell which dish was sold.
    /// </summary>
    private const int WornMileage = 100, WornCoins = 7, DrawnCoins = 40;

    /// <summary>
    /// The question depends on the dish that leaves. Resolve at 110 gives up the 110 and Change at
    /// 90 gives up the worn 100, so both ask; at an even 100 neither button does.
    /// </summary>
    [Theory]
    [InlineData(Resolve, 90, false, false)]
    [InlineData(Resolve, 100, false, false)]
    [InlineData(Resolve, 110, true, false)]
    [InlineData(Change, 90, true, true)]
    [InlineData(Change, 100, false, true)]
    [InlineData(Change, 110, false, true)]
    public void TheDishThatLeavesIsPaidOnceAndLosingMileageAsksFirst(string button, int mileage, bool asks, bool wears)
    {
        using var game = Offer(mileage, player => player.IsAutoResolve = true);
        game.Click(button);
        if (asks)
        {
            // Cancelling must leave the coins at 0 and the old dish worn, and the panel must stay
            // usable, because the same button is clicked again to reach the confirmation.
            game.Click("UIMessageBox//CancelBtn");
            Assert.Equal((0, WornMileage), (game.Player.Coin, Worn(game).Mileage));
            game.Click(button);
            game.Click("UIMessageBox//OKBtn");
        }

        Assert.False(game.IsShown<UIEquipPanel>());
        game.Kill();
        game.Launch();

        // Wearing the drawn dish sells the worn one for 7 and leaves the 40 in the slot; resolving
        // does the reverse. A double payment would show as 14 or 80.
        Assert.Equal(wears ? (WornCoins, DrawnCoins) : (DrawnCoins, WornCoins), (game.Player.Coin, Worn(game).Coin));
        Assert.Equal(wears ? mileage : WornMileage, game.Player.Mileage);
        // The waiting dish is not null once decided; part 0 marks it as empty.
        Assert.Equal(0, game.Player.CacheEquip!.EquipPart);
    }

    [Fact]
    public void ASwapLeavesTheOldDishWaitingAndCanBeUndoneAfterACrash()
    {
        // Auto resolve is not switched on here, so Change exchanges the two dishes instead of
        // selling the worn one.
        using var game = Offer(mileage: 90);
        game.Click(Change);
        Assert.Equal((90, WornMileage), (Worn(game).Mileage, game.Player.CacheEquip!.Mileage));
        // The sides have changed places: the waiting dish now has 100 against the worn 90, hence
        // +10.
        Assert.Equal("+10", game.TextOf("EquipPanel//EquipNew//ChangeNumText"));
        Assert.Equal(3, game.FindAll("EquipPanel//EquipNew/Grid/*").Count);
        // With the better dish waiting, the panel offers no way to close. Once the swap is undone
        // below, the 90 waits and the button can be clicked again.
        Assert.False(game.IsShown(CloseButton));

        game.Kill();
        game.Launch();
        Assert.Equal(90, game.Player.Mileage);
        game.LogIn();
        // A dish is still waiting, so play brings back the panel with that pair, ready for the
        // second swap.
        game.Click(game.PlayButton);
        game.Click(Change);
        game.Click(CloseButton);

        Assert.Equal((WornMileage, 90, 0), (Worn(game).Mileage, game.Player.CacheEquip!.Mileage, game.Player.Coin));
    }

    /// <summary>A click of a tool that presses and lets go at once falls in one frame; a finger's spans a few.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void OneClickOnChangeSwapsOnceHoweverShortItIs(int framesHeld)
    {
        using var game = Offer(mileage: 108);
        // Odd clicks put the 108 on and even ones bring the 100 back. A click that counted twice
        // would undo itself and fail the first check.
        for (int click = 1; click <= 3; click++)
        {
            var point = game.Reach(Change);
            Input.PointerMove(point);
            Input.PointerDown(point);
            // With 0 frames held, press and release both arrive before the next frame.
            game.Step(framesHeld);
            Input.PointerUp(point);
            game.Step();
            // A panel that has just come back ignores clicks until it settles, so the next round
            // has to wait.
            game.Wait(EventSystem.SettlingSeconds);

            bool swapped = click % 2 == 1;
            Assert.Equal(swapped ? (108, WornMileage) : (WornMileage, 108), (Worn(game).Mileage, game.Player.CacheEquip!.Mileage));
            Assert.Equal(swapped ? "+8" : "-8", game.TextOf("MileageChangePanel//NewMileage"));
        }
    }

    /// <summary>
    /// Deciding a dish of a multiple break reopens the panel on the next inside the click: that click decides one dish,
    /// a second one as the panel comes back decides nothing, and one after it has settled decides the next.
    /// </summary>
    [Fact]
    public void OneClickDecidesOneDishOfAMultipleBreakThoughThePanelReopensUnderIt()
    {
        using var game = TestGame.StartLoggedIn(player =>
        {
            player.DressPartEquip(Arrange.Dish(1).With(WornMileage));
            player.Mileage = WornMileage;
            // With auto resolve on, the dish replaced is sold instead of waiting, so each decision
            // takes exactly one dish off the list.
            player.IsAutoResolve = true;
            player.MultiplicityNum = 2;
            // Dishes are taken from the end of the list: 110 first, then 120. Mileage thus rises
            // from 100 at each step, and no confirmation gets between the clicks.
            player.Data.GetMultiplicityEquipDatas().AddRange([Arrange.Dish(1).With(120), Arrange.Dish(1).With(110)]);
        });
        game.NextAward(Draw.Dish);
        game.Click(game.PlayButton);
        var point = game.Reach(Change);

        (int Worn, int Waiting) Decided()
        {
            // Raw input and a single frame keep two calls of this function one frame apart, which
            // is what the second call is meant to try.
            Input.PointerMove(point);
            Input.PointerDown(point);
            Input.PointerUp(point);
            game.Step();
            return (Worn(game).Mileage, game.Player.Data.GetMultiplicityEquipDatas().Count);
        }

        Assert.Equal((110, 1), Decided());
        // The same pair as before: the click one frame later must not touch the 120 that the panel
        // now shows.
        Assert.Equal((110, 1), Decided());
        game.Wait(EventSystem.SettlingSeconds);
        Assert.Equal((120, 0), Decided());
        Assert.False(game.IsShown<UIEquipPanel>());
    }

    [Fact]
    public void WearingASingleDishLeavesThoseOfAMultipleBreakWaiting()
    {
        using var game = TestGame.StartLoggedIn(player =>
        {
            player.CacheEquip = Arrange.Dish(1);
            player.Data.GetMultiplicityEquipDatas().AddRange([Arrange.Dish(2), Arrange.Dish(3)]);
        });
        game.Click(game.PlayButton);
        // Nothing is worn for this part yet, so the panel shows its EquipGet side, with a button
        // to dress, instead of a comparison.
        game.Click("EquipPanel/EquipGet/DressBtn");
        Assert.Equal(2, game.Player.Data.GetMultiplicityEquipDatas().Count);

        game.Player.MultiplicityNum = 2;
        game.NextAward(Draw.Dish);
        game.Click(game.PlayButton);
        game.Click("EquipPanel/EquipGet/DressBtn");
        game.Kill();
        game.Launch();

        // Part 1 came from the single dish. Part 3 was last in the list and so was taken first,
        // which leaves part 2 waiting, also after the relaunch.
        Assert.Equal([1, 3], EquipDataManager.GetInstance().GetHavePartEquip().Select(dish => dish.EquipPart));
        Assert.Equal(2, Assert.Single(game.Player.Data.GetMultiplicityEquipDatas()).EquipPart);
    }

    [Fact]
    public void AnEvenSwapKeepsTheCloseButtonWhateverWasShownBefore()
    {
        using var game = TestGame.StartLoggedIn(player =>
        {
            // Part 2 has an empty slot, so the panel first opens on EquipGet. The later comparison
            // must not inherit what that view had hidden.
            player.WearAndDraw(Arrange.Dish(1).With(WornMileage), Arrange.Dish(2));
            player.Data.GetMultiplicityEquipDatas().Add(Arrange.Dish(1).With(WornMileage));
        });
        game.Click(game.PlayButton);
        game.Click("EquipPanel/EquipGet/DressBtn");
        game.Player.MultiplicityNum = 2;
        game.NextAward(Draw.Dish);
        game.Click(game.PlayButton);
        game.Click(Change);

        // Both dishes have 100, so the swap loses nothing and the button stays, unlike after the
        // swap to 90.
        Assert.True(game.CanClick(CloseButton));
    }

    [Fact]
    public void AProtectedDishCannotBeResolved()
    {
        // The drawn 110 beats the worn 100 in the protected value, so the click neither asks nor
        // pays.
        using var game = Offer(mileage: 110, player => player.MileageToggle = true);
        game.Click(Resolve);

        Assert.False(game.IsShown("UIMessageBox"));
        Assert.True(game.IsShown(Resolve + "/Tag"));
        Assert.Equal(0, game.Player.Coin);
    }

    [Fact]
    public void RowsCompareEachPropertyAndHideThoseThatADishLacks()
    {
        // Only two arrows are expected: the first property rises from 10 to 15, warm falls from 30
        // to 18, which is the -12, and speed is 0 on both sides, so its row is hidden. Mileage is
        // even at 50, so no change is shown for it.
        using var game = TestGame.StartLoggedIn(player => player.WearAndDraw(
            Arrange.Dish(1).With(50, full: 10, speed: 0, warm: 30), Arrange.Dish(1).With(50, 15, 0, 18)));
        game.Click(game.PlayButton);

        var arrows = game.FindAll("EquipPanel//EquipNew//isUpImage");
        Assert.Equal([90f, -90f], arrows.Select(arrow => arrow.Transform.Rotation));
        Assert.Equal("-12", game.TextOf("EquipPanel//EquipNew//Difference[1]"));
        Assert.False(game.IsShown("EquipPanel//EquipOld//isUpImage"));
        Assert.False(game.IsShown("EquipPanel//EquipNew//ChangeNumText"));
    }

    // The worn dish has quality 2, mileage 100 and 10 in its first property.
    [Theory]
    [InlineData(3, 0, "", 200, 20, Verdict.ResolveNew)]
    [InlineData(2, 1, "MileageToggle PropertyToggle1", 110, 11, Verdict.Pause)]
    [InlineData(0, 1, "MileageToggle PropertyToggle1", 110, 10, Verdict.ResolveNew)]
    [InlineData(0, 1, "PropertyToggle1", 110, 11, Verdict.ResolveNew)]
    [InlineData(0, 0, "PropertyToggle1", 100, 9, Verdict.WearNew)]
    [InlineData(0, 0, "PropertyToggle1", 90, 9, Verdict.ResolveNew)]
    [InlineData(0, 0, "PropertyToggle1", 90, 10, Verdict.WearNew)]
    [InlineData(0, 0, "", 90, 11, Verdict.ResolveNew)]
    [InlineData(0, 2, "MileageToggle", 101, 1, Verdict.WearNew)]
    [InlineData(0, 2, "", 100, 99, Verdict.ResolveNew)]
    public void AutomaticModeFollowsTheSettings(
        int quality, int rule, string ticked, int mileage, int full, Verdict expected)
    {
        // Under rule 0 the drawn dish is worn if its mileage or a ticked property is not lower: 90
        // with 10 passes, 90 with 9 does not. Under rule 1 the mode pauses only when both ticked
        // values are higher; an equal 10 is not enough.
        using var game = TestGame.StartLoggedIn(player => Deal(player, mileage, full));
        game.Click(GameDriver.MainBottom + "IntercalateBtn");
        game.Click("IntercalatePanel//QualityDropdown");
        game.Click($"DropdownList//Option{quality}");
        game.Click("IntercalatePanel//MeetConditionDropdown");
        game.Click($"DropdownList//Option{rule}");
        // An empty list of toggles must click nothing; without the option, splitting it would
        // yield one empty name.
        foreach (string toggle in ticked.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            game.Click("IntercalatePanel//" + toggle);
        }

        game.Click("IntercalatePanel/CloseBtn");
        // The choices made in the settings panel have to survive a restart before they are put to
        // use.
        game.RestartLoggedIn();
        Pages.Open<UIEquipPanel>(game.Player.CacheEquip, true, UIEquipPanel.SingleDish);

        // Each outcome gives whether the panel is still open, the coins of the worn dish and the
        // player's coins. A pause leaves everything undecided and pays 0.
        var outcome = expected switch
        {
            Verdict.WearNew => (false, DrawnCoins, WornCoins),
            Verdict.ResolveNew => (false, WornCoins, DrawnCoins),
            _ => (true, WornCoins, 0),
        };
        Assert.Equal(outcome, (game.IsShown<UIEquipPanel>(), Worn(game).Coin, game.Player.Coin));
        Assert.True(game.Player.IsAutoResolve);
    }

    [Fact]
    public void AutomaticModeTurnsAutoResolveOnAndSavesItAtOnce()
    {
        using var game = TestGame.StartLoggedIn(player => player.WearAndDraw(EquipInfo.Empty(1), Arrange.Dish(1)));
        Pages.Open<UIEquipPanel>(game.Player.CacheEquip, true, UIEquipPanel.SingleDish);
        Assert.True(game.IsShown("EquipPanel/EquipGet"));

        game.Kill();
        game.Launch();

        Assert.True(game.Player.IsAutoResolve);
    }

    [Fact]
    public void ResolvingCountsTowardsItsTask()
    {
        using var game = Offer(mileage: 90, player => player.TakeTask(TaskManager.TaskType.E_EquipResolveNum));
        game.Click(Resolve);

        Assert.Equal(1, game.Player.CurrentTaskData.CurrentProgress);
    }

    /// <summary>
    /// Part 1 sits at index 0. The data is fetched on each call, so it is also right after a
    /// relaunch.
    /// </summary>
    private static EquipInfo Worn(TestGame game) => game.Player.Data.GetEquipDatas()[0];

    /// <summary>The two dishes are told apart by their coins.</summary>
    private static void Deal(PlayerDataManager player, int mileage, int full = 10)
    {
        EquipInfo worn = Arrange.Dish(1, quality: 2).With(WornMileage);
        EquipInfo drawn = Arrange.Dish(1, quality: 4).With(mileage, full);
        (worn.Coin, drawn.Coin) = (WornCoins, DrawnCoins);
        player.WearAndDraw(worn, drawn);
    }

    /// <summary>
    /// The extra arrangement runs after the dishes are dealt and can override them. The caller owns
    /// the returned game and must dispose it.
    /// </summary>
    private static TestGame Offer(int mileage, Action<PlayerDataManager>? arrange = null)
    {
        var game = TestGame.StartLoggedIn(player =>
        {
            Deal(player, mileage);
            arrange?.Invoke(player);
        });
        game.Click(game.PlayButton);
        game.WaitForPage<UIEquipPanel>();
        return game;
    }
}
