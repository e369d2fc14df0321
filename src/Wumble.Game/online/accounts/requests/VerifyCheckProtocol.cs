/*
 * Carries a phone number and the verification code to check.
 */
namespace VexBroltProtocol;

public sealed class VerifyCheckProtocol : ProtocolSendBase
{
    public string? phoneNumber;
    public string? verifyCode;

    public override string url => "/api/v1/verify-codes/check";
}
