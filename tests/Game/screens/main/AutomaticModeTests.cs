/*
 * Checks the mode in which the main screen goes on breaking by itself after a long press on the
 * play button. A test queues the coming draws with NextDraw, holds the button for LongPress
 * seconds and follows the run through the player's energy, coins and free breaks. The stop button
 * on the screen tells whether the mode is on. It ends by that button, by a lack of energy or by
 * closing a dish at which it paused. Except for the popup test, which needs a richer player, the
 * games begin with the Start helper.
 */
using System.Globalization;
using static Wumble.Playtest.GameDriver;

namespace Wumble.Tests;

public sealed class AutomaticModeTests
{
    private const string Stop = MainBottom + "StopBtn", Glow = MainBottom + "LongPressedEffect";
    private const string Multiplier = MainBottom + "MultiplicityBtn";
    private const double LongPress = 0.7;

    /// <summary>The most energy at the skill level that these tests start at, at which none comes back.</summary>
    private const int FullEnergy = 100;

    /// <summary>The skill level that unlocks x2.</summary>
    private const int MultiplierSkill = 7;

    [Fact]
    public void ALongPressGoesOnThroughEveryKindOfDrawUntilStop()
    {
        using var game = Start();
        game.NextDraw(Draw.Coins);
        game.NextDraw(Draw.Dish);
        game.NextDraw(Draw.FreeEnergy);
        game.NextDraw(Draw.Coins);

        game.Hold(game.PlayButton, LongPress);
        Assert.False(game.Find<Button>(MainBottom + "MultiplicityBtn").Interactable);
        // A spell brings ten free breaks, so 9 means that the coins queued behind it have been
        // broken on the first of them.
        game.WaitUntil(() => game.Player.LimitEnergy == 9);
        game.Click(Stop);
        game.Wait(5);

        // The five seconds would have shown another break after the stop. Four draws give a
        // progress of 3, as the one that brings the spell does not count towards the task.
        Assert.Equal((3, 9), (game.Player.CurrentTaskData.CurrentProgress, game.Player.LimitEnergy));
        Assert.False(game.IsShown(Stop));
        Assert.True(game.Find<Button>(MainBottom + "MultiplicityBtn").Interactable);
    }

    [Fact]
    public void ALongPressDuringABreakTakesOverAfterIt()
    {
        using var game = Start();
        game.Break(Draw.Coins);
        game.NextDraw(Draw.Coins);

        game.Hold(game.PlayButton, LongPress);
        // The press has not paid for a break of its own yet: the one energy spent belongs to the
        // break that was running.
        Assert.Equal(99, game.Player.Energy);

        // A coin break pays 12 at this player's level, so 24 is the first break plus the one that
        // the mode added.
        game.WaitUntil(() => game.Player.Coin == 24);
        Assert.Equal(98, game.Player.Energy);
    }

    /// <summary>
    /// Also when the first break finds too little: otherwise the mode would run with nothing to break, and the play
    /// button would not answer. Energy given back afterwards is not spent.
    /// </summary>
    [Theory]
    [InlineData(1, 12)]
    [InlineData(0, 0)]
    public void ItEndsWhenEnergyRunsOutEvenAtTheFirstBreak(int energy, int coins)
    {
        using var game = Start();
        game.Player.Energy = energy;
        // With 1 energy the first draw is paid and brings 12 coins, and the second meets the lack
        // of energy. With 0 the first draw meets it already.
        game.NextDraw(Draw.Coins);
        game.NextDraw(Draw.Coins);

        game.Hold(game.PlayButton, LongPress);
        game.WaitUntil(() => game.ShowsText("当前体力不足"));
        game.Player.Energy = FullEnergy;
        game.Wait(5);

        Assert.Equal((coins, FullEnergy), (game.Player.Coin, game.Player.Energy));
    }

