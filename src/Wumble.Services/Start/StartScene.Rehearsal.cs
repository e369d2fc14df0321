using QuorvaneUIFrame;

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
    public static Rehearsal? Rehearsal => Run.Find<GameLogicSystem>() is null ? null : Run.Single(PlanRehearsal);

    private static Rehearsal PlanRehearsal()
    {
        var rehearsal = new Rehearsal();
        rehearsal.AddHiddenParts(TitleScreen);
        foreach (var table in TableManager.GetInstance().Tables)
        {
            rehearsal.Add(() => table.Load());
        }

        // The title screen waits for a click, which gives the time to build what follows it, hidden; and the popups
        // that take longest to open the first time. The main screen is sure to follow, so its pictures are decoded,
        // and then drawn from their decoding by the copy of its template, which makes their textures.
        Array.ForEach(g_screensAhead, rehearsal.AddBuild);
        Array.ForEach(g_firstScreens, rehearsal.AddTemplate);
        Array.ForEach(g_slowScreens, rehearsal.AddTemplate);

        // Any other screen may be next, and each draws the first time with programs of its own.
        rehearsal.AddOtherTemplates();
        return rehearsal;
    }
}
