/*
 * Holds a holiday check's code and its nested, possibly null, result.
 */
namespace VexBroltProtocol;

public sealed class HolidayCheckCallBackData
{
    public string? code;
    public HolidayCheckData? obj;
}
