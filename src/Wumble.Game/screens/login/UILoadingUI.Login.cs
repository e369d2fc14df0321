/*
 * Logs the player in by one of three routes: the account stored from an earlier start, one typed
 * into the panel, or an outside login. LogIn and LogInOutside first note the attempt through
 * HandOn and then send it, with replies going to OnLoginSuccessCallBack or to the failure handler
 * that the route chose. Success notes the user id and goes on to CheckRealNameAuth. The two
 * overrides act on what follows, opening the real-name form or entering the game; EnterGame turns
 * the noted outside login into the marks that OnLoginBtnClick reads at the next start.
 */
namespace Wumble.Game;

// The start button and the login panel.
public partial class UILoadingUI
{
    private const string Panel = Root + "LoginSDK/";
    private const string MalformedAccount = "账号格式错误";
    private const int PhoneLength = 11;
    private const int NoOutsideLogin = 0;
    private const float StartButtonRestSeconds = 1;

    private Button m_LoginBtn = null!;
    private SceneObject m_LoginSDK_Image = null!;
    private InputField m_UserIDInputField = null!;
    private InputField m_PasswordInputField_InputField = null!;
    private Toggle m_AgreeToggle = null!;
    private int m_loginType;

    private string? AgreementFault => m_AgreeToggle.IsOn ? null : "需要勾选同意";

    /// <summary>Without a verified record, or without an answer, the player goes to the real-name form.</summary>
    protected override void OnCheckRealNameAuthFail(string code)
    {
        Sound.PlayOpen();
        // UIVEXAddictionUI.Refresh reads these values by position, so the order here and the
        // indexes there must change together.
        Pages.Open<UIVEXAddictionUI>(m_phoneNum, m_passWord, m_userID, m_IsDebugMode);
    }

    protected override void EnterGame(int loginType)
    {
        // Two login types meet here: the parameter decides whether the marks are written at all,
        // and the field m_loginType, noted by HandOn, decides which one is set.
        if (loginType == UIMainUI.AdultLogin)
        {
            // The marks name the login that went through, and the next start takes it again: both marks set would
            // take the other outside login, and a mark left from an earlier one would take that.
            Player.VxLogin = m_loginType == ThirdPartLoginManager.WeChat;
            Player.TaptapLogin = m_loginType == ThirdPartLoginManager.Store;
        }

        m_AgreeToggle.IsOn = false;
        base.EnterGame(loginType);
        EmptyLoginPanel();
    }

    /// <summary>
    /// Returns the message to show, or null for an account that may be sent. Only the length
    /// counts: 11 characters pass whatever they are, while 10 or 12 give MalformedAccount. The
    /// caller words the empty case itself.
    /// </summary>
    private static string? AccountFault(string account, string whenEmpty) => account.Length switch
    {
        0 => whenEmpty,
        PhoneLength => null,
        _ => MalformedAccount,
    };

    /// <summary>
    /// Both ends are included: 7 and 10 characters pass, 6 and 11 do not.
    /// </summary>
    private static string? PasswordFault(string password, string whenEmpty) => password.Length switch
    {
        0 => whenEmpty,
        >= 7 and <= 10 => null,
        _ => "密码长度为7-10位",
    };

    private void BindLogin()
    {
        m_LoginBtn = Find<Button>(Root + "LoginBtn");
        m_LoginSDK_Image = Find(Root + "LoginSDK");
        m_UserIDInputField = Find<InputField>(Panel + "UserIDInputField");
        m_PasswordInputField_InputField = Find<InputField>(Panel + "PasswordInputField");
        m_AgreeToggle = Find<Toggle>(Panel + "AgreeText/Toggle");
        Find(Panel + "LocalNote").SetActive(Client.HasLocalAccounts);

        RegisterButtonClickEvent(Root + "LoginBtn", OnLoginBtnClick);
        RegisterButtonClickEvent(Panel + "LoginBtn", OnLoginBtn_ButtonClick);
        RegisterButtonClickEvent(Panel + "CloseBtn", OnCloseBtn_ButtonClick);
        RegisterButtonClickEvent(Panel + "WechatLoginBtn", OnClickWXLogin);
        RegisterButtonClickEvent(Panel + "TapTapLoginBtn", OnClickTapLogin);
        RegisterButtonClickEvent(Panel + "AgreeText/UserAgreementBtn", OnUserAgreementBtnClick);
        RegisterButtonClickEvent(Panel + "AgreeText/PrivacyBtn", OnPrivacyBtnClick);
    }

