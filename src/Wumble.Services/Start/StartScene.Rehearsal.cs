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

    private static readonly Action[] g_pagesAhead =
    [
        Prepare<UIMainUI>, Prepare<UISignInPanel>, Prepare<UIPartnerInfoPanel>, Prepare<UISkillBookPanel>,
        Prepare<UIStageInfoItem>, Prepare<UIMenuPanel>,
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

        Array.ForEach(g_firstScreens, rehearsal.AddTemplate);

        // The title screen waits for a click, which gives the time to build what follows it, hidden; and the screens
        // that take longest to build when they first open.
        Array.ForEach(g_pagesAhead, build => rehearsal.AddBuild(build));

        // Any other screen may be next, and each draws the first time with programs of its own.
        rehearsal.AddOtherTemplates();
        return rehearsal;
    }

    private static void Prepare<T>()
        where T : UIPage, new() => UIPageManager.PreparePage<T>();
}
