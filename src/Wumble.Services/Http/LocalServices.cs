using System.Net;

namespace Wumble.Services;

/// <summary>
/// The stand-in for the publisher's account and identity services: the seven live operations, answered as a server
/// would. It keeps its records in the current run's data folder, and takes one request at a time.
/// </summary>
public sealed class LocalServices
{
    private readonly AccountService m_accounts;
    private readonly IdentityService m_identities;

    /// <param name="inbox">Gets the verification codes.</param>
    /// <param name="keepsAllAccounts">False when user ids come from a real account service.</param>
    public LocalServices(ICodeInbox inbox, bool keepsAllAccounts = true)
    {
        m_accounts = new AccountService(new VerifyCodes(inbox));
        m_identities = new IdentityService(keepsAllAccounts ? m_accounts.HasUser : userId => userId.Length > 0);
    }

    public HttpReply Answer(string pathAndQuery, string body)
    {
        var request = new ServiceRequest(pathAndQuery, body);
        return request.Path switch
        {
            ServicePaths.SendVerifyCode => m_accounts.SendCode(request["phoneNumber"]),
            ServicePaths.Register =>
                m_accounts.Register(request["platformId"], request["password"], request["payload"]),
            ServicePaths.Login => m_accounts.Login(request["source"], request["platformId"], request["password"]),
            ServicePaths.ChangePassword =>
                m_accounts.ChangePassword(request["phoneNumber"], request["verifyCode"], request["newPassword"]),
            ServicePaths.RealNameAuth => m_identities.Verify(request["user_id"], request["idname"], request["idcard"]),
            ServicePaths.RealNameStatus => m_identities.Status(request["user_id"]),
            ServicePaths.HolidayCheck => IdentityService.CheckHoliday(),
            _ => Replies.Json(new { message = "no such operation" }, HttpStatusCode.NotFound),
        };
    }
}
