namespace Wumble.Playtest;

// The way from any screen back to the main one.
public partial class GameDriver
{
    private const string DishComparison = "EquipPanel/EquipContrast";
    private const double GlanceSeconds = 0.2;
    private const double LongestWayBack = 90;
    private const int AdultAge = 30;

    /// <summary>The names of the buttons that lead back or onwards, the likeliest first.</summary>
    private static readonly string[] g_waysOut =
    [
        "DropdownCover", "SkipBtn", "CloseBtn", "CloseButton", "CancelBtn", "BackBtn", "OKBtn", "OkBtn", "OkButton",
        "NextBtn", "CloseBg", "Mask", "HomeBtn", "StopBtn", "Btn_quitGame",
    ];

    /// <summary>The time until minors may next play, on a Friday; none while they may.</summary>
    public TimeSpan UntilMinorsMayPlay => Now is { DayOfWeek: DayOfWeek.Friday, Hour: 20 }
        ? TimeSpan.Zero
        : Enumerable.Range(0, 8).Select(days => Now.Date.AddDays(days).AddHours(20))
            .First(start => start.DayOfWeek == DayOfWeek.Friday && start > Now) - Now;

    /// <summary>Whether the main screen lies open and at rest, with nothing over its play button.</summary>
    public bool IsAtMainScreen =>
        Page<UIMainUI>() is { IsMapClosed: true, IsBreaking: false } main
        && UIPageManager.CurrentPage == main
        && CanClick(PlayButton);

    /// <summary>
    /// Closes, decides and logs in until <see cref="IsAtMainScreen"/>. It starts the game again only when that has
    /// quit by itself, and then at a time when a minor is let in.
    /// </summary>
    public void ReturnToMainScreen()
    {
        // Input may still be queued.
        Step();
        for (double waited = 0; !IsAtMainScreen; waited += GlanceSeconds)
        {
            if (waited > LongestWayBack)
            {
                throw Failure($"No way leads back to the main screen from {UIPageManager.CurrentPage}.");
            }

            if (Run.QuitRequested)
            {
                Restart(UntilMinorsMayPlay);
            }
            else if (!TryToStepBack())
            {
                TryToLogIn();
            }

            Wait(GlanceSeconds);
        }
    }

    /// <summary>Makes the one click that leaves or settles the topmost screen; false when there is none yet.</summary>
    public bool TryToStepBack()
    {
        if ((IsShown<UIEquipPanel>() && TryToClick(DishDecision()))
            || (IsShown<UISignInPanel>() && TryToClick(NextSignInDay)))
        {
            return true;
        }

        // The dish panel's close button would only put the decision off.
        var panel = Page<UIEquipPanel>()?.PagePrefab.Transform;
        var wayOut = Sight.Shown()
            .Where(node => g_waysOut.Contains(node.Name) && node.Get<Button>() is { Interactable: true })
            .Where(node => panel is null || !node.Transform.IsWithin(panel))
            .OrderBy(node => Array.IndexOf(g_waysOut, node.Name))
            .FirstOrDefault(node => Sight.Aim(node) is not null);
        return wayOut is not null && TryToClick(wayOut);
    }

    private bool TryToClick(Target target)
    {
        bool canClick = CanClick(target);
        if (canClick)
        {
            Click(target);
        }

        return canClick;
    }

    /// <summary>Follows the panel's recommendation, and has the dish that comes off resolved at once.</summary>
    private string DishDecision() =>
        !IsShown(DishComparison) ? "EquipPanel/EquipGet/DressBtn"
        : !Find(DishComparison + "/ChangeBtn/Advice").Active ? DishComparison + "/ResolveBtn"
        : Player.IsAutoResolve ? DishComparison + "/ChangeBtn"
        : DishComparison + "/AutoResolve";

    private void TryToLogIn()
    {
        WaitForReplies();
        if (CanClick(RealNameForm + "/Btn_define"))
        {
            VerifyAge(AdultAge);
        }
        else if (CanClick(Title + "/LoginBtn"))
        {
            PressStartAndLogIn();
        }
    }
}