    [Theory]
    [InlineData(Draw.Coins)]
    [InlineData(Draw.Dish)]
    [InlineData(Draw.FreeEnergy)]
    public void ACrashKeepsWhatWasWonASecondBefore(Draw draw)
    {
        using var game = Start();
        game.NextDraw(draw);
        game.NextDraw(Draw.Coins);
        game.Hold(game.PlayButton, LongPress);
        // Stops at the first gain, be it coins or a spell. A dish shows up here through coins.
        game.WaitUntil(() => game.Player.Coin > 0 || game.Player.EnergyState != 0);
        var won = (game.Player.Coin, game.Player.Experience, game.Player.EnergyState);

        // Leaves the game time to save but not to win more: the comparison after the login fails
        // if a gain was lost, and also if another one was added.
        game.Wait(0.8);
        game.Kill();
        game.Launch();
        game.LogIn();

        Assert.Equal(won, (game.Player.Coin, game.Player.Experience, game.Player.EnergyState));
    }

    /// <summary>Each frame, every shown rising text is checked against the others and against the coins won.</summary>
    [Fact]
    public void TheCoinsOfBreaksInARowRiseAsOneSumBesideTheOtherTexts()
    {
        string[] risingTexts =
        [
            MainTop + "LevelBg/ChangeNum", MainTop + "GoldItem/ChangeNum", MainTop + "MileageItem/ChangeNum",
            "CoinRewardPanel/NumBg", "RewardPanel/Num",
        ];
        using var game = Start();
        // Coins and dishes take turns, four of each. Resolved dishes pay coins too, which is why
        // at least eight gains are expected below.
        for (int i = 0; i < 8; i++)
        {
            game.NextDraw(i % 2 == 0 ? Draw.Coins : Draw.Dish);
        }

        Label coins = game.Find<Label>(MainTop + "GoldItem/ChangeNum");
        // The coins that the player had before the gains in the present text, or null while no
        // text is shown.
        int? coinsBefore = null;
        var (texts, gains, lastCoins) = (0, 0, 0);
        game.Hold(game.PlayButton, LongPress);
        for (double seconds = 0; seconds < 16; seconds += 1 / 60.0)
        {
            game.Step();
            // Counts the frames in which the coins rose, whatever the amount.
            gains += game.Player.Coin > lastCoins ? 1 : 0;
            lastCoins = game.Player.Coin;
            if (!coins.Object.ActiveInScene)
            {
                coinsBefore = null;
            }
            else if (coinsBefore is null)
            {
                // The start is worked back from the first number shown: 36 coins with the text
                // "+12" give 24. If the coins then rise to 48 under the same text, it has to read
                // "+24".
                coinsBefore = game.Player.Coin - int.Parse(coins.PlainText, CultureInfo.InvariantCulture);
                texts++;
            }
            else
            {
                Assert.Equal($"+{game.Player.Coin - coinsBefore}", coins.PlainText);
            }

            var shown = risingTexts.Where(text => game.IsShown(text)).ToList();
            var areas = shown.Select(text => Canvas.ScreenBounds(game.Find(text).Transform)).ToList();
            // Compares each area with those after it in the list, so that a pair is checked once
            // and no area is checked against itself.
            Assert.All(areas.Index(), each => Assert.DoesNotContain(areas.Skip(each.Index + 1), each.Item.Overlaps));
            Assert.InRange(shown.Count, 0, 3);
        }

        // On average at least two gains must share a text. The division rounds down: 9 gains allow
        // 4 texts.
        Assert.True(gains >= 8 && texts <= gains / 2, $"{texts} texts for {gains} gains of coins");
    }

