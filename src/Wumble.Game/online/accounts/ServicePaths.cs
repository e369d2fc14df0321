namespace VexBroltProtocol;

/// <summary>Where the live operations are, below their service's address.</summary>
public static class ServicePaths
{
    public const string Register = "/brolt-sdk/api/v1/register";
    public const string Login = "/brolt-sdk/api/v1/login";
    public const string SendVerifyCode = "/brolt-sdk/api/v1/send-verify-code";
    public const string ChangePassword = "/brolt-sdk/api/v1/change-password";

    public const string RealNameAuth = "/tolvek/notoken/realname/auth";
    public const string RealNameStatus = "/tolvek/notoken/realname/auth/status";
    public const string HolidayCheck = "/tolvek/notoken/realname/holiday/check";
}
