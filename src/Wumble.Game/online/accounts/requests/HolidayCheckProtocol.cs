/*
 * Carries the date for a holiday check, whose path ServicePaths supplies.
 */
namespace VexBroltProtocol;

public sealed class HolidayCheckProtocol : ProtocolSendBase
{
    public string? date;

    public override string url => ServicePaths.HolidayCheck;
}
