/*
 * Plays breaks one at a time: a test fixes what is drawn, breaks, decides about the dish with the
 * buttons of its panel, and compares coins, energy and free breaks. Undecided dishes wait in two
 * places, CacheEquip for a single one and the list of GetMultiplicityEquipDatas for those of a
 * multiple break, and the multiplier decides which of them comes back. Break returns while the
 * swing is still running, so tests wait for a panel or for IsBreaking to end. Several put waiting
 * dishes or a multiplier into the player before the login.
 */
using static Wumble.Playtest.GameDriver;

namespace Wumble.Tests;

/// <summary>Breaking bamboo by hand, from the click to the reward.</summary>
public sealed class BreakTests
{
    /// <summary>
    /// Reads like "99/100" with plain energy, and is a single number, the free breaks left, while a
    /// spell lasts.
    /// </summary>
    private const string Energy = MainBottom + "Energy/EnergyNum";
    private const string Multiplier = MainBottom + "MultiplicityBtn";
    private const string Ball = MainBottom + "EquipBall";
    private const string Ribbon = MainTop + "PiaodaiEffect";
    private const string Dress = "EquipPanel/EquipGet/DressBtn";
    private const string Resolve = "EquipPanel/EquipContrast/ResolveBtn";
    private const string CloseDish = "EquipPanel/CloseButton";

    [Fact]
    public void ACoinBreakPaysOnceHoweverOftenTheButtonIsClicked()
    {
        using var game = TestGame.StartLoggedIn(nextDraw: Draw.Coins);

        // A second and a third: through the swing, and well into the popup.
        for (int click = 0; click < 40; click++)
        {
            game.Click(game.PlayButton);
        }

        Assert.True(game.IsShown<UICoinRewardPanel>());
        game.Wait(3);

        // One payment for forty clicks: 10 coins won, 1 energy spent and one step of the task.
        Assert.Equal(("10", "99/100"), (game.TextOf(MainTop + "GoldItem/GoldNum"), game.TextOf(Energy)));
        Assert.Equal(1, game.Player.CurrentTaskData.CurrentProgress);
        Assert.False(game.IsShown(MainBottom + "Bg"));
    }

    [Fact]
    public void ADishIsWornAndFillsItsSlot()
    {
        using var game = TestGame.StartLoggedIn();

        game.Break(Draw.Dish, quality: 2, part: 4);
        game.WaitForPage<UIEquipPanel>();
        // The ball takes its colour from the quality of the waiting dish, green for 2.
        Assert.Equal("green", game.Find<SkeletonGraphic>(Ball).Skin);
        game.Click(Dress);

        EquipInfo worn = Assert.Single(EquipDataManager.GetInstance().GetHavePartEquip());
        Assert.Equal((4, 2, "99/100"), (worn.EquipPart, worn.Quality, game.TextOf(Energy)));
        // Children count from 0, so part 4 fills the slot at index 3.
        Assert.True(game.IsShown(MainBottom + "EquipBg/EquipGrid/*[3]/EquipIcon"));
        // Nothing else is worn, so the total is this dish's own mileage.
        Assert.Equal($"{worn.Mileage}", game.TextOf(MainTop + "MileageItem/MileageNum"));
        Assert.False(game.IsShown(Ball));
    }

    [Theory]
    [InlineData(3, "atk_hand", 40)]
    [InlineData(4, "atk_nose", 40)]
    [InlineData(6, "atk_head", 40)]
    [InlineData(4, "atk_nose", 12)]
    public void TheSwingFitsTheDishAndSurvivesANewSkin(int quality, string swing, int skillLevel)
    {
        using var game = TestGame.StartLoggedIn(player => player.LearnSkills(skillLevel));
        var mascot = game.Find<SkeletonGraphic>("TufaBren");
        Assert.Equal($"{game.Player.BambooLevel}", mascot.Skin);
        Assert.Equal(skillLevel < 40, game.IsShown(MainTop + "SkillBookBtn"));

        game.Break(Draw.Dish, quality);
        // The bamboo changes in the middle of the swing, and the message makes the screen take it
        // over. The skin has to follow while the animation of the dish's quality keeps playing.
        game.Player.BambooLevel = 5;
        Pages.Send(PageMessages.AllCoin);

        Assert.Equal(("5", swing), (mascot.Skin, mascot.AnimationState.GetCurrent(0)!.Animation.Name));
        game.WaitForPage<UIEquipPanel>();
    }

