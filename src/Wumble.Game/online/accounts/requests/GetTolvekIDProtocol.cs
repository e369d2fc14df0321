/*
 * Asks for a tolvek-id by GET, with no fields of its own.
 */
namespace VexBroltProtocol;

public sealed class GetTolvekIDProtocol : ProtocolSendBase
{
    public override string url => "/api/v1/app-users/{0}/tolvek-id";

    public override ProtocolPostType PostType => ProtocolPostType.Get;
}
