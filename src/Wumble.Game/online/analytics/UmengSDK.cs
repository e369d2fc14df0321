/*
 * Sends usage events to static methods of a native helper class. Init must come first, as it fills
 * the handles kept in the Bridge that Run.Single supplies; InitSDK then passes on the app id and
 * channel. Each OnEvent raises Reported before it calls the native side, so listeners in the game
 * hear of events even while there is no class handle.
 */
namespace Wumble.Game;

/// <summary>The bridge to the native usage analytics. Calls made before <see cref="Init"/> are dropped.</summary>
public static class UmengSDK
{
    public const string cfg_ActivityName = MainActivity.ClassName;
    public const string cfg_UmengClassName = "com.Quorvane.Wumble.UMengHelper";
    public const string cfg_InitFuncName = "Init";
    public const string cfg_EventName = "OnEvent";

    /// <summary>Raised inside the game with each event's id and single value, whether or not it is sent on.</summary>
    internal static event Action<string, string?> Reported
    {
        add => State.Reported += value;
        remove => State.Reported -= value;
    }

    private static Bridge State => Run.Single<Bridge>();

    public static void Init()
    {
        State.m_Activity = MainActivity.Find();
        State.m_Class = Run.Service<IAndroidLayer>().GetClass(cfg_UmengClassName);
    }

    /// <summary>
    /// The call goes to the helper class; the activity is only its last argument, and may be null.
    /// </summary>
    public static void InitSDK(string? appid, string? channel) =>
        CallFunc(cfg_InitFuncName, appid, channel, State.m_Activity);

    public static void OnEvent(string evt)
    {
        State.Reported?.Invoke(evt, null);
        CallFunc(cfg_EventName, evt);
    }

    public static void OnEvent(string evt, string val)
    {
        State.Reported?.Invoke(evt, val);
        CallFunc(cfg_EventName, evt, val);
    }

    public static void OnEvent(string evt, IReadOnlyDictionary<string, string> val)
    {
        // A map has no single value, so listeners get null, as they do for an event without a
        // value.
        State.Reported?.Invoke(evt, null);
        // Keys and values travel as parallel arrays, so a=1 and b=2 are sent as [a, b] and [1, 2].
        CallFunc(cfg_EventName, evt, val.Keys.ToArray(), val.Values.ToArray());
    }

    public static void CallFunc(string name, params object?[] param) => State.m_Class?.Call(name, param);

    private sealed class Bridge
    {
        public IAndroidHandle? m_Activity;
        public IAndroidHandle? m_Class;
        public Action<string, string?>? Reported;
    }
}
