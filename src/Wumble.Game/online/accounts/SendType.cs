namespace VexBroltProtocol;

/// <summary>Which operation a request belongs to, and so how its reply is read.</summary>
public enum SendType
{
    E_Register,
    E_Login,
    E_SendVerifyCode,
    E_SendRealNameAuth,
    E_CheckRealNameAuth,
    E_BroltChangePwd,
    E_CheckHoliday,
}
