namespace Wumble.Services;

/// <summary>The stand-in for an analytics service: each call becomes a line of the log, and no more.</summary>
internal sealed class AnalyticsLog(string service) : IAndroidHandle
{
    public object? Call(string method, params object?[] arguments)
    {
        // The other calls carry keys and accounts.
        bool isEvent = method
            is UmengSDK.cfg_EventName or JuliangSDK.cfg_SendEventFuncName or JuliangSDK.cfg_SendEventWithValFuncName;
        Debug.Log(string.Join(' ', [$"[local {service}]", method, .. isEvent ? arguments.Select(Describe) : []]));
        return null;
    }

    private static object? Describe(object? argument) => argument is string[] list ? string.Join(',', list) : argument;
}
