/*
 * Forwards analytics calls, by method name, to the app's native main activity. Init must run
 * first, because it stores the handle that CallFunc uses; InitSDK then passes on the app id and
 * channel. That handle sits in the Bridge that Run.Single supplies.
 */
namespace Wumble.Game;

/// <summary>The bridge to the native attribution analytics. Calls made before <see cref="Init"/> are dropped.</summary>
public static class JuliangSDK
{
    public const string cfg_ActivityName = MainActivity.ClassName;
    public const string cfg_InitFuncName = "InitSDK";
    public const string cfg_UserAccountFuncName = "SetUserAccount";
    public const string cfg_SendEventFuncName = "SendEvent";
    public const string cfg_SendEventWithValFuncName = "SendEventWithVal";

    private static Bridge State => Run.Single<Bridge>();

    /// <summary>
    /// Find gives null when the native call returns no handle, and later calls are then still
    /// dropped.
    /// </summary>
    public static void Init() => State.m_Activity = MainActivity.Find();

    public static void InitSDK(string? appid, string? channel) => CallFunc(cfg_InitFuncName, appid, channel);

    public static void SetUserAccount(string account) => CallFunc(cfg_UserAccountFuncName, account);

    public static void SendEvent(string evt) => CallFunc(cfg_SendEventFuncName, evt);

    public static void SendEvent(string evt, string key, string val) =>
        CallFunc(cfg_SendEventWithValFuncName, evt, key, val);

    /// <summary>
    /// Names are matched only at run time, so the constants above must equal the native method
    /// names.
    /// </summary>
    public static void CallFunc(string name, params object?[] param) => State.m_Activity?.Call(name, param);

    private sealed class Bridge
    {
        public IAndroidHandle? m_Activity;
    }
}
