namespace QuorvaneUIFrame;

/// <summary>
/// A screen, popup or list cell: a plain object around one instance of a template. It finds its widgets and binds its
/// handlers once, in <see cref="Onload"/>, and redraws in <see cref="Refresh"/> each time it is shown.
/// </summary>
public class UIPage
{
    /// <summary>The group of message boxes, tips and following elements.</summary>
    public const int g_SpecialPageGroup = 999999999;

    private readonly Dictionary<string, Action<UIPageMessage>?> m_RegEventDict = [];
    private object?[]? m_data;
    private SceneObject? m_PagePrefab;

    public virtual string PrefabPath => "";

    /// <summary>A page replaces the current page of the same group; pages of group 0 stack instead.</summary>
    public virtual int PageGroup => 0;

    public virtual bool isShow => PagePrefab.Active;

    public virtual object? userData { get; set; }

    /// <summary>The data of the last <see cref="Refresh"/>.</summary>
    public object?[]? CurData => m_data;

    /// <summary>The root of the page's template instance.</summary>
    public SceneObject PagePrefab => m_PagePrefab ?? throw new InvalidOperationException($"{this} is not loaded yet.");

    internal bool IsLoaded => m_PagePrefab is not null;

    /// <summary>The class name, under which the page is cached.</summary>
    public override string ToString() => GetType().Name;

    public virtual void Onload(SceneObject instance)
    {
        m_PagePrefab = instance;
        RegisterComponents();
        RegisterAllEvents();
    }

    /// <summary>Shows the page, which takes no presses while it settles.</summary>
    public virtual void OnEnter()
    {
        PagePrefab.SetActive(true);
        EventSystem.Appeared(PagePrefab);
    }

    public virtual void Refresh(object?[]? data) => m_data = data;

    public virtual void RefreshSelf() => Refresh(m_data);

    /// <summary>Hides the page. For a moment, presses where it lay reach nothing beneath.</summary>
    public virtual void OnExit()
    {
        if (PagePrefab.ActiveInScene)
        {
            EventSystem.Vanishing(PagePrefab);
        }

        PagePrefab.SetActive(false);
    }

    public virtual void Unload() { }

    /// <summary>Runs every frame, but only while this is the current page.</summary>
    public virtual void Update(float fDeltaTime) { }

    public virtual void RegisterComponents() { }

    public virtual void RegisterAllEvents() { }

    /// <summary>Makes <paramref name="callback"/> this page's one handler of a page message.</summary>
    public virtual void RegisterEvent(string eventName, Action<UIPageMessage>? callback) =>
        m_RegEventDict[eventName] = callback;

    public virtual void TriggerEvent(UIPageMessage msg) =>
        m_RegEventDict.GetValueOrDefault(msg.MessageName)?.Invoke(msg);

    public virtual void SetTop() => PagePrefab.Transform.MoveToFront();

    /// <inheritdoc cref="UITools.FindComponent{T}(SceneObject, string)"/>
    public T? FindComponent<T>(string? path)
        where T : class => UITools.FindComponent<T>(PagePrefab, path);

    public T? AddMissingComponent<T>(string? path)
        where T : Component, new()
    {
        var found = FindComponent<SceneObject>(path);
        if (found is null)
        {
            Debug.LogError("Trans Not Found:" + path);
        }

        return found?.GetOrAdd<T>();
    }

    public void RegisterButtonClickEvent(string path, Action clickEvent) =>
        UITools.RegisterButtonClickEvent(PagePrefab, path, clickEvent);

    public void RegisterToggleClickEvent(string path, Action<bool> clickEvent) =>
        UITools.RegisterToggleClickEvent(PagePrefab, path, clickEvent);

    public void RegisterSliderChangedEvent(string path, Action<float> changeEvent) =>
        UITools.RegisterSliderChangedEvent(PagePrefab, path, changeEvent);

    public void RegisterInputFieldChangedEvent(string path, Action<string> changeEvent) =>
        UITools.RegisterInputFieldChangedEvent(PagePrefab, path, changeEvent);

    public void RegisterInputFieldEndEditEvent(string path, Action<string> endEvent) =>
        UITools.RegisterInputFieldEndEditEvent(PagePrefab, path, endEvent);

    public void RegisterInputFieldValidateInputEvent(string path, Func<string, int, char, char> validateEvent) =>
        UITools.RegisterInputFieldValidateInputEvent(PagePrefab, path, validateEvent);

    public void RegisterScrollRectChangedEvent(string path, Action<Vector2> changeEvent) =>
        UITools.RegisterScrollRectChangedEvent(PagePrefab, path, changeEvent);

    public void RegisterDropDownChangedEvent(string path, Action<int> changeEvent) =>
        UITools.RegisterDropDownChangedEvent(PagePrefab, path, changeEvent);

    protected virtual void Close() => UIPageManager.ClosePage(this);
}
