/*
 * Calls a setter with eased progress until the duration is over, then runs the completion
 * callbacks. The constructor hands the tween to its run's TweenRunner, which advances it and drops
 * it once IsDone is true. The With methods and OnComplete return the tween for chaining and belong
 * right after its creation.
 */
namespace Wumble.Engine;

/// <summary>
/// A change spread over time. It ends, without completing, when its owner is destroyed; it goes on while the owner is
/// merely inactive.
/// </summary>
public sealed class Tween : IOperation
{
    private readonly float m_duration;
    private readonly Action<float>? m_apply;
    private Ease m_ease = Ease.OutQuad;
    private float m_elapsed;
    private Action? m_onComplete;

    private Tween(SceneObject? owner, float duration, Action<float>? apply)
    {
        Owner = owner;
        m_duration = duration;
        m_apply = apply;
        (owner?.Run ?? Run.Current).Tweens.Add(this);
    }

    /// <summary>
    /// A destroyed owner counts as done without anyone calling Kill.
    /// </summary>
    public bool IsDone { get => field || Owner?.IsDestroyed == true; private set; }

    internal SceneObject? Owner { get; }

    public static Tween Value(SceneObject? owner, float from, float to, float duration, Action<float> set) =>
        new(owner, duration, progress => set(float.Lerp(from, to, progress)));

    public static Tween Value(SceneObject? owner, Vector3 from, Vector3 to, float duration, Action<Vector3> set) =>
        new(owner, duration, progress => set(Vector3.Lerp(from, to, progress)));

    /// <summary>A tween that changes nothing: a timer.</summary>
    public static Tween Delay(SceneObject? owner, float seconds, Action then) =>
        new Tween(owner, seconds, null).OnComplete(then);

    public static void KillAll(SceneObject owner) => owner.Run.Tweens.Kill(owner);

    public Tween WithEase(Ease ease)
    {
        m_ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        // Time below zero is the wait: with a delay of 1 and a duration of 2, elapsed runs from -1
        // to 2. This overwrites the elapsed time, so a later call would restart the tween.
        m_elapsed = -seconds;
        return this;
    }

    public Tween OnComplete(Action then)
    {
        m_onComplete += then;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsDone = true;

    internal void Advance(float seconds)
    {
        m_elapsed += seconds;
        if (IsDone || m_elapsed < 0)
        {
            return;
        }

        bool arrived = m_elapsed >= m_duration;
        try
        {
            // Arrival passes exactly 1, whatever the ease, and keeps a duration of 0 from being
            // divided by.
            m_apply?.Invoke(arrived ? 1 : m_ease.At(m_elapsed / m_duration));
            if (arrived)
            {
                // Marked done first, so the callbacks already see a finished tween.
                Kill();
                m_onComplete?.Invoke();
            }
        }
        catch (Exception failure)
        {
            // A failing callback ends only its own tween; the runner goes on with the others.
            Kill();
            Log.Exception(failure);
        }
    }
}