    /// <summary>At the top skill level the mascot changes skin in place, and this one has skins for two bamboos.</summary>
    [Theory]
    [InlineData(2, "2")]
    [InlineData(3, "1")]
    public void ABambooThatTheMascotHasNoSkinForLeavesItInItsSkin(int bamboo, string skin)
    {
        using var game = TestGame.StartLoggedIn(player =>
        {
            player.LearnSkills(40);
            player.BambooLevel = 1;
        });
        var mascot = game.Find<SkeletonGraphic>("TufaBren");
        // Replaces the mascot's data with a skeleton that has the skins 1 and 2, so that bamboo 3
        // asks for one that is missing.
        mascot.Data = SkeletonData.Parse("Mascot", """
            <Skeleton>
              <Skin name="1" />
              <Skin name="2" />
              <Bone name="bamboo" />
              <Animation name="idle" length="1" />
            </Skeleton>
            """, "Mascot.xml");
        // Settles the skin before the change; for bamboo 3 the same "1" afterwards then means that
        // it was kept.
        Assert.Equal("1", mascot.Skeleton.SkinName);

        game.Player.BambooLevel = bamboo;
        Pages.Send(PageMessages.UpdateSkillData);
        game.Step();

        Assert.Equal(skin, mascot.Skeleton.SkinName);
    }

    [Fact]
    public void ASpellMakesBreaksFreeUntilTheOneThatUsesItUp()
    {
        using var game = TestGame.StartLoggedIn(player => SetMultiplier(player, 5));

        game.Break(Draw.FreeEnergy);
        // Ten free breaks at x5 are counted as 50, and a coin break takes 5 of them.
        Assert.Equal("50", game.TextOf(Energy));
        Assert.True(game.IsShown(Ribbon));
        for (int left = 45; left > 0; left -= 5)
        {
            BreakCoins(game);
            Assert.Equal($"{left}", game.TextOf(Energy));
        }

        // Nine breaks have brought the count down to 5. The tenth takes these, ends the spell and
        // is charged 5 energy as well.
        int energy = game.Player.Energy;
        game.Break(Draw.Coins);

        Assert.Equal(energy - 5, game.Player.Energy);
        Assert.False(game.IsShown(Ribbon));
    }

    [Fact]
    public void ASpellCostsNoEnergyAndEndsAfterItsMinute()
    {
        using var game = TestGame.StartLoggedIn();
        game.Break(Draw.FreeEnergy);
        BreakCoins(game);
        Assert.Equal(100, game.Player.Energy);

        game.RestartLoggedIn();
        game.Wait(58, 0.25f);
        // The spell outlives the restart with its 9 free breaks, and 58 seconds after it 2 are
        // left of the minute.
        Assert.Equal(("9", "00:02后失效"), (game.TextOf(Energy), game.TextOf(MainBottom + "Energy/Grid/limitTime/*")));
        game.Wait(2);

        // The unused free breaks lapse with the time, and the plain energy shows again.
        Assert.Equal("100/100", game.TextOf(Energy));
        Assert.False(game.IsShown(Ribbon));
    }

    [Theory]
    [InlineData(Draw.Coins, true)]
    [InlineData(Draw.Dish, true)]
    [InlineData(Draw.FreeEnergy, false)]
    public void WithoutEnergyOnlyASpellCanBeDrawn(Draw draw, bool refused)
    {
        using var game = TestGame.StartLoggedIn();
        game.Player.Energy = 0;

        game.Break(draw);

        Assert.Equal((refused, !refused), (game.ShowsText("当前体力不足"), game.IsShown(Ribbon)));
        // A refusal has to end the break too, or the screen would stay busy with nothing to
        // finish.
        Assert.False(game.Page<UIMainUI>()!.IsBreaking);
    }

