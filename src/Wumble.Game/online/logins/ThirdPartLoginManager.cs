namespace Wumble.Game;

/// <summary>Logs in through WeChat or the game store, by taking their credential to the account service.</summary>
public sealed class ThirdPartLoginManager
{
    public const int WeChat = 1;
    public const int Store = 2;

    /// <summary>What an outside login that this computer cannot offer ends with.</summary>
    public const string UnavailableText = "此登录方式在这台电脑上不可用";

    private Action<string>? m_LogicSuccess;
    private Action<string>? m_LogicError;

    public static ThirdPartLoginManager GetInstance() => Run.Single<ThirdPartLoginManager>();

    public void Init(string? WxAppID, string? TapClientID)
    {
        Debug.Log($"wxAppid:{WxAppID} TapAppid:{TapClientID}");
        WXLogin.Init(WxAppID, OnWxSuccessCallBack, OnWxErrorCallback);
        TapTapLogin.Init(TapClientID, OnTapSuccessCallback, OnTapFailCallback);
    }

    /// <summary>Every result from now on, also that of an earlier attempt, goes to these callbacks.</summary>
    /// <param name="loginSuccess">Gets the account's user id.</param>
    /// <param name="loginError">Gets the account service's code, or the outside service's text.</param>
    /// <param name="type"><see cref="WeChat"/> or <see cref="Store"/>.</param>
    public void Login(Action<string> loginSuccess, Action<string> loginError, int type)
    {
        (m_LogicSuccess, m_LogicError) = (loginSuccess, loginError);
        if (type == WeChat)
        {
            WXLogin.Login();
        }
        else if (type == Store)
        {
            TapTapLogin.Login();
        }
    }

    public void OnAndroidCallBack(string data) => WXLogin.OnWxCallBack(data, WXLogin.Authorised);

    public void OnAndroidErrorCallBack(int error) => WXLogin.OnWxCallBack("", error);

    private void OnWxSuccessCallBack(string code) => LogIn(code, "", LoginSources.WeChat);

    private void OnTapSuccessCallback(string token, string mac) => LogIn(token, mac, LoginSources.Store);

    private void OnWxErrorCallback(string error) => m_LogicError?.Invoke(error);

    private void OnTapFailCallback(string error) => m_LogicError?.Invoke(error);

    private void LogIn(string platformId, string password, string source)
    {
        if (m_LogicSuccess is not null && m_LogicError is not null)
        {
            VexBroltSDKManager.GetInstance().Login(platformId, password, m_LogicSuccess, m_LogicError, source);
        }
    }
}
