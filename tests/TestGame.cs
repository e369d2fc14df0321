namespace Wumble.Tests;

/// <summary>A whole game for one test. An error that is logged fails the test, unless the test expects it.</summary>
internal sealed partial class TestGame : GameDriver
{
    private readonly List<string> m_allowed = [];
    private readonly List<LogEntry> m_unexpected = [];

    /// <summary>A game that is not launched yet, for a test that plants files or allows errors first.</summary>
    public TestGame(DriverOptions? options = null)
        : base(options)
    {
    }

    /// <summary>A game that has finished its start-up.</summary>
    /// <inheritdoc cref="GameDriver.Launch" path="/param"/>
    public static TestGame Start(Action<PlayerDataManager>? arrange = null, DriverOptions? options = null)
    {
        var game = new TestGame(options);
        try
        {
            game.Launch(arrange);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>A game on its main screen, with no popup open.</summary>
    /// <param name="arrange">Shapes the save that the game starts on.</param>
    /// <param name="nextDraw">What the first break brings; see <see cref="GameDriver.NextDraw"/>.</param>
    /// <param name="options">How the game is set up.</param>
    public static TestGame StartLoggedIn(
        Action<PlayerDataManager>? arrange = null, Draw? nextDraw = null, DriverOptions? options = null)
    {
        var game = Start(arrange, options);
        game.LogIn();
        if (nextDraw is { } draw)
        {
            game.NextDraw(draw);
        }

        return game;
    }

    /// <summary>From now on, errors whose message contains <paramref name="part"/> do not fail the test.</summary>
    public void AllowError(string part) => m_allowed.Add(part);

    /// <summary>Requires that <paramref name="act"/> logs an error that contains <paramref name="part"/>.</summary>
    public void ExpectError(string part, Action act)
    {
        int before = Errors.Count;
        m_allowed.Add(part);
        act();
        m_allowed.Remove(part);
        Assert.Contains(Errors.Skip(before), error => error.Message.Contains(part));
    }

    /// <summary>Checks the screen as a shot does: nothing overflows, is missing or is out of reach.</summary>
    public void AssertScreenIsSound()
    {
        Settle();
        Assert.Equal("", string.Join('\n', ScreenAudit.Drawing().Concat(ScreenAudit.Buttons())));
    }

    public override void Dispose()
    {
        base.Dispose();
        AfterFrame();
    }

    protected override void OnError(LogEntry error)
    {
        base.OnError(error);
        lock (m_unexpected)
        {
            if (!m_allowed.Exists(error.Message.Contains))
            {
                m_unexpected.Add(error);
            }
        }
    }

    /// <summary>Fails in the frame of the error, so that the test's stack shows the step that caused it.</summary>
    protected override void AfterFrame()
    {
        lock (m_unexpected)
        {
            if (m_unexpected.Count > 0)
            {
                string errors = string.Join("\n\n", m_unexpected.Select(error => error.Describe()));
                m_unexpected.Clear();
                Assert.Fail($"The game logged an error:\n{errors}");
            }
        }
    }
}
