/*
 * Follows partners from being unlocked, through gifts, skills and menu places, to the rewards of
 * their stories. UnlockCP or UnlockByStory supplies the CPData that later calls work on. Tests of
 * saving end in CrashAndRestart, which loads the record anew, so they read the partner or gift
 * again from the manager's lists.
 */
namespace Wumble.Tests;

public sealed class PartnerTests : IDisposable
{
    private readonly RulesGame m_game = new();

    private static CPManager Partners => CPManager.GetInstance();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// UnlockOrder counts from 1 by time of unlocking, not by ID: partner 2 gets 1 and partner 1
    /// gets 2. Unlocking again returns the existing object and adds no entry.
    /// </summary>
    [Fact]
    public void APartnerIsUnlockedOnceAndInOrder()
    {
        CPData first = Partners.UnlockCP(2);
        Partners.UnlockCP(1);

        Assert.Same(first, Partners.UnlockCP(2));
        Assert.Equal([(2, 1), (1, 2)], Partners.CPList.Select(partner => (partner.CharactorID, partner.UnlockOrder)));
    }

    /// <summary>
    /// The first gift completes level 1 and leaves favour 0, the second brings it to 10, and the
    /// third reaches level 3, where favour reads -1 and no longer a count. Giving the last of the
    /// three still returns the gift entry, with Count 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(2, 2, 10)]
    [InlineData(3, 3, -1)]
    public void GiftsClimbTheStepsOfFavour(int gifts, int level, int favour)
    {
        Partners.UnlockCP(1);
        Partners.GetGift(SmallTables.Gift, 3, out _);

        CPData partner = Partners.SendGift(1, SmallTables.Gift, gifts, out CPItemData? gift, out string error)!;

        Assert.Equal((level, favour, 3 - gifts, ""), (partner.Level, partner.CurExp, gift!.Count, error));
    }

    /// <summary>
    /// The step after level 3 is level 1 of the next stage, so 1-3 leads to 2-1. Among these cases
    /// a partner can serve from stage 2, level 2 upwards.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "21", false)]
    [InlineData(2, 1, "22", false)]
    [InlineData(2, 2, "23", true)]
    [InlineData(3, 1, "32", true)]
    [InlineData(3, 3, "", true)]
    public void AStepKnowsTheNextAndWhetherThePartnerCanServe(int stage, int level, string next, bool canServe)
    {
        CPData partner = Partners.UnlockCP(1);
        (partner.Stage, partner.Level) = (stage, level);

        partner.CalcSkills(out CPSKillGroup? current, out CPSKillGroup? following);
        partner.CalcCanUseAsSuggestor(out bool can, out _, out _);

        Assert.Equal((stage, level, next == ""), (current!.Stage, current.Level, current.isMax));
        // A missing next step is null and formats as an empty string, which is how the 3-3 row
        // expects it.
        Assert.Equal((next, canServe), ($"{following?.Stage}{following?.Level}", can));
    }

    /// <summary>
    /// The slot opens on the map named by LockedMapNum. One map beyond the player's keeps it
    /// closed, and then even a partner already on the menu yields no bonus; on the player's own map
    /// the first property gains 20.
    /// </summary>
    [Theory]
    [InlineData(false, "0 0 0")]
    [InlineData(true, "20 0 0")]
    public void APartnerOnAMenuAddsNothingWhileThePartnerSlotIsClosed(bool isOpen, string totals)
    {
        CPData partner = Partners.UnlockCP(1);
        (partner.Stage, partner.Level) = (1, 2);
        Partners.SetMenuPartner(1, partner);
        var stages = LevelStageManager.GetInstance();
        (stages.LockedMapNum, stages.LockedStageNum) = (m_game.Player.MapID + (isOpen ? 0 : 1), 0);

        Assert.Equal(totals, string.Join(' ', Enumerable.Range(0, 3)
            .Select(property => MenuTotals.WithBonus(0, MenuTotals.PartnerOf(1)?.CurrentSkills, property))));
    }

    [Fact]
    public void ASkillDescribesItsBonus() =>
        Assert.Equal(("创新提升20", "知识提升15%"), (new CPSkill { ID = 1 }.Desc, new CPSkill { ID = 2 }.Desc));

    /// <summary>
    /// With two gifts owned, one is given and the 100 coins stay. With none owned, two are bought
    /// for 60 coins, leaving 40.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 100)]
    [InlineData(0, 2, 40)]
    public void GivingUsesAnOwnedGiftOrBuysAndIsSaved(int owned, int count, int coins)
    {
        m_game.Player.Coin = 100;
        Partners.GetGift(SmallTables.Gift, owned, out _);
        // Lets the setup be written first, so BuyGift has to mark the record for saving by itself
        // if its result is to survive the crash.
        m_game.Pass(1);

        Partners.BuyGift(Partners.CPItemList[0], 2, out string error);
        m_game.CrashAndRestart();

        Assert.Equal(("", count, coins), (error, Partners.CPItemList[0].Count, m_game.Player.Coin));
    }

    [Fact]
    public void AFinishedStoryIsClaimableByItsOwnerAloneUntilItIsPaid()
    {
        CPData other = Partners.UnlockCP(2);
        CPData owner = Partners.UnlockByStory(11)!;
        Assert.Equal((true, false), (owner.isHaveReward, other.isHaveReward));
        // The list has one place per story, and 0 means that the story is not finished.
        Assert.Equal([0], other.GetOverStorysData());

        // Puts the owner in the state of a paid story. Finishing the same story again must then
        // not bring the reward back.
        owner.GetRewardStateData()[0] = 1;
        owner.isHaveReward = false;
        Partners.FinishStory(11);

        Assert.False(owner.isHaveReward);
    }

    /// <summary>A partner of two stories, whose lists were saved with fewer entries, as before the second was told.</summary>
    [Fact]
    public void StoryListsSavedShorterThanThePartnersStoriesAreFilledOut()
    {
        using var game = new RulesGame(("Character", """
            1 5 - 0 0 0 5 5 2|2 1|1|11 1 1|2|13 1|2 1|3|-1 0 2|1|-1 2 2|2|-1 2 2|3|-1 2 3|1|-1 2 3|2|-1 2 3|3|-1 2
            """));
        CPData partner = Partners.UnlockByStory(11)!;
        // One list loses its second entry and the other becomes empty, so both kinds of short list
        // are loaded after the restart.
        partner.GetOverStorysData().RemoveAt(1);
        partner.GetRewardStateData().Clear();
        game.Player.SaveAtOnce();
        game.CrashAndRestart();

        // Story 13 is the partner's second, so recording it needs a second place that the saved
        // list lacked. The reward list must also have grown from nothing to two zeros.
        Partners.FinishStory(13);

        partner = Partners.CPList[0];
        Assert.Equal((2, true), (partner.StoryCount, partner.isHaveReward));
        Assert.Equal([11, 13], partner.GetOverStorysData());
        Assert.Equal([0, 0], partner.GetRewardStateData());
    }

    [Fact]
    public void AStoryFinishedAfterTheLastSaveSurvivesACrash()
    {
        Partners.UnlockCP(1);
        // Uses up the save caused by unlocking, so only FinishStory can cause the one that is
        // checked.
        m_game.Pass(1);

        Partners.FinishStory(11);
        m_game.CrashAndRestart();

        CPData partner = Partners.CPList[0];
        Assert.Equal((11, true), (partner.GetOverStorysData()[0], partner.isHaveReward));
    }
}
