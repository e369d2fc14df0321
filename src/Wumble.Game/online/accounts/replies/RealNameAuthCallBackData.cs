/*
 * Holds the code and message that answer a real-name submission.
 */
namespace VexBroltProtocol;

public sealed class RealNameAuthCallBackData
{
    public string? code;
    public string? msg;
}
