/*
 * Holds the holiday check's verdict, which is false unless set.
 */
namespace VexBroltProtocol;

public sealed class HolidayCheckData
{
    public bool is_legal;
}
