namespace Wumble.Services;

/// <summary>The stand-in for the app's native classes: WeChat authorises at once, and analytics are logged.</summary>
internal sealed class LocalAndroidLayer(GameInit entry) : IAndroidLayer
{
    public IAndroidHandle GetClass(string name) => name switch
    {
        WXLogin.cfg_WXActivityName => new WeChatEntry(entry),
        UmengSDK.cfg_UmengClassName => new AnalyticsLog("analytics"),
        MainActivity.ClassName => new MainActivityClass(),
        _ => throw new ArgumentException($"The app has no class {name}.", nameof(name)),
    };

    private sealed class WeChatEntry(GameInit entry) : IAndroidHandle
    {
        public object? Call(string method, params object?[] arguments)
        {
            if (method == WXLogin.cfg_WXLoginFuncName)
            {
                Run.Current.Post(() => entry.OnAndroidCallBack(LocalProfile.Credential));
            }

            return null;
        }
    }

    private sealed class MainActivityClass : IAndroidHandle
    {
        public object? Call(string method, params object?[] arguments) =>
            method == MainActivity.GetInstanceFuncName ? new AnalyticsLog("attribution") : null;
    }
}
