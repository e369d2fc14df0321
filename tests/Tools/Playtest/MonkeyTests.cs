/*
 * Tests the checks that watch over a game while it is played. Watch creates a WatchedGame with a
 * fixed seed, launches it on an arranged save, logs in and then starts the watching. A test harms
 * the player's data or the screen and requires an exception that names the broken rule. The last
 * test plays an Outing twice and compares the two findings.
 */
namespace Wumble.Tests;

/// <summary>Each of the monkey's checks is shown a game that has been broken on purpose.</summary>
public sealed class MonkeyTests
{
    /// <summary>
    /// Pairs a part of the expected complaint with the harm that must cause it. Added delegates run
    /// in order: the overlap case rolls a dish, lets one frame pass and rolls again before the
    /// first roll is over.
    /// </summary>
    public static TheoryData<string, Action<GameDriver>> Sabotage => new()
    {
        { "coins are negative", game => game.Player.Coin = -1 },
        { "energy is negative", game => game.Player.Energy = -1 },
        { "was lost", game => game.Player.CacheEquip = EquipInfo.Empty() },
        { "was doubled", game => game.Player.Data.GetMultiplicityEquipDatas().Add(game.Player.CacheEquip!) },
        { "no such dish was given up", game => game.Player.CountWumbleLevel(game.Player.CacheEquip!) },
        { "never arrived", RollADish },
        { "overlap", (Action<GameDriver>)RollADish + (game => game.Step()) + RollADish },
        { "gifts or videos", game => game.Player.AdvertismentNum = -1 },
        { "menus twice", game => PutOnMenu(game, 1, 2) },
        { "two menus", game => game.Player.Data.GetMenuPartner()[0] = game.Player.Data.GetMenuPartner()[1] = 1 },
    };

    /// <summary>
    /// Delegates cannot be serialised, so the cases are listed when the test runs and not at
    /// discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sabotage), DisableDiscoveryEnumeration = true)]
    public void ABrokenRuleEndsTheGame(string complaint, Action<GameDriver> sabotage)
    {
        // The dish in CacheEquip gives the cases that lose, double or count it something to work
        // on.
        using var game = Watch(player => player.CacheEquip = Arrange.Dish(part: 1));
        // Six seconds of unharmed play come first. A complaint here lies outside the assertion and
        // fails the test, so the one below must come from the sabotage.
        game.Wait(6);

        sabotage(game);

        Assert.Contains(complaint, Assert.Throws<BrokenRuleException>(() => game.Wait(6)).Message);
    }

    [Fact]
    public void ARestartMustKeepTheCoins()
    {
        using var game = Watch(player => player.Coin = 500);
        // Takes a coin away during the quit, so the reopened game has fewer coins than the one
        // that was closed.
        GameLogicSystem.GetInstance().Quitting += () => game.Player.Coin--;

        Assert.Contains("A restart led", Assert.Throws<BrokenRuleException>(() => game.Reopen(TimeSpan.Zero)).Message);
    }

    [Theory]
    [InlineData("MainUI/MapMask", "No way leads back")]
    [InlineData(null, "does nothing")]
    public void APlayerWhoCannotReachOrUseThePlayButtonIsStuck(string? mask, string complaint)
    {
        using var game = Watch();
        // A break that succeeds shows that the button works before it is spoiled.
        game.PlayOneBreak();

        // No mask stands for a button that can be pressed but has lost its effect; otherwise the
        // named object is shown and blocks the way.
        if (mask is null)
        {
            game.Find<Button>(game.PlayButton).OnClick.SetListener(() => { });
        }
        else
        {
            game.Find(mask).SetActive(true);
        }

        Assert.Contains(complaint, Assert.Throws<DriverException>(game.PlayOneBreak).Message);
    }

    [Fact]
    public void ALoggedErrorIsFoundAgainInTheSameStepAfterTheSameActions()
    {
        const int EarlySave = 1;

        // Two outings from the same save must take the same actions up to the error. Play that
        // hung on real time or unseeded chance would make them differ.
        var (first, again) = (PlayUntilADishIsResolved(), PlayUntilADishIsResolved());

        Assert.StartsWith("planted", first.Problem);
        Assert.False(first.IsStuck);
        Assert.Equal(first.LastActions, again.LastActions);

        static Finding PlayUntilADishIsResolved()
        {
            // The error is planted on the experience event, so it appears at a moment that play
            // itself reaches. The result is taken as not null, which relies on that event coming
            // within the usual number of steps.
            using var outing = new Outing(EarlySave, new Coverage(), prepare: _ =>
                EventManager.Add<int>(GameEvents.Experience, _ => Debug.LogError("planted")));
            return outing.Play(Outing.UsualSteps)!;
        }
    }

    /// <summary>
    /// Starts the roll in the data manager directly, without the steps on the screen that go with a
    /// press of the play button.
    /// </summary>
    private static void RollADish(GameDriver game) =>
        EquipDataManager.GetInstance().InitData(game.Player.BambooLevel, game.Player.RoleLevel);

    /// <summary>
    /// Overwrites the first slot of each given menu with a dish of part 1; with menus 1 and 2 the
    /// dish stands on both.
    /// </summary>
    private static void PutOnMenu(GameDriver game, params int[] menus) =>
        Array.ForEach(menus, menu => game.Player.Data.GetMenuEquipList(menu)[0] = Arrange.Dish(part: 1));

    /// <summary>
    /// Watching begins after the log-in, so the save must be arranged through the argument and not
    /// changed later, unless a complaint is wanted.
    /// </summary>
    private static WatchedGame Watch(Action<PlayerDataManager>? arrange = null)
    {
        var game = WatchedGame.Create(seed: 1);
        game.Launch(arrange);
        game.LogIn();
        game.StartWatching();
        return game;
    }
}
