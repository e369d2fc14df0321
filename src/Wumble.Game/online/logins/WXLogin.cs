/*
 * Starts the WeChat authorisation through a handle to a native class and passes the outcome to the
 * callbacks given to Init. Init has to run before Login, since it stores both the callbacks and
 * the handle in the shared Bridge. Login only sends the call; the answer arrives separately
 * through OnWxCallBack or OnWxUnavailable.
 */
namespace Wumble.Game;

/// <summary>The WeChat authorisation. The app's native layer runs it and reports to the entry component.</summary>
public static class WXLogin
{
    public const string cfg_WXActivityName = "com.Quorvane.Wumble.wxapi.WXEntryActivity";
    public const string cfg_WXInitFuncName = "Init";
    public const string cfg_WXLoginFuncName = "Login";

    public const int Authorised = 0;
    public const int Cancelled = -2;
    public const int Refused = -4;

    public const string CancelledText = "用户取消";
    public const string RefusedText = "用户拒绝";

    private static Bridge State => Run.Single<Bridge>();

    public static void Init(string? Appid, Action<string>? successcallback, Action<string>? errorcallback)
    {
        State.m_Success = successcallback;
        State.m_Error = errorcallback;
        // Without an Android layer the handle is null, and CallFunc then does nothing.
        State.m_Class = Run.Find<IAndroidLayer>()?.GetClass(cfg_WXActivityName);
        CallFunc(cfg_WXInitFuncName, Appid);
    }

    public static void Login() => CallFunc(cfg_WXLoginFuncName);

    public static void OnWxCallBack(string result, int errorCode)
    {
        Debug.Log("wx login callback:");
        // Only Authorised passes the result on. The codes -2 and -4 ignore it and send a fixed
        // text for the player.
        switch (errorCode)
        {
            case Authorised:
                State.m_Success?.Invoke(result);
                break;
            case Cancelled:
                State.m_Error?.Invoke(CancelledText);
                break;
            case Refused:
                State.m_Error?.Invoke(RefusedText);
                break;
        }
    }

    /// <summary>The native layer cannot authorise at all, and says so in words, which WeChat's codes cannot.</summary>
    public static void OnWxUnavailable(string reason) => State.m_Error?.Invoke(reason);

    /// <summary>
    /// Init's id travels as a one-element array, even when it is null, while Login passes an empty
    /// array.
    /// </summary>
    public static void CallFunc(string name, params object?[] param) => State.m_Class?.Call(name, param);

    private sealed class Bridge
    {
        public IAndroidHandle? m_Class;
        public Action<string>? m_Success;
        public Action<string>? m_Error;
    }
}
