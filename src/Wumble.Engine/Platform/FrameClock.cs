namespace Wumble.Engine;

/// <summary>The state behind <see cref="Clock"/>.</summary>
internal sealed class FrameClock(TimeProvider time)
{
    private readonly long m_startedAt = time.GetTimestamp();

    public float TimeScale { get; set; } = 1;

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public double Time { get; private set; }

    /// <summary>The frames' own time, which no scale slows: unlike real time, a test steps it.</summary>
    public double UnscaledTime { get; private set; }

    public long Frame { get; private set; }

    public double RealTime => time.GetElapsedTime(m_startedAt).TotalSeconds;

    public void Advance(float seconds)
    {
        Frame++;
        UnscaledDeltaTime = seconds;
        DeltaTime = seconds * TimeScale;
        Time += DeltaTime;
        UnscaledTime += seconds;
    }
}
