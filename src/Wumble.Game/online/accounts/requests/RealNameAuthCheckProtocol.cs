/*
 * Carries the game_id and user_id whose real-name status is asked for.
 */
namespace VexBroltProtocol;

public sealed class RealNameAuthCheckProtocol : ProtocolSendBase
{
    public string? game_id;
    public string? user_id;

    public override string url => ServicePaths.RealNameAuth;
}
