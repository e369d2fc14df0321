namespace Wumble.Playtest;

public partial class GameDriver
{
    /// <summary>The player's record, as the rules see it.</summary>
    public PlayerDataManager Player
    {
        get
        {
            Enter();
            return PlayerDataManager.GetInstance();
        }
    }

    /// <summary>The page, while it is shown.</summary>
    public T? Page<T>()
        where T : UIPage
    {
        Enter();
        return UIPageManager.GetPageFromCache<T>() is { isShow: true } page ? page : null;
    }

    public bool IsShown<T>()
        where T : UIPage => Page<T>() is not null;

    /// <summary>Waits until the page is shown and has finished popping in.</summary>
    public T WaitForPage<T>(double seconds = Patience)
        where T : UIPage
    {
        WaitUntil(IsShown<T>, seconds, $"{typeof(T).Name} to open");
        var page = Page<T>()!;
        Settle();
        return page;
    }

    public void WaitForClose<T>(double seconds = Patience)
        where T : UIPage => WaitUntil(() => !IsShown<T>(), seconds, $"{typeof(T).Name} to close");

    /// <summary>Opens a page as another screen would, without the clicks that lead there.</summary>
    public T Open<T>(params object?[]? data)
        where T : UIPage, new()
    {
        Enter();
        Pages.Open<T>(data);
        return WaitForPage<T>();
    }

    /// <summary>Lets whatever is popping or fading in arrive.</summary>
    public void Settle() => WaitUntil(
        () => !SceneObject.Roots.SelectMany(root => root.GetInChildren<PopIn>()).Any(popup => popup.IsPlaying),
        what: "the popups to arrive");

    private void WaitForStartUp()
    {
        // An update server is the one thing at start-up that answers in real time.
        WaitForWorker(() => Run.Find<GameLogicSystem>() is not null, "the start-up");
        Step();
    }
}
