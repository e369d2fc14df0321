using System.Collections.Concurrent;

namespace Wumble.Engine;

/// <summary>
/// One game from start to quit. Everything that would otherwise be a process-wide single instance lives here, so that
/// several games can run side by side in one process. A host creates a run, fills its scene and steps it once a frame.
/// </summary>
public sealed class Run : IDisposable
{
    private static readonly AsyncLocal<Run?> g_current = new();

    private readonly ConcurrentDictionary<Type, object> m_singles = new();
    private readonly ConcurrentQueue<Action> m_posted = new();

    /// <summary>Creates a run and makes it the current one.</summary>
    public Run(AppInfo app, TimeProvider time, Random random)
    {
        App = app;
        Time = time;
        Random = random;
        Clock = new FrameClock(time);
        MakeCurrent();
    }

    /// <summary>The run that the calling code belongs to. It flows into tasks and pool threads.</summary>
    public static Run Current => g_current.Value ?? throw new InvalidOperationException("No game is running.");

    public AppInfo App { get; }

    public TimeProvider Time { get; }

    public Random Random { get; }

    /// <summary>Set when the game asks to end; the host answers by calling <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; internal set; }

    public bool HasQuit { get; private set; }

    internal FrameClock Clock { get; }

    internal World World { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>The run's one <typeparamref name="T"/>, created on first use.</summary>
    public static T Single<T>()
        where T : class, new() => Single(static () => new T());

    /// <inheritdoc cref="Single{T}()"/>
    public static T Single<T>(Func<T> create)
        where T : class => Find<T>() ?? (T)Current.m_singles.GetOrAdd(typeof(T), create());

    /// <summary>The run's one <typeparamref name="T"/>, if it has been created or provided.</summary>
    public static T? Find<T>()
        where T : class => Current.m_singles.TryGetValue(typeof(T), out var single) ? (T)single : null;

    /// <summary>Something that the host must have provided.</summary>
    public static T Service<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>Runs a callback so that its failure is logged and ends nothing else.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    /// <summary>Makes <paramref name="single"/> the run's one <typeparamref name="T"/>.</summary>
    public void Provide<T>(T single)
        where T : class => m_singles[typeof(T)] = single;

    public void MakeCurrent()
    {
        if (g_current.Value != this)
        {
            g_current.Value = this;
        }
    }

    /// <summary>Queues work for the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action work) => m_posted.Enqueue(work);

    /// <summary>Advances the game by one frame that lasts <paramref name="seconds"/>.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Clock.Advance(seconds);
        for (int waiting = m_posted.Count; waiting > 0 && m_posted.TryDequeue(out var work); waiting--)
        {
            Guard(work);
        }

        World.StartNewComponents();
        Input.Dispatch();
        World.RunFrame();
        Routines.Advance();
        Tweens.Advance(Clock.DeltaTime);
        Routines.AdvanceEndOfFrame();
        Layout.Refresh();
        Gui.Current.RunPass();
    }

    public void Pause(bool paused) => Notify(component => component.NotifyPause(paused));

    public void Focus(bool focused) => Notify(component => component.NotifyFocus(focused));

    /// <summary>Tells the components, once, that the application is ending.</summary>
    public void Quit()
    {
        if (!HasQuit)
        {
            HasQuit = true;
            Notify(component => component.NotifyQuit());
        }
    }

    /// <summary>Releases the single instances that hold resources. Without <see cref="Quit"/> this is a kill.</summary>
    public void Dispose()
    {
        MakeCurrent();
        foreach (var single in m_singles.Values.OfType<IDisposable>().Distinct())
        {
            Guard(single.Dispose);
        }
    }

    private void Notify(Action<Component> notice)
    {
        MakeCurrent();
        foreach (var component in World.ActiveComponents())
        {
            Guard(component, notice);
        }
    }
}
