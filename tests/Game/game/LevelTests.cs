/*
 * Tests how the player's level, experience, worn dishes and skills change the totals. Each test
 * starts from a fresh RulesGame, sets a level or a dish, calls the player's method and compares
 * the results with numbers worked out from the tables. Events and reports are collected as well,
 * since other code learns of a change through them.
 */
namespace Wumble.Tests;

public sealed class LevelTests : IDisposable
{
    private readonly RulesGame m_game = new();

    private PlayerDataManager Player => m_game.Player;

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Levels 3 and 10 have rows in the table. Levels 4 and 9 use formulas that give 4 times the
    /// level squared, 100 times, 10 times and once the level: 64, 400, 40 and 4 for level 4. A
    /// listed level wins over the formula, which would give 36 instead of 30 at level 3.
    /// </summary>
    [Theory]
    [InlineData(3, 30, 30, 9, 12)]
    [InlineData(4, 64, 400, 40, 4)]
    [InlineData(9, 324, 900, 90, 9)]
    [InlineData(10, 1000, 7, 8, 9)]
    public void ValuesComeFromTheTableThenFromTheFormulas(int level, int need, int full, int speed, int warm)
    {
        Player.RoleLevel = level;

        Player.SetWumbleInfo();

        Assert.Equal((need, full, speed, warm), (Player.GetRoleExperience(), Player.Full, Player.Speed, Player.Warm));
    }

    /// <summary>
    /// The first four levels need 10, 20, 30 and 64 points, 124 together. A gain of 125 therefore
    /// passes four levels in one call and leaves 1, while exactly 10 reaches level 2 with nothing
    /// over.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 9)]
    [InlineData(10, 2, 0)]
    [InlineData(35, 3, 5)]
    [InlineData(125, 5, 1)]
    public void EveryPointOfExperienceCounts(int gain, int level, int rest)
    {
        // The task that becomes current here is complete from level 3 on, which the last line
        // checks.
        TaskManager.GetInstance().SwitchToNextTask();

        int gained = Player.AddExperience(gain);

        Assert.Equal((level - 1, level, rest), (gained, Player.RoleLevel, Player.Experience));
        Assert.Equal(level >= 3, TaskManager.GetInstance().CheckCompletionConditions(Player.CurrentTaskData));
    }

    [Theory]
    [InlineData(1, 15, 9, 11)]
    [InlineData(4, 405, 46, 11)]
    public void WearingADishRecountsTheTotalsAndReportsOnlyAChange(int level, int full, int speed, int warm)
    {
        var changes = new List<int>();
        EventManager.Add<int>(GameEvents.Mileage, change => changes.Add(change));
        Player.RoleLevel = level;
        Player.DressPartEquip(RulesGame.Dish(part: 2, full: 5, speed: 6, warm: 7, mileage: 100));

        Player.TriggeChangeEquip(Player.GetWumblaDataByLevel(level));
        // The second call finds nothing new. It still raises the mileage event, with a change of
        // 0, but adds no second set of reports.
        Player.TriggeChangeEquip(Player.GetWumblaDataByLevel(level));

        // The dish's values are added to those of the level: 400 + 5, 40 + 6 and 4 + 7 at level 4.
        // Mileage is the dish's own 100 in place of the 19 from before.
        Assert.Equal((100, full, speed, warm), (Player.Mileage, Player.Full, Player.Speed, Player.Warm));
        Assert.Equal([100 - 19, 0], changes);
        Assert.Equal(
            ["Attribute-reason", $"Attribute-Satiety={full}", $"Attribute-Warm={warm}", $"Attribute-DEX={speed}"],
            m_game.Reports);
    }

    [Fact]
    public void ResolvingADishPaysItsCoinsAndAnnouncesItsExperience()
    {
        var heard = new List<int>();
        EventManager.Add<int>(GameEvents.Coin, coins => heard.Add(coins));
        EventManager.Add<int>(GameEvents.Experience, experience => heard.Add(experience));

        Player.CountWumbleLevel(new EquipInfo(1, "", 0, "", 1) { Coin = 8, Experience = 3 });

        Assert.Equal([8, 3], heard);
        // The coins are already in the purse, but the experience is only announced. Adding it is
        // left to whoever listens to the event.
        Assert.Equal((8, 0), (Player.Coin, Player.Experience));
    }

    [Fact]
    public void ASkillStepChangesItsOwnSkillAndUnlocksMultipliers()
    {
        var tables = TableManager.GetInstance();
        m_game.Pass(1);
        SkillManager.GetInstance().SetSkillData(tables.GetBuffUpdateDesc(1), tables.GetBuffDataDesc(71));
        // The skill must survive without an orderly quit, so it has to be saved when it changes.
        m_game.CrashAndRestart();

        int highest = (int)SkillManager.GetInstance().GetValue(SkillManager.SkillType.MaxMultiplicityBreakBamboo);
        List<int> multipliers = [1];
        // The list already has 1, which must not be added again. The skill's value decides how far
        // it is filled up.
        Player.AddUnLockMultiplicityNum(tables.GetBuffDataDescList(), highest, multipliers);

        Assert.Equal([1, 2], multipliers);
        Assert.Equal([false, false, true], Player.Data.GetSkillDatas().Select(skill => skill.IsUnLock));
    }
}