    /// <summary>The main screen goes on breaking under a popup, and what floats over it stays under the popup too.</summary>
    [Fact]
    public void TheCoinsOfABreakAndTheMileageNoticeOpenBeneathAPopupOverTheMainScreen()
    {
        using var game = TestGame.StartLoggedIn(player =>
        {
            player.RoleLevel = 18;
            player.LearnSkills(14);
            player.WearDishes(quality: 1);
            player.Coin = 100_000;
        });
        for (int i = 0; i < 8; i++)
        {
            game.NextDraw(Draw.Coins);
        }

        game.Hold(game.PlayButton, LongPress);
        game.Click(MainTop + "SkillBookBtn");
        var popup = game.WaitForPage<UISkillLevelPanel>();
        // The reward panel on show may have opened before the popup did. Once it has closed, the
        // next one is sure to have opened while the popup was there.
        game.WaitForClose<UICoinRewardPanel>();
        var coins = game.WaitForPage<UICoinRewardPanel>();
        // Raised by hand, as no mileage changes in this test; the step gives the notice a frame in
        // which to open.
        EventManager.Trigger(GameEvents.Mileage, 5);
        game.Step();

        int IndexOf(UIPage page) => page.PagePrefab.Transform.SiblingIndex;
        int main = IndexOf(game.Page<UIMainUI>()!), above = IndexOf(popup);
        UIPage[] floating = [coins, game.Page<UIMileageChangePanel>()!];
        // A higher sibling index lies further up, so both panels must come strictly between the
        // main page and the popup.
        Assert.All(floating, page => Assert.InRange(IndexOf(page), main + 1, above - 1));
        Assert.True(game.IsShown<UIMileageChangePanel>());
    }

    [Fact]
    public void TheSettingsWarnForAsLongAsTheyWouldResolveEveryDish()
    {
        // The double slash skips the levels between: the toggle that is reached this way below is
        // under EquipInfoTitle when its path is written out.
        const string Warning = "IntercalatePanel//Warning";
        using var game = Start();
        game.Click(MainBottom + "IntercalateBtn");
        Assert.True(game.IsShown(Warning));

        game.Click("IntercalatePanel//MileageToggle");
        Assert.False(game.IsShown(Warning));

        // Turned back off, so that the warning's absence further down is due to the dropdown
        // alone.
        game.Click("IntercalatePanel//MileageToggle");
        game.Click("IntercalatePanel//MeetConditionDropdown");
        game.Click("DropdownList//Option2");
        Assert.False(game.IsShown(Warning));
        Assert.True(game.IsShown("IntercalatePanel//Rules/Strict"));
    }

    /// <summary>The worn dishes are of quality 1, and the new one, of quality 3, beats them.</summary>
    [Theory]
    [InlineData(0, 0, false, 3, false)]
    [InlineData(2, 0, false, 3, false)]
    [InlineData(1, 0, false, 1, false)]
    [InlineData(1, 0, true, 1, true)]
    [InlineData(0, 2, false, 1, false)]
    public void TheSettingsDecideANewDish(int rule, int threshold, bool byMileage, int wornQuality, bool pauses)
    {
        using var game = Start();
        game.Click(MainBottom + "IntercalateBtn");
        game.WaitForPage<UIIntercalatePanel>();
        Choose(game, "MeetConditionTitle/MeetConditionDropdown", rule);
        Choose(game, "EquipInfoTitle/QualityDropdown", threshold);
        if (byMileage)
        {
            game.Click("IntercalatePanel/EquipInfoTitle/MileageToggle");
        }

        game.Click("IntercalatePanel/CloseBtn");
        game.NextDraw(Draw.Dish, quality: 3, part: 1);
        // Queued behind the dish as a probe: the spell is drawn if the mode goes on and stays
        // undrawn if the dish pauses it.
        game.NextDraw(Draw.FreeEnergy);

        game.Hold(game.PlayButton, LongPress);
        // At 99 the break of the dish has been paid; the seconds after it leave time for the
        // decision and the next draw.
        game.WaitUntil(() => game.Player.Energy == 99);
        game.Wait(3);

        // Part 1 has the first slot, so this is the dish that the new one would replace. Quality 3
        // means that it was put on, 1 that the old one was kept.
        Assert.Equal(wornQuality, game.Player.Data.GetEquipDatas()[0].Quality);
        Assert.Equal(pauses, game.Player.EnergyState == 0);
    }

