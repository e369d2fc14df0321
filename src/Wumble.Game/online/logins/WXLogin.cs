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
        State.Success = successcallback;
        State.Error = errorcallback;
        State.Class = Run.Find<IAndroidLayer>()?.GetClass(cfg_WXActivityName);
        CallFunc(cfg_WXInitFuncName, Appid);
    }

    public static void Login() => CallFunc(cfg_WXLoginFuncName);

    public static void OnWxCallBack(string result, int errorCode)
    {
        Debug.Log("wx login callback:");
        switch (errorCode)
        {
            case Authorised:
                State.Success?.Invoke(result);
                break;
            case Cancelled:
                State.Error?.Invoke(CancelledText);
                break;
            case Refused:
                State.Error?.Invoke(RefusedText);
                break;
        }
    }

    public static void CallFunc(string name, params object?[] param) => State.Class?.Call(name, param);

    private sealed class Bridge
    {
        public IAndroidHandle? Class;
        public Action<string>? Success;
        public Action<string>? Error;
    }
}
