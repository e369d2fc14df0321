/*
 * Carries the body that registers a brolt user by phone number, password and verification code.
 */
namespace VexBroltProtocol;

public sealed class RegisterBroltProtocol : ProtocolSendBase
{
    public string? appId;
    public string? password;
    public string? phoneNumber;
    public string? verifyCode;

    public override string url => "/api/v1/brolt-users/register";
}
