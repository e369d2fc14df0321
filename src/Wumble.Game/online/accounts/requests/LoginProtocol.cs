/*
 * Carries the body of a login by phone number and password.
 */
namespace VexBroltProtocol;

public sealed class LoginProtocol : ProtocolSendBase
{
    public string? appId;
    public string? channel;
    public string? password;
    public string? phoneNumber;

    public override string url => "/api/v1/login";
}
