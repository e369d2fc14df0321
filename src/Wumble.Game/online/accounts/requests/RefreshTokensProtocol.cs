/*
 * Carries the refresh token that is exchanged for new tokens.
 */
namespace VexBroltProtocol;

public sealed class RefreshTokensProtocol : ProtocolSendBase
{
    public string? appId;
    public string? refreshToken;

    public override string url => "/api/v1/refresh-tokens";
}
