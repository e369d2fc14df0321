namespace Wumble.Engine;

/// <summary>The current run's time. All durations are in seconds.</summary>
public static class Clock
{
    /// <summary>The fixed step of the physics clock.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Run.Current.Time.GetLocalNow().DateTime;

    /// <summary>Game time at the start of this frame.</summary>
    public static double Time => Run.Current.Clock.Time;

    public static float DeltaTime => Run.Current.Clock.DeltaTime;

    public static float UnscaledDeltaTime => Run.Current.Clock.UnscaledDeltaTime;

    /// <summary>Real time since the run began.</summary>
    public static double RealTime => Run.Current.Clock.RealTime;

    public static long Frame => Run.Current.Clock.Frame;

    public static float TimeScale
    {
        get => Run.Current.Clock.TimeScale;
        set => Run.Current.Clock.TimeScale = value;
    }
}