    [Fact]
    public void EveryDishOfAMultipleBreakIsDecidedOnceAcrossAKillAndANewMultiplier()
    {
        using var game = TestGame.StartLoggedIn(player => SetMultiplier(player, 3));
        int energy = game.Player.Energy;
        game.Break(Draw.Dish, quality: 1);
        game.WaitForPage<UIEquipPanel>();
        // Summed before the first decision, while the three dishes are still in the list.
        int worth = game.Player.Data.GetMultiplicityEquipDatas().Sum(dish => dish.Coin);
        Assert.Equal((energy - 3, 3), (game.Player.Energy, game.Player.CurrentTaskData.CurrentProgress));

        game.Click(Resolve);
        // One dish is decided and two are still waiting when the game is killed.
        game.Kill();
        game.Launch();
        game.LogIn();
        // The ball stands for a single dish, and these belong to a multiple break.
        Assert.False(game.IsShown(Ball));
        game.Click(Multiplier);
        Assert.Equal(5, game.Player.MultiplicityNum);
        game.NextAward(Draw.Dish);
        game.Click(game.PlayButton);
        game.ClickWhenReady(Resolve);
        game.ClickWhenReady(Resolve);

        // Three resolved dishes pay the sum once, so none was lost or paid twice over the restart.
        // The energy is still that of the first break, as bringing dishes back costs nothing, even
        // at x5.
        Assert.Equal((worth, energy - 3), (game.Player.Coin, game.Player.Energy));
        Assert.False(game.IsShown<UIEquipPanel>() || game.IsShown(Ball));
    }

    /// <summary>A waiting dish makes every draw a dish break, which checks the energy and uses a free break first.</summary>
    [Fact]
    public void AWaitingDishComesBackOnlyForABreakThatCouldBePaid()
    {
        using var game = TestGame.StartLoggedIn(player => SetMultiplier(player, 1));
        int energy = game.Player.Energy;
        game.Break(Draw.FreeEnergy);
        game.Break(Draw.Dish, quality: 1);
        game.ClickWhenReady(CloseDish);
        Assert.Equal(9, game.Player.LimitEnergy);

        game.NextAward(Draw.Coins);
        game.Click(game.PlayButton);
        game.ClickWhenReady(CloseDish);
        // The dish came back in place of the drawn coins and used a free break, from 9 to 8, but
        // no energy.
        Assert.Equal((8, energy), (game.Player.LimitEnergy, game.Player.Energy));

        game.Player.Energy = 0;
        game.NextAward(Draw.Coins);
        game.Click(game.PlayButton);

        Assert.True(game.ShowsText("当前体力不足"));
        Assert.False(game.IsShown<UIEquipPanel>());
        // The refused break still used a free one, from 8 to 7, and paid no coins. The dish goes
        // on waiting.
        Assert.Equal((7, 0), (game.Player.LimitEnergy, game.Player.Coin));
        Assert.NotEqual(0, game.Player.CacheEquip!.EquipPart);
    }

    /// <summary>The single dish comes back at a multiplier of 1, the dishes of a multiple break above it.</summary>
    [Fact]
    public void EachMultiplierReopensItsOwnKindOfWaitingDish()
    {
        using var game = TestGame.StartLoggedIn(player =>
        {
            // The parts differ so that the worn dishes tell which of the two places was opened.
            player.CacheEquip = Arrange.Dish(part: 1);
            player.Data.GetMultiplicityEquipDatas().Add(Arrange.Dish(part: 2));
            player.MultiplicityNum = 2;
        });

        game.NextAward(Draw.Coins);
        game.Click(game.PlayButton);
        game.ClickWhenReady(Dress);
        // At x2 the dish of part 2 was put on, and the single one is untouched.
        Assert.Equal(1, game.Player.CacheEquip!.EquipPart);

        game.Player.MultiplicityNum = 1;
        game.NextAward(Draw.Coins);
        game.Click(game.PlayButton);
        game.ClickWhenReady(Dress);
        // The order is by part, although part 2 was put on first.
        Assert.Equal([1, 2], EquipDataManager.GetInstance().GetHavePartEquip().Select(dish => dish.EquipPart));
        Assert.Equal(100, game.Player.Energy);

        // With nothing left to wait for, the drawn coins come through and cost 1 energy, unlike
        // the two dishes before.
        game.Break(Draw.Coins);
        game.WaitForPage<UICoinRewardPanel>();
        Assert.Equal(99, game.Player.Energy);
    }

