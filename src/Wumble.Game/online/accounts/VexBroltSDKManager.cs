namespace VexBroltProtocol;

/// <summary>
/// The client of the account and identity services, as a component of the start scene. Each operation sends one
/// request and ends in one of its two callbacks, whose texts <see cref="ServiceCodes"/> names.
/// </summary>
public sealed partial class VexBroltSDKManager : Component
{
    public static VexBroltSDKManager g_Intance => Run.Service<VexBroltSDKManager>();

    /// <summary>The account service's scheme and host, without a trailing slash.</summary>
    public string AccountAddress { get; set; } = "";

    /// <summary>The identity service's scheme and host, without a trailing slash.</summary>
    public string IdentityAddress { get; set; } = "";

    /// <summary>A stand-in answers for the account service, which the screens then say.</summary>
    public bool HasLocalAccounts { get; init; }

    /// <summary>The same for the identity service.</summary>
    public bool HasLocalIdentities { get; init; }

    public string Appid { get; set; } = "";

    public string GameID { get; set; } = "";

    public string GameSecret { get; set; } = "";

    /// <summary>Sends the identity service's request records to its test address.</summary>
    public bool _Debug { get; set; }

    private (string, object?)[] GameCredentials => [("game_id", GameID), ("game_secret", GameSecret)];

    public static VexBroltSDKManager GetInstance() => g_Intance;

    public void Init(bool debug) => _Debug = debug;

    public void Clear()
    {
    }

    public void Simulate(float fDeltaTime)
    {
    }

    public void Register(string phone, string pwd, string verifyCode, Action<string> callback, Action<string> fail)
    {
        string body = WireText.Json(
            ("source", LoginSources.Phone),
            ("platformId", phone),
            ("password", pwd),
            ("payload", verifyCode),
            ("appId", Appid));
        Send(SendType.E_Register, AccountAddress + ServicePaths.Register, body, callback, fail);
    }

    /// <summary>Succeeds with the account's user id. The source is one of <see cref="LoginSources"/>.</summary>
    public void Login(string phone, string pwd, Action<string> callback, Action<string> fail, string source)
    {
        string body = WireText.Json(("source", source), ("platformId", phone), ("password", pwd), ("appId", Appid));
        Send(SendType.E_Login, AccountAddress + ServicePaths.Login, body, callback, fail);
    }

    /// <summary>Fails with the reply's body, whatever that is.</summary>
    public void SendVerifyCode(string phone, Action<string> success, Action<string> fail)
    {
        string url = AccountAddress + ServicePaths.SendVerifyCode + WireText.Query(("phoneNumber", phone));
        Send(SendType.E_SendVerifyCode, url, "", success, fail);
    }

    /// <summary>Fails with the reply's body, whatever that is.</summary>
    public void BroltChangePwd(
        string phoneNumber, string newPassword, string verifyCode, Action<string> success, Action<string> fail)
    {
        string url = AccountAddress + ServicePaths.ChangePassword + PasswordQuery(phoneNumber, verifyCode, newPassword);
        Send(SendType.E_BroltChangePwd, url, "", success, fail);
    }

    public void SendRealNameAuth(string name, string idcard, string userID, Action<string> success, Action<string> fail)
    {
        string body = WireText.Json([.. GameCredentials, ("idname", name), ("idcard", idcard), ("user_id", userID)]);
        Send(SendType.E_SendRealNameAuth, IdentityAddress + ServicePaths.RealNameAuth, body, success, fail);
    }

    /// <summary>
    /// Succeeds with the player's age. Only the failure <see cref="ServiceCodes.NotVerified"/> says that there is no
    /// record; after any other, nothing is known.
    /// </summary>
    public void CheckRealNameAuth(string userID, Action<string> callback, Action<string> fail)
    {
        string body = WireText.Json([.. GameCredentials, ("user_id", userID)]);
        Send(SendType.E_CheckRealNameAuth, IdentityAddress + ServicePaths.RealNameStatus, body, callback, fail);
    }

    /// <summary>Whether minors may play today; a no is <see cref="ServiceCodes.MinorsMayNotPlay"/>.</summary>
    public void CheckHoliday(Action<string> callback, Action<string> fail)
    {
        string body = WireText.Json(GameCredentials);
        Send(SendType.E_CheckHoliday, IdentityAddress + ServicePaths.HolidayCheck, body, callback, fail);
    }

    protected override void OnCreate() => Run.Current.Provide(this);

    private static string PasswordQuery(string? phoneNumber, string? verifyCode, string? newPassword) =>
        WireText.Query(("phoneNumber", phoneNumber), ("verifyCode", verifyCode), ("newPassword", newPassword));

    private static void Send(SendType type, string url, string body, Action<string> success, Action<string> fail) =>
        HttpTool.GetInstance().SendMsgToServer(type, url, body, success, fail);
}
