/*
 * Carries the phone number that a verification code goes to.
 */
namespace VexBroltProtocol;

public sealed class VerifySendProtocol : ProtocolSendBase
{
    public string? phoneNumber;

    public override string url => "/api/v1/send-verify-code";
}
