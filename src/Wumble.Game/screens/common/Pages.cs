namespace Wumble.Game;

/// <summary>The page manager's operations in the forms that the game uses: no transitions, shown pages only.</summary>
public static class Pages
{
    private static readonly UIAnimationParam g_tipTransition =
        new(UIPageAnimationType.None, 0.1f, Vector3.Zero, Vector3.Zero);

    /// <summary>Shows the page and refreshes it with <paramref name="data"/>.</summary>
    public static void Open<T>(params object?[]? data)
        where T : UIPage, new() => UIPageManager.ShowPageAsync<T>(null, null, data);

    /// <summary>The same; <paramref name="opened"/> runs once the page has its data.</summary>
    public static void OpenThen<T>(Action? opened, params object?[]? data)
        where T : UIPage, new() => UIPageManager.ShowPageAsync<T>(null, opened, data);

    public static void Close<T>()
        where T : UIPage => UIPageManager.ClosePage<T>();

    /// <summary>Delivers one of the <see cref="PageMessages"/> to the shown pages, inside the call.</summary>
    public static void Send(string name, params object?[]? parameters) =>
        UIPageManager.SendPageMessage(new UIPageMessage(name, parameters), onlyActivePage: true);

    /// <summary>Tells the player something, until the next click.</summary>
    public static void Toast(string text) =>
        UIPageManager.ShowMessageTip<UIMessageTip>(new UIMessageTipParam(g_tipTransition, text, []));

    /// <summary>Asks a question in the message box, which closes itself after either answer.</summary>
    public static void Confirm(string question, Action? confirmed, Action? cancelled = null) =>
        UIPageManager.ShowMessageBox<UIMessageBox>(new UIMessageBoxParam(
            question, "content", "确认", "取消", _ => confirmed?.Invoke(), _ => cancelled?.Invoke(), null, null, []));
}