    private void OnBtnInteractable() => m_LoginBtn.Interactable = true;

    protected virtual void OnLoginBtnClick()
    {
        m_LoginBtn.Interactable = false;
        Sound.PlayClick();
        // The button comes back after one second whether or not a reply has come. A further click
        // can then start a new attempt, and HandOn forgets the replies of the earlier one.
        Delay(StartButtonRestSeconds, OnBtnInteractable);
        // A stored phone number outranks the outside marks; null and an empty string both count as
        // none. The stored routes skip the panel's checks, including the agreement.
        if (Player.PlayerPhoneNum is { Length: > 0 } phone)
        {
            LogIn(phone, Player.PlayerPassWord ?? "", OnStoredLoginFail);
        }
        else if (Player.VxLogin || Player.TaptapLogin)
        {
            int type = Player.VxLogin ? ThirdPartLoginManager.WeChat : ThirdPartLoginManager.Store;
            LogInOutside(type, OnStoredLoginFail);
        }
        else
        {
            m_LoginSDK_Image.SetActive(true);
        }
    }

    protected virtual void OnLoginBtn_ButtonClick()
    {
        Sound.PlayClick();
        string account = m_UserIDInputField.Text;
        string password = m_PasswordInputField_InputField.Text;
        if (Passes(AccountFault(account, "账号不能为空") ?? PasswordFault(password, "密码不能为空") ?? AgreementFault))
        {
            LogIn(account, password, OnLoginFailCallBack);
        }
    }

    protected virtual void OnCloseBtn_ButtonClick()
    {
        Sound.PlayClick();
        PutLoginPanelAway();
    }

    private void OnClickWXLogin() => OnClickOutsideLogin(ThirdPartLoginManager.WeChat);

    private void OnClickTapLogin() => OnClickOutsideLogin(ThirdPartLoginManager.Store);

    private void OnClickOutsideLogin(int type)
    {
        if (Passes(AgreementFault))
        {
            LogInOutside(type, OnLoginFailCallBack);
        }
    }

    private void PutLoginPanelAway()
    {
        m_LoginSDK_Image.SetActive(false);
        EmptyLoginPanel();
    }

    private void EmptyLoginPanel()
    {
        m_UserIDInputField.Text = "";
        m_PasswordInputField_InputField.Text = "";
        m_AgreeToggle.IsOn = false;
    }

    private void LogIn(string phone, string password, Action<string> failed)
    {
        HandOn(NoOutsideLogin, phone, password);
        // Must follow HandOn, which would forget this login's replies too if it ran afterwards.
        SendLogin(phone, password, failed);
    }

    // Not the panel's account: what was typed there did not log in, and would be tried at the next start.
    private void LogInOutside(int type, Action<string> failed)
    {
        HandOn(type, "", "");
        ThirdPartLoginManager.GetInstance().Login(Reply(OnLoginSuccessCallBack), Reply(failed), type);
    }

    /// <summary>
    /// Leaves the noted login alone, so that registration can send one account while HandOn has
    /// noted another.
    /// </summary>
    private void SendLogin(string phone, string password, Action<string> failed) =>
        Client.Login(phone, password, Reply(OnLoginSuccessCallBack), Reply(failed), LoginSources.Phone);

    /// <summary>Notes the login that the next start is to take, should this one reach the main screen.</summary>
    private void HandOn(int loginType, string phone, string password)
    {
        ForgetPendingReplies();
        (m_loginType, m_phoneNum, m_passWord) = (loginType, phone, password);
    }

    /// <summary>A refused stored login would be refused for ever, so the player gets to enter another.</summary>
    private void OnStoredLoginFail(string errorCode)
    {
        OnLoginFailCallBack(errorCode);
        // Null means that the code is not a server trouble, so the login itself was refused and
        // the panel opens. Otherwise only the notice shows, and the start button can try the
        // stored login again.
        if (LoginTexts.ServerTrouble(errorCode) is null)
        {
            m_LoginSDK_Image.SetActive(true);
        }
    }

    private void OnLoginFailCallBack(string errorCode)
    {
        m_Dialog.Show(LoginTexts.LoginFailure(errorCode));
        Debug.Log("loginerror:" + errorCode);
    }

    private void OnLoginSuccessCallBack(string userId)
    {
        // m_userID has to be set before the check, because OnCheckRealNameAuthFail passes it to
        // the real-name form.
        Player.UserID = m_userID = userId;
        CheckRealNameAuth();
    }
}
