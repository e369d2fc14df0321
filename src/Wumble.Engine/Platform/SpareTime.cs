using System.Diagnostics;

namespace Wumble.Engine;

/// <summary>
/// The time that a frame can spare for work done ahead, a little in each: none while a screen arrives, which has the
/// frames to itself, and a couple of milliseconds otherwise.
/// </summary>
public sealed class SpareTime
{
    /// <summary>How long a screen that arrives has the frames to itself: about as long as it takes to arrive.</summary>
    private const double ArrivalSeconds = 0.5;

    private static readonly TimeSpan g_perFrame = TimeSpan.FromMilliseconds(2);

    private double m_arrivedAt = double.NegativeInfinity;
    private long m_frameStart;
    private bool m_isBuildingAhead;

    public SpareTime() => ArrivingScreens.Current.Arrived += OnArrived;

    public static SpareTime Current => Run.Single<SpareTime>();

    /// <summary>Whether a screen is arriving, and so the frames are its own.</summary>
    public bool IsTaken => Clock.RealTime - m_arrivedAt < ArrivalSeconds;

    /// <summary>Whether this frame has time left since <see cref="BeginFrame"/>.</summary>
    public bool IsLeft => !IsTaken && Stopwatch.GetElapsedTime(m_frameStart) < g_perFrame;

    /// <summary>Call before the frame's work ahead begins.</summary>
    public void BeginFrame() => m_frameStart = Stopwatch.GetTimestamp();

    /// <summary>Builds something ahead of the screen that will show it; what it builds is not a screen arriving.</summary>
    public void BuildAhead(Action build)
    {
        m_isBuildingAhead = true;
        try
        {
            build();
        }
        finally
        {
            m_isBuildingAhead = false;
        }
    }

    private void OnArrived()
    {
        if (!m_isBuildingAhead)
        {
            m_arrivedAt = Clock.RealTime;
        }
    }
}
