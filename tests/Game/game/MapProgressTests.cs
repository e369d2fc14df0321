/*
 * Plays the map, building and task rules through two whole maps and checks what is shown, counted
 * and saved along the way. The calls depend on their order: FinishStage uses up the days, Build
 * raises the buildings, and only then does LeaveMap move the shown map on. The player's current
 * map and the shown map are separate values, and most checks turn on the time when they differ.
 * Stages asks for the manager at each use, so a restart in mid-test cannot leave a test holding
 * one from the ended run.
 */
namespace Wumble.Tests;

public sealed class MapProgressTests : IDisposable
{
    /// <summary>All days, all buildings and all stars of the first map, then of the second.</summary>
    private readonly RulesGame m_game = new(("TaskData", """
        1 0 24 2 1 - 1 1 - -
        2 0 25 2 1 - 1 1 - -
        3 0 26 6 1 - 1 1 - -
        4 0 24 2 2 - 1 1 - -
        5 0 25 2 2 - 1 1 - -
        6 0 26 6 2 - 1 1 - -
        """));

    private static LevelStageManager Stages => LevelStageManager.GetInstance();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void AFinishedMapStaysOnShowUntilItIsBuiltAndLeft()
    {
        // One finished day allows one building: building 0 goes up, its repeat is refused, and
        // building 1 has to wait for the second day.
        Stages.FinishStage();
        Assert.Equal((true, false, false), (Stages.Build(0), Stages.Build(0), Stages.Build(1)));
        Stages.FinishStage();
        m_game.CrashAndRestart();

        // Finishing the last day has already moved the player to day 1 of map 2, though map 1
        // stays on show. Until building 1 stands, neither a new day nor leaving is accepted. The
        // toggle count of 1 is that of map 2's second day; map 1 would give 2.
        Assert.Equal((2, 1, 1), (m_game.Player.MapID, m_game.Player.StageID, Stages.ShownMapID));
        Assert.Equal((false, false, 1), (Stages.FinishStage(), Stages.LeaveMap(), Stages.GetToggleCount(2)));

        Stages.Build(1);
        m_game.CrashAndRestart();
        // Tuple items run from left to right, so the first call leaves map 1 and the second is
        // refused by the unfinished map 2.
        Assert.Equal((true, false), (Stages.LeaveMap(), Stages.LeaveMap()));
        m_game.CrashAndRestart();

        Assert.Equal((2, 3), (Stages.ShownMapID, Stages.GetToggleCount(1)));
        Assert.Equal((0, 0, 0), (Stages.InitStageData(), Stages.InitBuildData(), Stages.InitStarData()));
    }

    /// <summary>The second day uses two menus on the first map, one on the second and none on the third.</summary>
    [Fact]
    public void ADaysMenusAreThoseOfTheCurrentMapWhileTheLastStaysOnShow()
    {
        Assert.Equal((2, 1), (Stages.GetToggleCount(2), Stages.GetStage(2).Chapter));
        Stages.FinishStage();
        Stages.FinishStage();

        Assert.Equal((2, 1), (m_game.Player.MapID, Stages.ShownMapID));
        Assert.Equal((1, 2), (Stages.GetToggleCount(2), Stages.GetStage(2).Chapter));
        // A map without such a day yields no menus and a stage whose ID is 0, not an exception.
        m_game.Player.MapID = 3;
        Assert.Equal((0, 0), (Stages.GetToggleCount(2), Stages.GetStage(2).ID));
    }

    /// <summary>
    /// Init adds to the counts and does not set them: 1 + 2 gives 3 stages and 5 + 2 gives 7
    /// buildings. Calling it again therefore raises them again.
    /// </summary>
    [Fact]
    public void StartUpAddsTheFirstMapsStagesAndBuildingsToTheCounts()
    {
        Assert.Equal((2, 2), (Stages.StageCount, Stages.BuildCount));
        (Stages.StageCount, Stages.BuildCount) = (1, 5);

        Stages.Init();

        Assert.Equal((3, 7), (Stages.StageCount, Stages.BuildCount));
    }

    /// <summary>
    /// Tasks 1 to 3 belong to map 1 and 4 to 6 to map 2. Both days meet 1 and 3, the buildings meet
    /// 2, and leaving must not undo them although the counts shown start again from zero. Map 2 has
    /// no successor here, so it is complete yet cannot be left.
    /// </summary>
    [Fact]
    public void MapTasksCountTheirOwnMapAndStayMet()
    {
        Stages.FinishStage();
        AssertMet();
        Stages.FinishStage();
        AssertMet(1, 3);
        BuildAll();
        AssertMet(1, 2, 3);
        Stages.LeaveMap();
        AssertMet(1, 2, 3);

        Stages.FinishStage();
        Stages.FinishStage();
        BuildAll();

        Assert.Equal((true, false, 2), (Stages.IsMapComplete, Stages.LeaveMap(), Stages.ShownMapID));
        AssertMet(1, 2, 3, 4, 5, 6);
    }

    [Fact]
    public void ADaysPartnerAndItsStoryAreSavedWithTheDay()
    {
        Stages.FinishStage();
        Assert.Empty(m_game.Player.CPDatas);

        Stages.FinishStage();
        m_game.CrashAndRestart();

        CPData partner = Assert.Single(m_game.Player.CPDatas);
        Assert.Equal((1, 11, true), (partner.CharactorID, partner.GetOverStorysData()[0], partner.isHaveReward));
    }

    private static void BuildAll() => Assert.True(Stages.Build(0) && Stages.Build(1));

    /// <summary>
    /// Compares the whole sequence in task-list order, so an ID left out is also proved unmet. The
    /// condition and the progress text are checked apart because they come from different methods
    /// and must agree.
    /// </summary>
    private void AssertMet(params int[] ids)
    {
        var rules = TaskManager.GetInstance();
        List<TaskData> tasks = m_game.Player.GetTaskList();
        Assert.Equal(ids, tasks.Where(rules.CheckCompletionConditions).Select(task => task.ID));
        Assert.Equal(ids, tasks.Where(task => rules.GetTaskProgressNum(task) == "(1/1)").Select(task => task.ID));
    }
}
