namespace Wumble.Services;

/// <summary>
/// The stand-in for the app's native classes: WeChat authorises the local profile at once, and analytics are logged.
/// Only the built-in account service, or a test server on this computer, knows that profile; a real one is sent
/// nothing.
/// </summary>
internal sealed class LocalAndroidLayer(GameInit entry, bool authorises) : IAndroidLayer
{
    public IAndroidHandle GetClass(string name) => name switch
    {
        WXLogin.cfg_WXActivityName => new WeChatEntry(entry, authorises),
        UmengSDK.cfg_UmengClassName => new AnalyticsLog("analytics"),
        MainActivity.ClassName => new MainActivityClass(),
        _ => throw new ArgumentException($"The app has no class {name}.", nameof(name)),
    };

    private sealed class WeChatEntry(GameInit entry, bool authorises) : IAndroidHandle
    {
        public object? Call(string method, params object?[] arguments)
        {
            if (method == WXLogin.cfg_WXLoginFuncName)
            {
                Run.Current.Post(() =>
                {
                    if (authorises)
                    {
                        entry.OnAndroidCallBack(LocalProfile.Credential);
                    }
                    else
                    {
                        WXLogin.OnWxUnavailable(ThirdPartLoginManager.UnavailableText);
                    }
                });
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
