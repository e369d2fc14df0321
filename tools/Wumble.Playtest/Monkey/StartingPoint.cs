namespace Wumble.Playtest;

/// <summary>A kind of save for the monkey to begin with.</summary>
internal sealed record StartingPoint(string Name, Action<GameDriver, Random> Launch)
{
    /// <summary>Enough of each property for one dish to meet any goal, so that random menus open a day.</summary>
    private const int Plenty = 5000;

    public static readonly IReadOnlyList<StartingPoint> All =
    [
        new("a new game", (game, _) => game.Launch()),
        new("an early save", (game, random) => LogIn(game, Played(random, fromDay: 0, toDay: 3))),
        new("a middle save", (game, random) => LogIn(game, Played(random, fromDay: 4, toDay: 20))),
        new("a late save", (game, random) => LogIn(game, Played(random, fromDay: 21, toDay: 30))),
        new("the end of a map", (game, random) => LogIn(game, Played(random, LastDayButOne(random)))),
        new("a minor's save", (game, random) => LogInAsMinor(game, Played(random, fromDay: 0, toDay: 30))),
        new("a save out of energy", (game, random) => LogIn(game, Played(random, fromDay: 0, toDay: 30) + Exhaust)),
    ];

    /// <summary>No sign-in is left to refill the energy, and a break costs as much as it can.</summary>
    private static void Exhaust(PlayerDataManager player)
    {
        player.HasSignDay = SignInManager.GetInstance().GetSignDataList().Count;
        player.MultiplicityNum =
            (int)SkillManager.GetInstance().GetValue(SkillManager.SkillType.MaxMultiplicityBreakBamboo);
        (player.Energy, player.Coin) = (player.MultiplicityNum + 1, 0);
    }

    private static int LastDayButOne(Random random) => (random.Next(1, 4) * 10) - 1;

    private static void LogIn(GameDriver game, Action<PlayerDataManager> arrange)
    {
        game.Launch(arrange);
        game.LogIn(keepPopups: true);
    }

    private static void LogInAsMinor(GameDriver game, Action<PlayerDataManager> arrange)
    {
        game.MoveClock(game.UntilMinorsMayPlay);
        game.Launch(arrange);
        game.PressStart();
        game.Register(Typist.Phone, Typist.Password);
        game.VerifyAge(Typist.MinorsAge);
    }

    private static Action<PlayerDataManager> Played(Random random, int fromDay, int toDay) =>
        Played(random, random.Next(fromDay, toDay + 1));

    /// <summary>Level, skills and tasks go with the days; the purse and the energy may be empty or brimming.</summary>
    private static Action<PlayerDataManager> Played(Random random, int days) => player =>
    {
        var tables = TableManager.GetInstance();
        player.RoleLevel = 1 + (days * 2) + random.Next(3);
        player.LearnSkills(Math.Min((days * 4 / 3) + random.Next(6), tables.GetBuffUpdateDescList()!.Count));
        player.Coin = random.Pick(0, 500, 20_000, 900_000);
        player.Energy = random.Pick(0, 3, 100, 2000);
        player.LoginTime = Clock.Now.Ticks;
        player.AdvertismentNum = random.Next(3);
        player.CurrentTaskData = player.GetTaskList()[Math.Min(days * 3, player.GetTaskList().Count - 1)];
        player.CurrentTaskID = player.CurrentTaskData.ID;
        player.PlayDays(days, buildings: random.Next(6));
        player.WearDishes();
        if (random.Chance(0.75))
        {
            player.Data.GetEquipDatas().ForEach(dish => dish.With(3 * Plenty, Plenty, Plenty, Plenty));
            player.Mileage = player.Data.GetEquipDatas().Sum(dish => dish.Mileage);
        }
    };
}
