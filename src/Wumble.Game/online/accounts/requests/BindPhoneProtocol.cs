/*
 * Carries the body that binds a phone number, with its verification code, to an openId.
 */
namespace VexBroltProtocol;

public sealed class BindPhoneProtocol : ProtocolSendBase
{
    public string? appId;
    public string? openId;
    public string? phoneNumber;
    public string? source;
    public string? verifyCode;

    public override string url => "/api/v1/app-users/bindPhone";
}
