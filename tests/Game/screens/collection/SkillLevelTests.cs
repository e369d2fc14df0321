/*
 * Checks what the skill levels do in play, what the level popup shows and reports, and that a
 * level survives closing the game. ReadyToBuy starts a player one level short, with exactly the
 * price and no energy; Learn goes on to buy the level and take its reward. Because the purchase
 * uses up the coins, and energy starts from zero, later amounts can be compared as plain totals.
 */
using static Wumble.Playtest.GameDriver;

namespace Wumble.Tests;

public sealed class SkillLevelTests
{
    private const string Popup = "SkillLevelPanel/";

    [Theory]
    [InlineData(1, 12)]
    [InlineData(6, 13)]
    public void TheCoinSkillsRaiseWhatABreakPays(int level, int coins)
    {
        using var game = Learn(level);
        game.Break(Draw.Coins);
        game.WaitForPage<UICoinRewardPanel>();
        // Learning spent the exact price, so the balance is what this one break paid: 12 with
        // level 1, 13 once level 6 is learnt as well.
        Assert.Equal(coins, game.Player.Coin);
    }

    [Fact]
    public void TheBambooSkillGrowsABetterBamboo()
    {
        using var game = Learn(2);
        Assert.Equal("2", game.Find<SkeletonGraphic>("MainUI//TufaBren").Skin);
        game.Break(Draw.Dish, quality: 4);
        game.WaitForPage<UIEquipPanel>();
        Assert.Equal(4, game.Player.CacheEquip!.Quality);
    }

    [Fact]
    public void TheRestSkillBringsMoreEnergyEachTick()
    {
        using var game = Learn(3);
        int before = game.Player.Energy;
        // Stops at the first change, so the difference measured is a single tick and not several
        // added together.
        game.WaitUntil(() => game.Player.Energy != before);
        Assert.Equal(before + 5, game.Player.Energy);
    }

    [Fact]
    public void TheAutomaticSkillLetsALongPressBreakOn()
    {
        using var game = Learn(4);
        game.NextDraw(Draw.Coins);
        game.NextDraw(Draw.Coins);
        game.Hold(MainBottom + "LongPressedPlayButton", 1.5);
        // Two coin draws are queued and each pays 12 at this level, so 24 is reached only if the
        // one long press breaks twice.
        game.WaitUntil(() => game.Player.Coin == 24);
    }

    [Fact]
    public void TheStrengthSkillRaisesTheEnergyMaximum()
    {
        using var game = Learn(5);
        Assert.Equal("30/150", game.TextOf(MainBottom + "Energy/EnergyNum"));
    }

    [Fact]
    public void TheMultiplierSkillOffersAHigherMultiplier()
    {
        using var game = Learn(7);
        game.Click(MainBottom + "MultiplicityBtn");
        Assert.Equal(2, game.Player.MultiplicityNum);
    }

    [Theory]
    [InlineData(2, "青竹", "翠竹", "1", "帮厨四段", "_reason= =* =101")]
    [InlineData(6, "1", "1.1", "1", "掌勺二段", "=* =401 _change_type=1.1")]
    [InlineData(14, "2", "3", "2", "名厨五段", "=* =702 _change_type=3")]
    [InlineData(4, null, null, null, "学徒四段", "")]
    public void ThePopupShowsAndReportsTheChange(
        int level, string? before, string? after, string? step, string nextAt, string reports)
    {
        using var game = ReadyToBuy(level);
        List<string> reported = [];
        ThirdPartReportManager.GetInstance().Init("key", "id", "channel", isDebug: false);
        // Listening begins after the game has started and before the purchase, so the list holds
        // the reports of the purchase alone.
        ThirdPartReportManager.Reported += (id, value) =>
        {
            // Noted without the ids' common beginning, and with "*" for the skill's description.
            if (id.Split("Function_unlocking") is [_, string ending])
            {
                // Entries are written as ending, equals sign, value. For level 2, "_reason= =*
                // =101" means three reports in order: the ending "_reason" with no value, then two
                // ids without an ending, carrying the description and 101.
                reported.Add($"{ending}={(value?.Contains("{0}") == true ? "*" : value)}");
            }
        };
        game.BuySkill();

        string? Shown(string path) => game.IsShown(Popup + path) ? game.Find<Label>(Popup + path).Text : null;
        Assert.Equal(before, Shown("SkillBg/LastLevel"));
        Assert.Equal(after, Shown("SkillBg/LastLevel/Arrow/CurrentLevel"));
        Assert.Equal(step, Shown("LevelImge/LevelNum"));
        Assert.Equal(step is null, game.IsShown(Popup + "LevelMaxImge"));
        Assert.Equal(nextAt, Shown("NextLevelDec/SkillCoinIcon/NextLevelNum"));
        Assert.Equal(reports, string.Join(' ', reported));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ALevelIsAppliedAndPaidOnceWhereverTheGameIsClosed(bool clicksOk, bool isKilled)
    {
        using var game = ReadyToBuy(2);
        game.BuySkill();
        // Refreshing the open popup must not apply or pay the level again.
        game.Page<UISkillLevelPanel>()!.RefreshSelf();
        game.ClickThrough<UISkillBookPanel>(Popup + "OopenBtn");
        game.Click("SkillBookPanel/CloseBtn");
        if (clicksOk)
        {
            game.Click(Popup + "OkBtn");
        }

        if (isKilled)
        {
            game.Wait(1);
            game.Kill();
            game.Launch();
        }

        game.Restart();
        game.Restart();
        // Energy began at 0 and the reward is 20, so a second payment would show as 40. The second
        // restart would reveal a reward that is paid again from saved data.
        Assert.Equal((2, 2, 20), (game.Player.SkillCoinLevel, game.Player.BambooLevel, game.Player.Energy));
    }

    [Fact]
    public void ABambooLevelCompletesItsTask()
    {
        using var game = ReadyToBuy(2, player => player.TakeTask(TaskManager.TaskType.E_GetBambooNumLevel));
        game.BuySkill();
        // The game is killed with the popup still unconfirmed, so both the level and the task's
        // progress must come from what was saved at the purchase.
        game.Kill();
        game.Launch();
        Assert.True(TaskManager.GetInstance().CheckCompletionConditions(game.Player.CurrentTaskData));
        Assert.Equal(2, SkillManager.GetInstance().GetValue(SkillManager.SkillType.BambooTrain));
    }

    /// <summary>A game with exactly the price of the level, and no energy.</summary>
    private static TestGame ReadyToBuy(int level, Action<PlayerDataManager>? arrange = null)
    {
        var game = TestGame.StartLoggedIn(player =>
        {
            // The levels below the wanted one are learnt first, which makes it the next for sale;
            // for level 6 that is five levels, plus the coins named in row 6. The caller's
            // arrangement runs last and can therefore override these values.
            player.LearnSkills(level - 1);
            player.Coin = TableManager.GetInstance().GetBuffUpdateDesc(level).Coin;
            arrange?.Invoke(player);
        });
        game.Player.Energy = 0;
        return game;
    }

    private static TestGame Learn(int level)
    {
        var game = ReadyToBuy(level);
        game.BuySkill();
        game.TakeSkillReward();
        return game;
    }
}
