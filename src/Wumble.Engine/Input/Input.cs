namespace Wumble.Engine;

/// <summary>
/// Where a host reports what the player does. Reports are queued and reach the scene, in order, during the next frame.
/// Positions are screen pixels, y upwards.
/// </summary>
public static class Input
{
    /// <summary>How many fingers are on the screen.</summary>
    public static int TouchCount
    {
        get => Shared.TouchCount;
        set => Shared.TouchCount = value;
    }

    /// <summary>Where text is being typed, if anywhere: the host shows the input method beside it.</summary>
    public static Rect? TextArea => InputField.Focused is { } box ? Canvas.ScreenBounds(box.Transform) : null;

    private static State Shared => Run.Single<State>();

    public static void PointerDown(Vector2 position) =>
        Point(gui => gui.Press(position), events => events.Press(position));

    public static void PointerMove(Vector2 position) =>
        Point(gui => gui.Move(position), events => events.Move(position));

    public static void PointerUp(Vector2 position) =>
        Point(gui => gui.Release(position), events => events.Release(position));

    public static void Wheel(Vector2 position, float notches) =>
        Point(gui => gui.Turn(position, notches), events => events.Wheel(position, notches));

    public static void KeyDown(Key key, bool shift = false) => Edit(field => field.Press(key, shift));

    public static void Type(string text) => Edit(field => field.Insert(text));

    /// <summary>The text that an input method is still putting together.</summary>
    public static void Compose(string text) => Edit(field => field.Compose(text));

    internal static void Dispatch()
    {
        var queue = Shared.Queue;
        while (queue.TryDequeue(out var report))
        {
            Run.Guard(report);
        }
    }

    /// <summary>The immediate-mode GUI lies above the scene, which gets only what the GUI does not take.</summary>
    private static void Point(Func<GuiPointer, bool> takenByGui, Action<EventSystem> report) =>
        Enqueue(() => takenByGui(Gui.Current.Pointer) ? null : Run.Find<EventSystem>(), report);

    private static void Edit(Action<InputField> report) => Enqueue(() => InputField.Focused, report);

    private static void Enqueue<T>(Func<T?> findReceiver, Action<T> report)
        where T : Component => Shared.Queue.Enqueue(() =>
        {
            if (findReceiver() is { IsRunning: true } receiver)
            {
                report(receiver);
            }
        });

    private sealed class State
    {
        public Queue<Action> Queue { get; } = new();

        public int TouchCount { get; set; }
    }
}
