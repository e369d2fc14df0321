namespace Wumble.Engine;

/// <summary>One playing of an animation. Its callbacks belong to that playing alone and end with it.</summary>
public sealed class TrackEntry
{
    private int m_nextEvent;
    private bool m_finished;

    internal TrackEntry(int trackIndex, SkeletonAnimation animation, bool loop)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop && animation.Duration > 0;
    }

    /// <summary>A named event was reached.</summary>
    public event Action<TrackEntry, AnimationEvent>? Event;

    /// <summary>The animation reached its end: once, or on every round of a loop.</summary>
    public event Action<TrackEntry>? Complete;

    public int TrackIndex { get; }

    public SkeletonAnimation Animation { get; }

    public bool Loop { get; }

    /// <summary>Seconds into the animation. Without a loop it stays at the end, holding the last pose.</summary>
    public float Time { get; private set; }

    /// <summary>The entry has left its track and raises nothing more.</summary>
    internal bool Ended { get; set; }

    /// <summary>Runs <paramref name="action"/> when this playing reaches the event of that name.</summary>
    public TrackEntry On(string eventName, Action action)
    {
        Event += (_, reached) =>
        {
            if (reached.Name == eventName)
            {
                action();
            }
        };
        return this;
    }

    /// <summary>Runs <paramref name="action"/> when this playing completes.</summary>
    public TrackEntry OnComplete(Action action)
    {
        Complete += _ => action();
        return this;
    }

    /// <summary>Raises everything that lies in the step, in order, however long the step is.</summary>
    internal void Advance(float seconds, AnimationState state)
    {
        while (!m_finished && !Ended)
        {
            var reached = Time + seconds;
            Time = Math.Min(reached, Animation.Duration);
            RaiseEvents(state);
            if (Ended || reached < Animation.Duration)
            {
                return;
            }

            seconds = reached - Animation.Duration;
            m_finished = !Loop;
            if (Loop)
            {
                Time = 0;
                m_nextEvent = 0;
            }

            AnimationState.Notify(Complete, this);
            state.RaiseComplete(this);
        }
    }

    private void RaiseEvents(AnimationState state)
    {
        var events = Animation.Events;
        while (!Ended && m_nextEvent < events.Count && events[m_nextEvent].Time <= Time)
        {
            var reached = events[m_nextEvent++];
            AnimationState.Notify(Event, this, reached);
            state.RaiseEvent(this, reached);
        }
    }
}
