namespace Wumble.Playtest;

/// <summary>
/// Notes what the first opening of each screen costs: the longest frame from the one in which it appears until it
/// has arrived. A popup starts invisible and the map slides in, so their pictures are not met in the first frame.
/// </summary>
internal sealed class Openings
{
    private const int FramesToArrive = 30;

    /// <summary>The screens that are parts of a page, by their paths in it.</summary>
    private static readonly string[] g_innerScreens =
        ["LevelStageMap", "LoadingBgImage/LoginSDK", "LoadingBgImage/RegisterSDK", "LoadingBgImage/AgeLimitUI"];

    /// <summary>The screens that are open already are part of the start.</summary>
    private readonly Dictionary<string, long> m_firstFrames = Shown().ToDictionary(name => name, _ => long.MinValue);

    public Dictionary<string, double> Milliseconds { get; } = [];

    /// <summary>To be called after every frame, with the time that it took.</summary>
    public void Count(double milliseconds)
    {
        foreach (string name in Shown())
        {
            m_firstFrames.TryAdd(name, Clock.Frame);
            if (Clock.Frame < m_firstFrames[name] + FramesToArrive)
            {
                Milliseconds[name] = Math.Max(Milliseconds.GetValueOrDefault(name), milliseconds);
            }
        }
    }

    private static IEnumerable<string> Shown() => Sight.Layers
        .SelectMany(layer => g_innerScreens.Select(layer.Find).Prepend(layer))
        .Where(screen => screen is { ActiveInScene: true })
        .Select(screen => screen!.Name)
        .Distinct();
}
