/*
 * Carries the appId and refresh token for an account's removal.
 */
namespace VexBroltProtocol;

public sealed class UnregisterProtocol : ProtocolSendBase
{
    public string? appId;
    public string? refreshToken;

    public override string url => "/api/v1/app-users/unregister";
}
