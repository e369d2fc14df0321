/*
 * Adds login details to the tokens and ids of CallBackData.
 */
namespace VexBroltProtocol;

public sealed class LoginCallBackData : CallBackData
{
    public Dictionary<string, string>? ext;
    public bool? mustBindPhone;
    public string? openId;
}
