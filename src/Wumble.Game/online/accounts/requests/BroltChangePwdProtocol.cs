/*
 * Carries the body that changes a password, backed by a phone verification code.
 */
namespace VexBroltProtocol;

public sealed class BroltChangePwdProtocol : ProtocolSendBase
{
    public string? phoneNumber;
    public string? newPassword;
    public string? verifyCode;

    public override string url => "/api/v1/brolt-users/{0}/change-password";
}
