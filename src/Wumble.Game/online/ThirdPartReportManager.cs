using System.Globalization;

namespace Wumble.Game;

/// <summary>Usage analytics. No bridge is connected yet, so events go to <see cref="Reported"/> alone.</summary>
public static class ThirdPartReportManager
{
    /// <summary>Raised with each event's id and its value, if it has one.</summary>
    public static event Action<string, string?> Reported
    {
        add => Run.Single<Listeners>().Reported += value;
        remove => Run.Single<Listeners>().Reported -= value;
    }

    public static void Event(string eventId) => Run.Single<Listeners>().Reported?.Invoke(eventId, null);

    public static void Event(string eventId, string label) => Run.Single<Listeners>().Reported?.Invoke(eventId, label);

    public static void Event(string eventId, int value) => Event(eventId, value.ToString(CultureInfo.InvariantCulture));

    private sealed class Listeners
    {
        public Action<string, string?>? Reported;
    }
}
