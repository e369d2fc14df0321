namespace Wumble.Game;

/// <summary>What the game's screens, popups and list cells share. "UIEquipCell" has the template "EquipCell".</summary>
public abstract class GamePage : UIPage
{
    public const string TemplateFolder = "ResBundle/Prefab/";

    private Action? m_clearCells;

    public override string PrefabPath => TemplateFolder + TemplateName;

    /// <summary>Overridden by the few pages whose template is not named after the class.</summary>
    public virtual string TemplateName => ToString()["UI".Length..];

    /// <summary>Hides the page, and destroys the cells of every list made with <see cref="Cells{T}"/>.</summary>
    public override void OnExit()
    {
        base.OnExit();
        m_clearCells?.Invoke();
    }

    /// <summary>The widget, or the <see cref="Transform"/>, that the template must have at the path.</summary>
    protected T Find<T>(string path)
        where T : class => FindComponent<T>(path)
            ?? throw new InvalidOperationException($"{PrefabPath} has no {typeof(T).Name} at \"{path}\".");

    /// <summary>The object that the template must have at the path.</summary>
    protected SceneObject Find(string path) => Find<SceneObject>(path);

    /// <summary>A list whose cells go under the object at the path, and last until this page exits.</summary>
    protected CellList<T> Cells<T>(string path)
        where T : GamePage, new() => Cells<T>(Find<Transform>(path));

    /// <summary>A list whose cells go under the object, and last until this page exits.</summary>
    protected CellList<T> Cells<T>(Transform parent)
        where T : GamePage, new()
    {
        var cells = new CellList<T>(parent);
        m_clearCells += cells.Clear;
        return cells;
    }

    /// <summary>Runs <paramref name="then"/> later, even if the page is hidden by then, unless destroyed.</summary>
    protected Tween Delay(float seconds, Action then) => Tween.Delay(PagePrefab, seconds, then);

    /// <summary>Handles a page message that carries nothing.</summary>
    protected void RegisterEvent(string eventName, Action handler) => RegisterEvent(eventName, _ => handler());

    /// <summary>
    /// Opens the page just above <typeparamref name="T"/> while that is shown, and so beneath whatever page or popup lies
    /// over it; otherwise above everything, as any page.
    /// </summary>
    protected void SetJustAbove<T>()
        where T : UIPage
    {
        base.SetTop();
        if (UIPageManager.GetPageFromCache<T>() is { isShow: true } below && below != this
            && below.PagePrefab.Transform.Parent == PagePrefab.Transform.Parent)
        {
            PagePrefab.Transform.SiblingIndex = below.PagePrefab.Transform.SiblingIndex + 1;
        }
    }

    /// <summary>What a close button usually does.</summary>
    protected void CloseWithSound()
    {
        Sound.PlayClose();
        Close();
    }
}
