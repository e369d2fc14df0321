using Microsoft.Extensions.Time.Testing;

namespace Wumble.Playtest;

/// <summary>Time that passes only when told to, on a device whose date can be set forwards and backwards.</summary>
internal sealed class SteppedClock(DateTime localStart) : TimeProvider
{
    private static readonly TimeZoneInfo g_zone =
        TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), "UTC+8", "UTC+8");

    private readonly FakeTimeProvider m_steady = new(new DateTimeOffset(localStart.Ticks, g_zone.BaseUtcOffset));
    private TimeSpan m_adjustment;

    public override TimeZoneInfo LocalTimeZone => g_zone;

    public override long TimestampFrequency => m_steady.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => m_steady.GetUtcNow().ToUniversalTime() + m_adjustment;

    public override long GetTimestamp() => m_steady.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        m_steady.CreateTimer(callback, state, dueTime, period);

    public void Advance(TimeSpan by) => m_steady.Advance(by);

    /// <summary>Changes the date alone; elapsed time and timers are not affected.</summary>
    public void Adjust(TimeSpan by) => m_adjustment += by;
}
