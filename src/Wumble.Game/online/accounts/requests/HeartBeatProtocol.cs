/*
 * Describes a heartbeat sent by GET, though ToJson still lists its three fields as members.
 */
namespace VexBroltProtocol;

public sealed class HeartBeatProtocol : ProtocolSendBase
{
    public string? appId;
    public string? platformId;
    public string? token;

    public override string url => "/api/v1/app-users/heartbeat";

    public override ProtocolPostType PostType => ProtocolPostType.Get;
}
