namespace Wumble.Tests;

public sealed class PlaythroughTests
{
    [Fact]
    public void ThePointerWaitsOutTheBotsPauseBetweenPresses()
    {
        using var game = TestGame.Start(options: Bot.Options(seed: 1));
        double start = game.SecondsPlayed;

        for (int click = 0; click < 11; click++)
        {
            game.ClickAt(Vector2.One);
        }

        Assert.InRange(game.SecondsPlayed - start, 5, 5.5);
    }
}
