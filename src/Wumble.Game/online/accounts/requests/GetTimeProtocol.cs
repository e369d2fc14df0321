/*
 * Asks for the time by GET, with no fields of its own.
 */
namespace VexBroltProtocol;

public sealed class GetTimeProtocol : ProtocolSendBase
{
    public override string url => "/api/v1/time";

    public override ProtocolPostType PostType => ProtocolPostType.Get;
}
