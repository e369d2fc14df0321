/*
 * Carries the body that registers an app user; unlike RegisterBroltProtocol, it also names a
 * channel.
 */
namespace VexBroltProtocol;

public sealed class RegisterProtocol : ProtocolSendBase
{
    public string? appId;
    public string? channel;
    public string? password;
    public string? phoneNumber;
    public string? verifyCode;

    public override string url => "/api/v1/app-users/register";
}
