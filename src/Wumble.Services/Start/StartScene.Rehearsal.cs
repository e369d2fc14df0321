using QuorvaneUIFrame;
using SkiaSharp;

namespace Wumble.Services;

// What a host with a window prepares while the title screen is on show.
public static partial class StartScene
{
    /// <summary>The title screen itself, for the sheets that its buttons open over it.</summary>
    private const string TitleScreen = "LoadingUI";

    /// <summary>
    /// The templates that follow the title screen at once; a new player meets the real-name form first, and the first
    /// break brings coins or a dish.
    /// </summary>
    private static readonly string[] g_firstScreens =
        ["VEXAddictionUI", "MainUI", "EquipCell", "SignInPanel", "DayItem", "CoinRewardPanel", "EquipPanel"];

    /// <summary>The popups that take longest to open the first time.</summary>
    private static readonly string[] g_slowScreens = ["SkillBookPanel", "PartnerInfoPanel", "StageInfoItem", "MenuPanel"];

    /// <summary>About as many as the main screen's slots and the sign-in panel's rewards take; more serve later lists.</summary>
    private const int DishCellsAhead = 16;

    /// <summary>About as many as the skill book lists.</summary>
    private const int SkillCellsAhead = 14;

    /// <summary>
    /// The main screen, the sign-in panel that it opens at once and the slowest popups, with the cells that they fill.
    /// The menu page's backdrop, which covers the screen, is held too, so that it becomes a texture when the rehearsal
    /// draws the page and not in the frame that first shows it.
    /// </summary>
    private static readonly Action[] g_screensAhead =
    [
        () => UIPageManager.PreparePage<UIMainUI>(holdPictures: true), () => UIPageManager.PreparePage<UISignInPanel>(),
        () => CellList<UIEquipCell>.Prepare(DishCellsAhead),
        () => CellList<UIPropertyItem>.Prepare(UIPropertyItem.RowCount),
        () => CellList<UISkillItem>.Prepare(SkillCellsAhead),
        () => CellList<UISkillDataItem>.Prepare(UISkillDataItem.RowsPerPartner),
        () => CellList<UIMenuPropertyPanel>.Prepare(1), () => UIPageManager.PreparePage<UISkillBookPanel>(),
        () => UIPageManager.PreparePage<UIPartnerInfoPanel>(), () => UIPageManager.PreparePage<UIStageInfoItem>(),
        () => UIPageManager.PreparePage<UIMenuPanel>(holdPictures: true),
    ];

    /// <summary>Null until the start-up is over.</summary>
    public static Rehearsal? Rehearsal => IsStarted ? Run.Single(PlanRehearsal) : null;

    /// <summary>Null until the start-up is over.</summary>
    public static IdleWork? IdleWork => IsStarted ? Run.Single(PlanIdleWork) : null;

    /// <summary>Whether all that is done ahead has been done, once the start-up is over.</summary>
    public static bool HasWorkedAhead => IdleWork is { IsDone: true }
        && (Rehearsal is { IsDone: true } || !Mechanisms.IsOn(Mechanisms.Rehearsal));

    private static bool IsStarted => Run.Find<GameLogicSystem>() is not null;

    /// <summary>
    /// Call before a frame that covers the screen is drawn: in the frame's spare time, the idle work first, since the
    /// rehearsal draws what it builds, and then the rehearsal.
    /// </summary>
    public static void WorkAhead(SKCanvas canvas)
    {
        if (IdleWork is not { } idle || Rehearsal is not { } rehearsal)
        {
            return;
        }

        SpareTime.Current.BeginFrame();
        idle.Advance();
        if (idle.IsDone && Mechanisms.IsOn(Mechanisms.Rehearsal))
        {
            rehearsal.Advance(canvas);
        }
    }

    private static IdleWork PlanIdleWork()
    {
        var idle = new IdleWork();
        foreach (var table in TableManager.GetInstance().Tables)
        {
            idle.Add(() => table.Load());
        }

        // The title screen waits for a click, which gives the time to build what follows it, hidden; and the popups
        // that take longest to open the first time. The main screen is sure to follow, so its pictures are decoded,
        // and then drawn from their decoding by the rehearsal's copy of its template, which makes their textures.
        if (Mechanisms.IsOn(Mechanisms.WaitingRoom))
        {
            Array.ForEach(g_screensAhead, idle.AddBuild);
        }

        return idle;
    }

    private static Rehearsal PlanRehearsal()
    {
        var rehearsal = new Rehearsal();
        rehearsal.AddHiddenParts(TitleScreen);
        Array.ForEach(g_firstScreens, rehearsal.AddTemplate);
        Array.ForEach(g_slowScreens, rehearsal.AddTemplate);

        // Any other screen may be next, and each draws the first time with programs of its own.
        rehearsal.AddOtherTemplates();
        return rehearsal;
    }
}