    /// <summary>The ball stands for the single dish when the screen shows, and leaves with any decision.</summary>
    [Theory]
    [InlineData(true, Resolve)]
    [InlineData(false, Dress)]
    public void TheBallShowsTheSingleDishAndLeavesWithEveryDecision(bool partWorn, string decision)
    {
        using var game = TestGame.StartLoggedIn(player =>
        {
            if (partWorn)
            {
                // With a dish already worn at part 2, the panel compares the two and offers to
                // resolve the new one. With the part free, the new dish is put on.
                player.DressPartEquip(Arrange.Dish(part: 2, level: 20));
            }

            player.CacheEquip = Arrange.Dish(part: 1);
            player.Data.GetMultiplicityEquipDatas().Add(Arrange.Dish(part: 2));
            player.MultiplicityNum = 2;
        });
        Assert.True(game.IsShown(Ball));

        game.NextAward(Draw.Coins);
        game.Click(game.PlayButton);
        game.ClickWhenReady(decision);

        Assert.False(game.IsShown(Ball));
        // The decision was about the dish of part 2. The single dish still waits, although its
        // ball has gone.
        Assert.Equal(1, game.Player.CacheEquip!.EquipPart);
    }

    [Theory]
    [InlineData(Draw.Coins, 10, false)]
    [InlineData(Draw.Dish, 0, true)]
    public void ClosingTheGameInMidSwingKeepsTheReward(Draw draw, int coins, bool dishWaits)
    {
        using var game = TestGame.StartLoggedIn();

        game.Break(draw);
        // The restart follows the click without a wait, so the reward must have been stored before
        // the swing showed it.
        game.RestartLoggedIn();

        Assert.Equal((coins, 99, dishWaits), (game.Player.Coin, game.Player.Energy, game.IsShown(Ball)));
    }

    /// <summary>A saved multiplier above the skill's highest is not listed, and the first tap goes on from x1.</summary>
    [Theory]
    [InlineData(7, 1, "所有奖励max", "所有奖励x1")]
    [InlineData(7, 5, "所有奖励max", "所有奖励x1")]
    [InlineData(25, 1, "所有奖励x2", "所有奖励max", "所有奖励max", "所有奖励x1")]
    public void TheMultiplierStepsThroughItsValues(int skillLevel, int saved, params string[] banners)
    {
        using var game = TestGame.StartLoggedIn(player =>
        {
            player.LearnSkills(skillLevel);
            player.MultiplicityNum = saved;
        });

        // At skill level 7 the values are 1 and 2, so a saved 5 is treated like 1 and the first
        // tap gives 2. At 25 they are 1, 2, 3 and 5, and both 3 and 5 are announced as the
        // maximum.
        foreach (string banner in banners)
        {
            game.Click(Multiplier);
            game.Wait(0.8);
            Assert.Equal(banner, game.TextOf(MainBottom + "RewardBg"));
        }

        // The banner was still there after 0.8 seconds and has to be gone after 1.1.
        game.Wait(0.3);
        Assert.False(game.IsShown(MainBottom + "RewardBg"));
        Assert.Equal("x1", game.TextOf(Multiplier + "/MultiplicityNum"));
    }

    [Fact]
    public void AMultiplierThatTheListLacksGoesOnFromTheLastPlace()
    {
        using var game = TestGame.StartLoggedIn(player => player.LearnSkills(25));
        game.Click(Multiplier);
        game.Click(Multiplier);
        Assert.Equal(3, game.Player.MultiplicityNum);

        // The list has no 4. Its place is still that of 3, so the next tap gives 5.
        game.Player.MultiplicityNum = 4;
        game.Click(Multiplier);
        Assert.Equal((5, "所有奖励max"), (game.Player.MultiplicityNum, game.TextOf(MainBottom + "RewardBg")));

        // A shorter list leaves the place past its end, from which the first value comes next.
        game.Player.Data.GetSkillDatas().Find(skill => skill.Type == 7)!.Num = 2;
        // Rebuilds the list from the lowered skill; changing the number alone leaves the old
        // values in use.
        game.Page<UIMainUI>()!.SetUnLockMultiplicitysData();
        game.Click(Multiplier);
        Assert.Equal((1, "所有奖励x1"), (game.Player.MultiplicityNum, game.TextOf(MainBottom + "RewardBg")));
    }

    /// <summary>With every multiplier unlocked, and worn dishes that no new one beats.</summary>
    private static void SetMultiplier(PlayerDataManager player, int multiplier)
    {
        player.LearnSkills(25);
        player.WearDishes(quality: 6);
        player.MultiplicityNum = multiplier;
    }

    private static void BreakCoins(TestGame game)
    {
        game.Break(Draw.Coins);
        // Waits until the reward is through, so that the next break finds the screen idle and the
        // energy display up to date.
        game.WaitUntil(() => !game.Page<UIMainUI>()!.IsBreaking);
    }
}
