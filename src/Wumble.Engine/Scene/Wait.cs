namespace Wumble.Engine;

/// <summary>Things for a routine to yield.</summary>
public static class Wait
{
    /// <summary>Resumes after this frame's components, routines and tweens have run.</summary>
    public static object EndOfFrame { get; } = new();

    public static IOperation Seconds(float seconds)
    {
        double end = Clock.Time + seconds;
        return Until(() => Clock.Time >= end);
    }

    public static IOperation Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> isMet) : IOperation
    {
        public bool IsDone => isMet();
    }
}
