/*
 * Carries a user's idname and idcard for real-name authentication, together with game_id and
 * game_secret.
 */
namespace VexBroltProtocol;

public sealed class RealNameAuthProtocol : ProtocolSendBase
{
    public string? game_id;
    public string? game_secret;
    public string? idcard;
    public string? idname;
    public string? user_id;

    public override string url => ServicePaths.RealNameAuth;
}