    [Fact]
    public void ClosingAPausedDishEndsItAndTheDishWaits()
    {
        using var game = Start();
        // Set on the player directly, without the settings panel. It makes the mode pause at the
        // dish instead of deciding about it.
        game.Player.MileageToggle = true;
        game.NextDraw(Draw.Dish, quality: 3);

        game.Hold(game.PlayButton, LongPress);
        game.ClickWhenReady("EquipPanel/CloseButton");
        game.Wait(3);

        Assert.False(game.IsShown(Stop) || game.IsShown<UIEquipPanel>());
        game.Hold(game.PlayButton, LongPress);
        Assert.True(game.IsShown<UIEquipPanel>());
        // The second press brought the waiting dish back without starting the mode, and at no
        // cost: 99 is still the price of the first break.
        Assert.Equal((false, 99), (game.IsShown(Stop), game.Player.Energy));
    }

    /// <summary>
    /// Only a single dish holds a long press back: those of a multiple break come up in the mode. At x1 they wait on,
    /// and the mode goes on after a new dish of its own.
    /// </summary>
    [Fact]
    public void ALongPressStartsAtX1WhileOnlyTheDishesOfAMultipleBreakWait()
    {
        using var game = Start();
        game.Player.Data.GetMultiplicityEquipDatas().Add(Arrange.Dish(part: 1));
        game.NextDraw(Draw.Dish);
        game.NextDraw(Draw.Coins);

        game.Hold(game.PlayButton, LongPress);
        Assert.True(game.IsShown(Stop));
        // Two energy at x1 are two breaks, the dish and the coins after it, so the mode did not
        // halt at its own dish.
        game.WaitUntil(() => game.Player.Energy == 98);
        game.Click(Stop);
        game.Wait(5);

        Assert.Single(game.Player.Data.GetMultiplicityEquipDatas());
    }

    /// <summary>The same, as a player gets there: a multiple break closed undecided, and x1 again.</summary>
    [Fact]
    public void AMultipleBreakLeftUndecidedLetsALongPressAtX1GoOn()
    {
        using var game = Start(skills: MultiplierSkill);
        game.Click(Multiplier);
        game.Break(Draw.Dish, quality: 1);
        game.ClickWhenReady("EquipPanel/CloseButton");
        // The button steps through a list of values and has no way straight to x1, so it is
        // clicked until the list comes round.
        while (game.Player.MultiplicityNum != 1)
        {
            game.Click(Multiplier);
        }

        game.NextDraw(Draw.Dish, quality: 1);
        game.NextDraw(Draw.Coins);

        // Taken after the multiple break, whose cost does not matter here. Two less than this are
        // the dish and one break more, at x1.
        int energy = game.Player.Energy;
        game.Hold(game.PlayButton, LongPress);
        game.WaitUntil(() => game.Player.Energy <= energy - 2, what: "a break after the dish of x1");
        game.Click(Stop);
        game.Wait(5);

        Assert.Equal(2, game.Player.Data.GetMultiplicityEquipDatas().Count);
    }

    /// <summary>The first break of a long press is the player's own: the dish that it brings back waits for them.</summary>
    [Fact]
    public void ALongPressLeavesAWaitingDishOfAMultipleBreakToThePlayerAndGoesOnAfterIt()
    {
        using var game = Start();
        game.Player.Data.GetMultiplicityEquipDatas().Add(Arrange.Dish(part: 1));
        game.Player.MultiplicityNum = 2;
        game.NextAward(Draw.Dish);
        game.NextDraw(Draw.Coins);

        game.Hold(game.PlayButton, LongPress);
        game.Wait(3);
        // The mode is on but stands still: after three seconds the dish is open and undecided.
        Assert.True(game.IsShown<UIEquipPanel>() && game.IsShown(Stop));
        Assert.Single(game.Player.Data.GetMultiplicityEquipDatas());

        game.Click("EquipPanel/EquipContrast/ResolveBtn");
        // A break at x2 costs 2, so 98 is the coin break alone and the dish came back for free.
        game.WaitUntil(() => game.Player.Energy == 98);
        Assert.Empty(game.Player.Data.GetMultiplicityEquipDatas());
        game.Click(Stop);
    }

