/*
 * Starts both analytics bridges but sends events through UmengSDK alone. The Event overloads are
 * static and can be called before Init, when they reach only the listeners of Reported.
 */
using System.Globalization;

namespace Wumble.Game;

/// <summary>Usage analytics. Until <see cref="Init"/>, which waits for consent, no event leaves the game.</summary>
public sealed class ThirdPartReportManager
{
    /// <summary>
    /// JuliangSDK gets this fixed channel, while the channelkey given to Init goes to UmengSDK.
    /// </summary>
    private const string AttributionChannel = "Main";

    /// <inheritdoc cref="UmengSDK.Reported"/>
    public static event Action<string, string?> Reported
    {
        add => UmengSDK.Reported += value;
        remove => UmengSDK.Reported -= value;
    }

    public static ThirdPartReportManager GetInstance() => Run.Single<ThirdPartReportManager>();

    public static void Event(string eventId) => UmengSDK.OnEvent(eventId);

    public static void Event(string eventId, string label) => UmengSDK.OnEvent(eventId, label);

    /// <summary>
    /// The number travels as a text label, so 5 is sent as "5" whatever the device's culture.
    /// </summary>
    public static void Event(string eventId, int value) => Event(eventId, value.ToString(CultureInfo.InvariantCulture));

    public static void Event(string eventId, IReadOnlyDictionary<string, string> attributes) =>
        UmengSDK.OnEvent(eventId, attributes);

    public void Init(string? appkey, string? juliangid, string? channelkey, bool isDebug)
    {
        // Each bridge must find its native handle before its InitSDK, or that call is dropped.
        JuliangSDK.Init();
        JuliangSDK.InitSDK(juliangid, AttributionChannel);
        UmengSDK.Init();
        UmengSDK.InitSDK(appkey, channelkey);
    }
}
