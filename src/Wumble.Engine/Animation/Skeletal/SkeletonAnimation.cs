namespace Wumble.Engine;

/// <summary>A named movement of a skeleton, with its events in order of time.</summary>
public sealed class SkeletonAnimation
{
    private readonly Timeline[] m_timelines;

    internal SkeletonAnimation(string name, float duration, Timeline[] timelines, AnimationEvent[] events)
    {
        Name = name;
        Duration = duration;
        Events = events;
        m_timelines = timelines;
    }

    /// <summary>Moves nothing and takes no time, which leaves the skeleton in its rest pose.</summary>
    public static SkeletonAnimation Empty { get; } = new("<empty>", 0, [], []);

    public string Name { get; }

    public float Duration { get; }

    public IReadOnlyList<AnimationEvent> Events { get; }

    internal void Apply(float time, BonePose[] poses)
    {
        foreach (var timeline in m_timelines)
        {
            timeline.Apply(time, poses);
        }
    }
}
