/*
 * Carries the body that moves a user to a new phone, with codes for both numbers.
 */
namespace VexBroltProtocol;

public sealed class BroltRebindPhoneProtocol : ProtocolSendBase
{
    public string? newPhoneNumber;
    public string? newVerifyCode;
    public string? oldVerifyCode;
    public long? userId;

    public override string url => "/api/v1/brolt-users/{0}/rebind-phone";
}
