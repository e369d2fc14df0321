namespace Wumble.Playtest;

public partial class GameDriver
{
    /// <summary>The beginnings of the paths on the main screen.</summary>
    public const string MainTop = "MainUI/MainPlayTopPoint/", MainBottom = "MainUI/MainPlayBottomPoint/";

    /// <summary>The play button that is on show: the plain one, or the one that takes a long press.</summary>
    public string PlayButton => MainBottom + (Player.IsUnLockAutoBreak ? "LongPressedPlayButton" : "PlayButton");

    /// <summary>Clicks through to the main screen: by the stored login, or as the local profile.</summary>
    /// <param name="keepPopups">True leaves the sign-in and the daily gift open, if they come up.</param>
    public UIMainUI LogIn(bool keepPopups = false)
    {
        PressStartAndLogIn();
        var main = WaitForPage<UIMainUI>();
        if (!keepPopups)
        {
            ClosePopups();
        }

        return main;
    }

    /// <summary>Closes whatever lies over the main screen, without taking what it offers.</summary>
    public void ClosePopups()
    {
        Enter();
        while (UIPageManager.CurrentPage is { } popup and not UIMainUI)
        {
            UIPageManager.ClosePage(popup);
        }
    }

    /// <summary>Quits, starts again and goes on to the main screen.</summary>
    public UIMainUI RestartLoggedIn(TimeSpan closedFor = default, bool keepPopups = false)
    {
        Restart(closedFor);
        return LogIn(keepPopups);
    }

    /// <summary>Decides the next break that is still undecided, at the present multiplier and levels.</summary>
    /// <param name="draw">What it brings.</param>
    /// <param name="quality">The quality of its dishes, from 1; the bamboo must be able to give it.</param>
    /// <param name="part">The slot of its dishes, from 1; the mascot's level must have unlocked it.</param>
    public void NextDraw(Draw draw, int? quality = null, int? part = null)
    {
        NextAward(draw);
        var tables = TableManager.GetInstance();
        var bamboo = tables.GetBambooTrainDataDesc(Player.BambooLevel);
        var parts = tables.GetEquipPartsWeightDescList()!.Where(row => row.WumbleLevel <= Player.RoleLevel)
            .MaxBy(row => row.WumbleLevel);
        for (int dish = 0; draw == Draw.Dish && dish < Player.MultiplicityNum; dish++)
        {
            Rigged.Decide(bamboo.Weight, quality - 1);
            Rigged.Decide(parts.PartWeight, part - 1);
        }
    }

    /// <summary>Decides only the award of the next break: one that reopens a waiting dish rolls no new one.</summary>
    public void NextAward(Draw draw) =>
        Rigged.Decide(TableManager.GetInstance().GetBambooTrainDataDesc(Player.BambooLevel).ItemWeight, (int)draw);

    private RiggedRandom Rigged =>
        Run.Random as RiggedRandom ?? throw Failure("This game has a source of chance of its own.");

    /// <summary>Clicks the play button for a break that is decided as by <see cref="NextDraw"/>.</summary>
    public void Break(Draw draw, int? quality = null, int? part = null)
    {
        NextDraw(draw, quality, part);
        Click(PlayButton);
    }
}
