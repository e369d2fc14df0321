/*
 * Carries the body of a login in which a verification code takes the password's place.
 */
namespace VexBroltProtocol;

public sealed class VerifyCodeLoginProtocol : ProtocolSendBase
{
    public string? appId;
    public string? channel;
    public string? phoneNumber;
    public string? verifyCode;

    public override string url => "/api/v1/app-users/login-by-verify-code";
}
