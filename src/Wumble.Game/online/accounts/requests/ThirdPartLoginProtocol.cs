/*
 * Carries a third party's token for a login; WireText writes the ext map as a nested object.
 */
namespace VexBroltProtocol;

public sealed class ThirdPartLoginProtocol : ProtocolSendBase
{
    public string? appId;
    public string? channel;
    public Dictionary<string, string>? ext;
    public string? source;
    public string? token;

    public override string url => "/api/v1/app-users/login-by-third-party";
}
