namespace Wumble.Engine;

/// <summary>The animations playing on a skeleton, one on each numbered track; higher tracks apply over lower.</summary>
public sealed class AnimationState(SkeletonData data)
{
    private readonly List<TrackEntry?> m_tracks = [];

    public event Action<TrackEntry>? Start;

    /// <summary>Another animation took the entry's track. <see cref="End"/> follows.</summary>
    public event Action<TrackEntry>? Interrupt;

    /// <summary>The entry left its track. <see cref="Dispose"/> follows.</summary>
    public event Action<TrackEntry>? End;

    public event Action<TrackEntry>? Dispose;

    public event Action<TrackEntry>? Complete;

    public event Action<TrackEntry, AnimationEvent>? Event;

    /// <summary>Rises whenever the pose may have changed.</summary>
    internal int Version { get; private set; }

    public TrackEntry? GetCurrent(int track) => track < m_tracks.Count ? m_tracks[track] : null;

    /// <summary>Replaces what the track plays, at once. Throws when the skeleton has no such animation.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop)
    {
        var animation = data.FindAnimation(name)
            ?? throw new ArgumentException($"Skeleton {data.Name} has no animation \"{name}\".", nameof(name));
        return Begin(new TrackEntry(track, animation, loop));
    }

    /// <summary>Replaces what the track plays with nothing, so that its bones return to rest.</summary>
    public TrackEntry SetEmptyAnimation(int track) => Begin(new TrackEntry(track, SkeletonAnimation.Empty, false));

    public void ClearTracks()
    {
        for (var track = 0; track < m_tracks.Count; track++)
        {
            if (m_tracks[track] is { } entry)
            {
                m_tracks[track] = null;
                Version++;
                Release(entry);
            }
        }
    }

    public void Advance(float seconds)
    {
        Version++;

        // By index, because a callback may start animations.
        for (var track = 0; track < m_tracks.Count; track++)
        {
            m_tracks[track]?.Advance(seconds, this);
        }
    }

    internal void Apply(BonePose[] poses)
    {
        foreach (var entry in m_tracks)
        {
            entry?.Animation.Apply(entry.Time, poses);
        }
    }

    internal void RaiseComplete(TrackEntry entry) => Notify(Complete, entry);

    internal void RaiseEvent(TrackEntry entry, AnimationEvent reached) => Notify(Event, entry, reached);

    internal static void Notify(Action<TrackEntry>? handlers, TrackEntry entry)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Run.Guard((handler, entry), static call => call.handler(call.entry));
        }
    }

    internal static void Notify(Action<TrackEntry, AnimationEvent>? handlers, TrackEntry entry, AnimationEvent reached)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Run.Guard((handler, entry, reached), static call => call.handler(call.entry, call.reached));
        }
    }

    private TrackEntry Begin(TrackEntry entry)
    {
        while (m_tracks.Count <= entry.TrackIndex)
        {
            m_tracks.Add(null);
        }

        var replaced = m_tracks[entry.TrackIndex];
        m_tracks[entry.TrackIndex] = entry;
        Version++;
        if (replaced != null)
        {
            Notify(Interrupt, replaced);
            Release(replaced);
        }

        Notify(Start, entry);
        return entry;
    }

    private void Release(TrackEntry entry)
    {
        entry.Ended = true;
        Notify(End, entry);
        Notify(Dispose, entry);
    }
}
