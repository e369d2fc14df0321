namespace Wumble.Playtest;

/// <summary>A game whose record is checked after every frame; a <see cref="BrokenRuleException"/> ends it.</summary>
internal sealed class WatchedGame : GameDriver
{
    private const int MostTriesToBreak = 3;
    private const double LongestWaitForEnergy = 120;
    private const float CoarseFrame = 0.25f;

    private bool m_isWatching;

    private WatchedGame(DriverOptions options, DishLedger dishes)
        : base(options) => Dishes = dishes;

    public DishLedger Dishes { get; }

    public static WatchedGame Create(int seed, Action<Run>? prepare = null)
    {
        var dishes = new DishLedger();
        var options = new DriverOptions
        {
            Seed = seed,
            FrameSeconds = 1 / 30f,
            CreateRandom = each => new Random(each),
            Prepare = (_ => dishes.Listen()) + prepare,
        };
        return new WatchedGame(options, dishes);
    }

    /// <summary>Takes the record as it has been arranged for granted.</summary>
    public void StartWatching()
    {
        Dishes.Open();
        m_isWatching = true;
    }

    /// <summary>Quits and starts again, which may pay what was owed but must take nothing away.</summary>
    public void Reopen(TimeSpan closedFor)
    {
        var (standing, coins) = (Standing.Of(Player), Player.Coin);
        Restart(closedFor);
        Require(
            !Standing.Of(Player).IsBehind(standing) && Player.Coin >= coins,
            $"A restart led from {standing} and {coins} coins back to {Standing.Of(Player)} and {Player.Coin}.");
    }

    /// <summary>Kills the game and starts it again.</summary>
    public void Crash()
    {
        Kill();
        Dishes.WriteOffSwing();
        Launch();
    }

    public void CheckLog() => Require(Errors.Count == 0, "An error was logged.");

    /// <summary>Goes to the main screen, breaks a bamboo and settles what that brings.</summary>
    /// <exception cref="DriverException">The player is stuck.</exception>
    public void PlayOneBreak()
    {
        // A minor's hour may end, or a popup arrive, between reaching the button and pressing it.
        for (int tries = 0; tries < MostTriesToBreak; tries++)
        {
            ReturnToMainScreen();
            CheckCounters();
            WaitForEnergy();
            if (IsAtMainScreen && StartsABreak())
            {
                ReturnToMainScreen();
                return;
            }
        }

        throw new DriverException($"The play button does nothing, with {Player.Energy} energy.");
    }

    protected override void AfterFrame()
    {
        // Until the start-up has loaded the record, there is none to look at.
        if (m_isWatching && Run.Find<GameLogicSystem>() is not null)
        {
            Dishes.Balance();
            if (RecordRules.FaultOf(Player.Data) is { } fault)
            {
                throw new BrokenRuleException(fault);
            }
        }
    }

    private static void Require(bool holds, string problem)
    {
        if (!holds)
        {
            throw new BrokenRuleException(problem);
        }
    }

    private void CheckCounters()
    {
        string energy = Player.EnergyState == 0 ? $"{Player.Energy}/" : $"{Player.LimitEnergy}";
        string shown =
            $"{TextOf(MainTop + "GoldItem/GoldNum")} coins, energy {TextOf(MainBottom + "Energy/EnergyNum")}";
        string owned = $"{Player.Coin} coins, energy {energy}";
        Require(shown.StartsWith(owned, StringComparison.Ordinal), $"The main screen shows {shown} for {owned}.");
    }

    private void WaitForEnergy()
    {
        for (int second = 0; second < LongestWaitForEnergy && Player.Energy < Player.MultiplicityNum; second++)
        {
            Wait(1, CoarseFrame);
        }
    }

    private bool StartsABreak()
    {
        int freeBreaks = Player.LimitEnergy;
        Click(PlayButton);
        return Page<UIMainUI>() is { IsBreaking: true } || Player.LimitEnergy > freeBreaks;
    }
}
