/*
 * Attaches handlers to widgets found by their child path. The SceneObject overloads do the work:
 * FindToBind looks the component up, and the handler is set only if there is one. The Transform
 * overloads just pass their object on to them. Nothing is returned or thrown for a missing widget,
 * so the log is the only sign of a wrong path.
 */
namespace QuorvaneUIFrame;

// Each registration makes its handler the widget's only listener. A missing widget is logged and skipped.
public static partial class UITools
{
    /// <summary>
    /// Shared by the three input field registrations, so their log lines look alike.
    /// </summary>
    private const string InputFieldPrefix = "input field:";

    /// <summary>The component at a child path such as "Mask/OKBtn"; an empty path means the object itself.</summary>
    public static T? FindComponent<T>(SceneObject obj, string? path)
        where T : class => obj.Find(path ?? "")?.Get<T>();

    public static T? FindComponent<T>(Transform trans, string? path)
        where T : class => FindComponent<T>(trans.Object, path);

    /// <summary>
    /// The null-conditional call drops the handler when the lookup fails; the other registrations
    /// rely on the same thing.
    /// </summary>
    public static void RegisterButtonClickEvent(SceneObject obj, string? path, Action handler) =>
        FindToBind<Button>(obj, path, "btn:")?.OnClick.SetListener(handler);

    public static void RegisterToggleClickEvent(SceneObject obj, string? path, Action<bool> handler) =>
        FindToBind<Toggle>(obj, path, "toggle:")?.OnValueChanged.SetListener(handler);

    public static void RegisterSliderChangedEvent(SceneObject obj, string? path, Action<float> handler) =>
        FindToBind<Slider>(obj, path, "slider:")?.OnValueChanged.SetListener(handler);

    public static void RegisterInputFieldChangedEvent(SceneObject obj, string? path, Action<string> handler) =>
        FindToBind<InputField>(obj, path, InputFieldPrefix)?.OnValueChanged.SetListener(handler);

    /// <summary>
    /// End of editing is a different event from a change, so one field can have a handler for each.
    /// </summary>
    public static void RegisterInputFieldEndEditEvent(SceneObject obj, string? path, Action<string> handler) =>
        FindToBind<InputField>(obj, path, InputFieldPrefix)?.OnEndEdit.SetListener(handler);

    /// <summary>
    /// Validate is a plain delegate property, not an event, so the handler is assigned. The
    /// assignment is skipped when the field is missing.
    /// </summary>
    public static void RegisterInputFieldValidateInputEvent(
        SceneObject obj, string? path, Func<string, int, char, char> handler) =>
        FindToBind<InputField>(obj, path, InputFieldPrefix)?.Validate = handler;

    public static void RegisterScrollRectChangedEvent(SceneObject obj, string? path, Action<Vector2> handler) =>
        FindToBind<ScrollView>(obj, path, "scroll rect:")?.OnValueChanged.SetListener(handler);

    public static void RegisterDropDownChangedEvent(SceneObject obj, string? path, Action<int> handler) =>
        FindToBind<Dropdown>(obj, path, "drop down:")?.OnValueChanged.SetListener(handler);

    /// <summary>
    /// This and the overloads below read trans.Object before any lookup, so a null transform throws
    /// instead of being logged as a missing widget.
    /// </summary>
    public static void RegisterButtonClickEvent(Transform trans, string? path, Action handler) =>
        RegisterButtonClickEvent(trans.Object, path, handler);

    public static void RegisterToggleClickEvent(Transform trans, string? path, Action<bool> handler) =>
        RegisterToggleClickEvent(trans.Object, path, handler);

    public static void RegisterSliderChangedEvent(Transform trans, string? path, Action<float> handler) =>
        RegisterSliderChangedEvent(trans.Object, path, handler);

    public static void RegisterInputFieldChangedEvent(Transform trans, string? path, Action<string> handler) =>
        RegisterInputFieldChangedEvent(trans.Object, path, handler);

    public static void RegisterInputFieldEndEditEvent(Transform trans, string? path, Action<string> handler) =>
        RegisterInputFieldEndEditEvent(trans.Object, path, handler);

    public static void RegisterInputFieldValidateInputEvent(
        Transform trans, string? path, Func<string, int, char, char> handler) =>
        RegisterInputFieldValidateInputEvent(trans.Object, path, handler);

    public static void RegisterScrollRectChangedEvent(Transform trans, string? path, Action<Vector2> handler) =>
        RegisterScrollRectChangedEvent(trans.Object, path, handler);

    public static void RegisterDropDownChangedEvent(Transform trans, string? path, Action<int> handler) =>
        RegisterDropDownChangedEvent(trans.Object, path, handler);

    /// <summary>
    /// The prefix tells the kind of widget in the log: "btn:" with the path "Mask/OKBtn" gives
    /// "btn:Mask/OKBtn not found".
    /// </summary>
    private static T? FindToBind<T>(SceneObject obj, string? path, string errorPrefix)
        where T : Component
    {
        // Null both when no child has this path and when the child lacks the component, so the
        // error below covers either case.
        var widget = FindComponent<T>(obj, path);
        if (widget is null)
        {
            Debug.LogError($"{errorPrefix}{path} not found");
        }

        return widget;
    }
}