    /// <summary>A spell drawn by the first break shows the player's own look; running out of energy, the idle one.</summary>
    [Fact]
    public void TheLongPressButtonShowsTheSpellOfTheFirstBreakAndThenTheIdleLookWithoutEnergy()
    {
        using var game = Start();
        var button = game.Find<Button>(MainBottom + "LongPressedPlayButton");
        var face = game.Find<Image>(MainBottom + "LongPressedPlayButton");
        (string?, string?) Look() => (face.Sprite?.Name[^3..], button.PressedSprite?.Name[^3..]);
        // A spell can be drawn without energy, while the coins after it bring up the notice that
        // energy is lacking.
        game.Player.Energy = 0;
        game.NextDraw(Draw.FreeEnergy);
        game.NextDraw(Draw.Coins);

        game.Hold(game.PlayButton, LongPress);
        game.WaitUntil(() => Look() == ("054", "055"), what: "the look of a spell just drawn");
        game.WaitUntil(() => game.ShowsText("当前体力不足"));
        game.WaitUntil(() => Look() == ("006", "007"), what: "the idle look");

        Assert.Equal((1, 9), (game.Player.EnergyState, game.Player.LimitEnergy));
    }

    /// <summary>Any long-press button raises the glow's event: the play button's own, or one on another screen.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheGlowAnswersEveryLongPressWhileNoDishWaits(bool dishWaits, bool glows)
    {
        using var game = Start();
        if (dishWaits)
        {
            game.Player.CacheEquip = Arrange.Dish(part: 1);
        }

        // No button is held here; the event itself is what the glow answers to.
        EventManager.Trigger(GameEvents.AutoEffect);
        Assert.Equal(glows, game.IsShown(Glow));
        game.Wait(3);
        Assert.False(game.IsShown(Glow));
    }

    [Fact]
    public void ANewHighestMultiplierShowsTheNormalLookEvenInTheMode()
    {
        using var game = Start();
        var look = game.Find<Image>(MainBottom + "MultiplicityBtn");
        game.NextDraw(Draw.Coins);
        game.Hold(game.PlayButton, LongPress);
        // The look of the running mode has to be there first, or the change to the normal one
        // would prove nothing.
        game.WaitUntil(() => look.Sprite?.Name.EndsWith("zhujiemian_068") == true);

        Pages.Send(PageMessages.UpdateMultiplicityNum, 3);

        game.WaitUntil(() => look.Sprite?.Name.EndsWith("zhujiemian_067") == true);
        Assert.False(game.Player.IsMaxmultiplicity);
    }

    /// <summary>
    /// Sets up the player before the login: level 8, at which a coin break pays 12, and worn dishes
    /// of quality 1, which a queued dish can easily beat. The skill level can be raised by tests
    /// that need a multiplier.
    /// </summary>
    private static TestGame Start(int skills = 4) => TestGame.StartLoggedIn(player =>
    {
        player.RoleLevel = 8;
        player.LearnSkills(skills);
        player.WearDishes(quality: 1);
    });

    /// <summary>
    /// The open list has a path of its own outside the panel, so the dropdown must be clicked
    /// before an option can be found. Options count from 0.
    /// </summary>
    private static void Choose(TestGame game, string dropdown, int option)
    {
        game.Click("IntercalatePanel/" + dropdown);
        game.Click($"DropdownList//Option{option}");
    }
}
