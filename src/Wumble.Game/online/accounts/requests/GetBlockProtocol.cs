/*
 * Asks about a block by GET; a null appId leaves "?appId=" with nothing after it.
 */
namespace VexBroltProtocol;

public sealed class GetBlockProtocol : ProtocolSendBase
{
    public string? appId;

    public override string url => "/api/v1/app-users/{0}/block" + WireText.Query(("appId", appId));

    public override ProtocolPostType PostType => ProtocolPostType.Get;
}
