namespace Wumble.Game;

/// <summary>The game store's login.</summary>
public static class TapTapLogin
{
    public const int Cancelled = 80002;
    public const string CancelledText = "登陆取消";

    private static Bridge State => Run.Single<Bridge>();

    /// <param name="clientID">The game's id at the store.</param>
    /// <param name="successcallback">Gets the access token and its MAC key.</param>
    /// <param name="errorcallback">Gets a text for the player.</param>
    public static void Init(string? clientID, Action<string, string>? successcallback, Action<string>? errorcallback)
    {
        State.m_Success = successcallback;
        State.m_Error = errorcallback;
        Run.Find<IStoreLoginSdk>()?.Init(clientID);
    }

    public static void Login() =>
        Run.Service<IStoreLoginSdk>().Login((token, macKey) => State.m_Success?.Invoke(token, macKey), OnFailure);

    private static void OnFailure(int code, string message)
    {
        Debug.LogFormat("encounter exception:{0} message:{1}", code, message);
        if (code == Cancelled)
        {
            Debug.Log(CancelledText);
        }

        State.m_Error?.Invoke(code == Cancelled ? CancelledText : message);
    }

    private sealed class Bridge
    {
        public Action<string, string>? m_Success;
        public Action<string>? m_Error;
    }
}
