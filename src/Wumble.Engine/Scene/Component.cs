using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Wumble.Engine;

/// <summary>
/// Behaviour attached to a scene object. The engine calls <see cref="OnCreate"/> when the object is first active,
/// <see cref="OnEnable"/> and <see cref="OnDisable"/> as the component starts and stops running, <see cref="OnStart"/>
/// before its first frame and <see cref="OnFrame"/> on every frame. A failure ends only the call it happened in.
/// </summary>
public abstract class Component
{
    private static readonly ConcurrentDictionary<Type, bool> g_hasFrameWork = new();

    private bool m_created;
    private bool m_started;
    private bool m_inFrameList;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncWithObject();
        }
    } = true;

    /// <summary>Whether the component is enabled and its object active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>Activates or deactivates the whole object.</summary>
    public void SetActive(bool active) => Object.SetActive(active);

    /// <summary>
    /// Runs the routine's first step now and one more each frame, until it ends or the object is deactivated.
    /// See <see cref="Routine"/> for what it may yield.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Object.Run.Routines.Start(this, steps);

    public void StopAllRoutines() => Object.Run.Routines.Stop(this);

    /// <summary>Removes the component from its object.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        SyncWithObject();
        StopAllRoutines();
        if (m_created)
        {
            Run.Guard(this, static self => self.OnDestroy());
        }

        Object.Forget(this);
    }

    internal void SyncWithObject()
    {
        if (!m_created && !IsDestroyed && Object.ActiveInScene)
        {
            m_created = true;
            Run.Guard(this, static self => self.OnCreate());
        }

        bool shouldRun = Enabled && !IsDestroyed && Object.ActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Enlist();
            Run.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Run.Guard(this, static self => self.OnDisable());
        }
    }

    internal void StartIfDue()
    {
        if (IsRunning && !m_started)
        {
            m_started = true;
            Run.Guard(this, static self => self.OnStart());
        }
    }

    internal void RunFrame()
    {
        if (IsRunning && m_started)
        {
            Run.Guard(this, static self => self.OnFrame());
        }
    }

    internal bool LeaveFrameListIfIdle()
    {
        m_inFrameList = IsRunning;
        return !IsRunning;
    }

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyFocus(bool focused) => OnFocus(focused);

    internal void NotifyQuit() => OnQuit();

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    private static bool HasFrameWork(Type type) =>
        type.GetMethod(nameof(OnFrame), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);

    private void Enlist()
    {
        if (!m_started)
        {
            Object.Run.World.AwaitStart(this);
        }

        if (!m_inFrameList && g_hasFrameWork.GetOrAdd(GetType(), HasFrameWork))
        {
            m_inFrameList = true;
            Object.Run.World.AddPerFrame(this);
        }
    }
}
