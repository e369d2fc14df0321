/*
 * Checks the city puzzle, where pieces held become mileage, stage awards and city awards, and the
 * raising of the player's rank. OnGetPuzzle adds the pieces; CalcCurrentCityDataAndGetStageAwards
 * then reports the city and also pays the stages that are due, so calling it changes the state.
 * GetCityPuzzleAward comes after that and moves on to the next city.
 */
namespace Wumble.Tests;

public sealed class PuzzleAndTitleTests : IDisposable
{
    private readonly RulesGame m_game = new();

    private static CityPuzzleManager Puzzle => CityPuzzleManager.GetInstance();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// The pieces are added before the mileage is read, as tuple items run from left to right. Nine
    /// pieces give 90, twelve give 140, so the later ones are worth more, and 99 stop at 200.
    /// </summary>
    [Theory]
    [InlineData(9, 90, false)]
    [InlineData(12, 140, true)]
    [InlineData(99, 200, true)]
    public void PiecesStandForMileage(int pieces, int mileage, bool reachesCity) =>
        Assert.Equal((reachesCity, mileage), (Puzzle.OnGetPuzzle(pieces), Puzzle.CalcTotalMileages()));

    [Fact]
    public void ACityPaysItsStagesOnceAndItsAwardWhenComplete()
    {
        Puzzle.OnGetPuzzle(4);
        CityPussleData city = Puzzle.CalcCurrentCityDataAndGetStageAwards();
        Assert.Equal([1, 2], city.AwardData.Select(award => award.data.Id));
        Assert.Equal((4, 50), (Puzzle.GetLockPuzzleNum(city.PuzzleData), Puzzle.GetLastMileage(city.PuzzleData)));
        // The stages reached are paid by now, but four pieces do not complete the city, so its
        // award is refused.
        Assert.Equal("未达成解锁条件或者阶段奖励未领取", Puzzle.GetCityPuzzleAward().error);

        Puzzle.OnGetPuzzle(6);
        Puzzle.SetPuzzleNew(city.PuzzleData);
        // Six pieces were gained, yet a single one is marked as new.
        Assert.Equal(5, Assert.Single(city.PuzzleData, piece => piece.isNew).index);
        Assert.Empty(Puzzle.CalcCurrentCityDataAndGetStageAwards().AwardData);

        Assert.Equal(2, Puzzle.GetCityPuzzleAward().data.Id);
        Assert.Equal("丙城", Puzzle.CalcCurrentCityDataAndGetStageAwards().Name);
    }

    [Fact]
    public void ProgressBeyondTheHeldPiecesCanBeCorrected()
    {
        (m_game.Player.PuzzleCityID, m_game.Player.PuzzleStage) = (3, 2);

        // With no pieces held, neither city 3 nor stage 2 is earned, so both fall back to the
        // beginning.
        Puzzle.CorrectRewardCityData();

        Assert.Equal((1, 0), (Puzzle.CurrentCity, Puzzle.CurrentStage));
    }

    /// <summary>
    /// The correction only lowers a stage: three of ten pieces bring 9 down to 7, but 2 stays, and
    /// so does 9 when the city is full. Rounding 3/10 down first would give 0 and wipe out the
    /// stage.
    /// </summary>
    [Theory]
    [InlineData(3, 9, 7)]
    [InlineData(3, 2, 2)]
    [InlineData(10, 9, 9)]
    public void AStageIsCorrectedToTheShareOfPiecesHeldWithoutRoundingTheShareFirst(int pieces, int stage, int expected)
    {
        using var game = new RulesGame(("CityPuzzle", "1 甲城 10 4 1|2|1 100 2 0 0"));
        (game.Player.PuzzleNum, game.Player.PuzzleStage) = (pieces, stage);

        Puzzle.CorrectRewardCityData();

        Assert.Equal((1, expected), (Puzzle.CurrentCity, Puzzle.CurrentStage));
    }

    /// <summary>
    /// The order shows which check comes first: level, then tasks. After the one rise the rank is
    /// the highest, and a stage unknown to the tables is refused with an error, not an exception.
    /// </summary>
    [Fact]
    public void ARankIsLeftWithItsLevelAndItsTasks()
    {
        Assert.Equal((0, "未达到等级"), RankUp());
        m_game.Player.RoleLevel = 2;
        Assert.Equal((0, "任务未完成"), RankUp());
        TaskManager.GetInstance().Advance(TaskManager.TaskType.E_BreakBambooNum, 3);
        Assert.Equal((1, ""), RankUp());
        Assert.Equal((0, "已满级"), RankUp());
        m_game.Player.RoleStage = 9;
        Assert.Equal((0, "当前阶级无效"), RankUp());
    }

    private static (int Award, string Error) RankUp()
    {
        // The award is read even after a refusal, which therefore has to supply one with Id 0.
        StageLimitManager.GetInstance().UpStage(out AwardDesc award, out string error);
        return (award.Id, error);
    }
}
