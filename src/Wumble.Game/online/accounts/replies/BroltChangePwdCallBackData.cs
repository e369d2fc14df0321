/*
 * Holds the code and message that answer a password change.
 */
namespace VexBroltProtocol;

public sealed class BroltChangePwdCallBackData
{
    public string? code;
    public string? msg;
}
