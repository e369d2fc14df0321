/*
 * Holds a real-name check's code and its nested, possibly null, status.
 */
namespace VexBroltProtocol;

public sealed class RealNameAuthCheckCallBackData
{
    public string? code;
    public ReadNameAuthCheckData? obj;
}
