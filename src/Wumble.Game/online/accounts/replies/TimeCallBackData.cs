/*
 * Holds a time that GetDate reads as DateTime ticks, with Unspecified kind.
 */
namespace VexBroltProtocol;

public sealed class TimeCallBackData
{
    public long time;

    public DateTime GetDate() => new(time);
}
