/*
 * Holds account tokens and ids, each nullable, which LoginCallBackData extends.
 */
namespace VexBroltProtocol;

public class CallBackData
{
    public string? accessToken;
    public string? platformId;
    public string? refreshToken;
    public Dictionary<string, string>? serviceTokens;
    public long? userId;
}
