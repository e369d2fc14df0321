namespace Wumble.Tests;

/// <summary>Buildings that need no stars, which can all stand while days of their map are left.</summary>
public sealed class MapCompletionTests : IDisposable
{
    private readonly RulesGame m_game = new(("MapResource", """
        1 1 山谷 0 0 0 0
        2 1 渡口 0 0 0 0
        """));

    private static LevelStageManager Stages => LevelStageManager.GetInstance();

    public void Dispose() => m_game.Dispose();

    /// <summary>Leaving then would lose the days cleared, and carry the days after them onto the next map.</summary>
    [Fact]
    public void AMapBuiltBeforeItsLastDayIsLeftOnlyAfterThatDay()
    {
        Stages.FinishStage();
        Assert.True(Stages.Build(0) && Stages.Build(1));

        Assert.Equal((false, false), (Stages.IsMapComplete, Stages.LeaveMap()));
        Assert.Equal((1, 2, 3), (Stages.InitStageData(), Stages.InitBuildData(), Stages.InitStarData()));

        Stages.FinishStage();
        Assert.True(Stages.LeaveMap());
        Assert.Equal((2, 1, 0), (Stages.ShownMapID, m_game.Player.StageID, Stages.InitStageData()));
    }
}
