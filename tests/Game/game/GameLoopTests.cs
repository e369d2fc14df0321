/*
 * Tests what the game loop saves and pays out when the game quits, pauses or restarts. The tests
 * change the player or owe a reward, trigger the event through Loop or RulesGame, and then look at
 * the file or at the record loaded from it. Rewards still due belong in the saved record, but must
 * not be paid twice.
 */
namespace Wumble.Tests;

public sealed class GameLoopTests : IDisposable
{
    private readonly RulesGame m_game = new();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void QuittingHasWrittenTheLastChangeByTheTimeItReturns()
    {
        m_game.Player.Coin = 12;

        m_game.Loop.OnQuit();

        // The file is read at once and without the player, so a write still waiting after OnQuit
        // would be caught.
        Assert.Equal(12, NrbfReader.Read<PlayerData>(File.ReadAllBytes(m_game.SavePath))!.Coin);
        Assert.Equal(
            [
                "Logout-reason", "Logout-add_day=0", "Logout-left_money=12", "Logout-vitality=0", "Logout-mileage=19",
                "Logout-grade=1",
            ],
            m_game.Reports);
    }

    [Fact]
    public void WhatIsDueIsPaidAtQuitOnce()
    {
        var rewards = RewardManager.GetInstance();
        rewards.Owe(1);
        rewards.Owe(2);
        Assert.True(rewards.TakeOwed(2));
        Assert.False(rewards.TakeOwed(2));
        // A handler of the quitting event may still change the player, and its 1000 coins have to
        // reach the save too.
        m_game.Loop.Quitting += () => m_game.Player.Coin += 1000;

        m_game.Restart();
        // The second restart must change nothing. Reward 1 brings 50 coins, so paying it again
        // would give 1100. Reward 2 was taken before and adds nothing.
        m_game.Restart();

        Assert.Equal((1050, 35, 2), (m_game.Player.Coin, m_game.Player.Energy, m_game.Player.CPItemDatas[0].Count));
    }

    [Fact]
    public void ASaveHoldsWhatIsDueWhileTheLiveRecordDoesNot()
    {
        (int, int, int) Purse() => (m_game.Player.Coin, m_game.Player.Energy, m_game.Player.CPItemDatas[0].Count);
        var before = Purse();
        RewardManager.GetInstance().Owe(1);
        m_game.Player.SaveAtOnce();
        Assert.Equal(before, Purse());

        // Loads the file again within the same run. The reward shows up now although the live
        // record did not have it a moment ago.
        m_game.Player.Init();
        Assert.Equal((50, 35, 2), Purse());
    }

    [Fact]
    public void PausingSavesAndResumingDoesNot()
    {
        m_game.Loop.OnPause(false);
        // TakeSave reports whether a save was made, so resuming has to leave nothing to take.
        Assert.False(m_game.TakeSave());

        m_game.Loop.OnPause(true);
        Assert.True(m_game.TakeSave());
    }
}
